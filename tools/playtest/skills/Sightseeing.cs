namespace Tavrin.Playtest;

/// <summary>Things to do in the city that belong to no mission.</summary>
public static class Sightseeing
{
    /// <summary>Takes a picture in each weather, and ends with the clear day.</summary>
    public static void SeeEveryWeather(this Player player, string from)
    {
        foreach (var look in WeatherLooks.All.Reverse())
        {
            player.ChooseWeather(look.Type);
            player.Shot($"{look.Type}-{from}");
        }
    }

    public static void ChooseWeather(this Player player, WeatherType type)
    {
        player.Press(Key.V);
        player.Click(WeatherPanel.ButtonFor(type));
        player.Wait(1);
        player.ExpectEqual(type, Find.First<DayNight>()!.currentWeather, "the weather");
    }

    public static void WalkIntoTheHotel(this Player player)
    {
        const float Near = 18;

        player.DriveTo(Places.HotelEntrance, until: () => PlayerRig.InScene.Position.FlatDistanceTo(Places.HotelEntrance) < Near);
        player.StopCar();
        player.GetOut();
        player.WalkTo(Places.HotelEntrance, reach: 1);
    }
}
