namespace Tavrin.Playtest;

// The start of each stage, and the open city in every weather.
public sealed partial class TourPlaytest
{
    /// <summary>Long enough for a mission's title to have gone.</summary>
    const float TitleSeconds = 4;

    static void SeeTheStages(Player player)
    {
        for (int stage = 0; stage < Stages.All.Count; stage++)
        {
            EnterCityAt(player, stage);
            player.BeginStage(stage);
            player.GetIn();
            player.Wait(TitleSeconds);
            player.Inspect($"stage-{stage}-in-the-car");
            if (stage == 0) SeeThePanels(player);
        }
    }

    /// <summary>During a mission, when the screen is at its fullest.</summary>
    static void SeeThePanels(Player player)
    {
        foreach (var (key, panel) in new[] { (Key.V, "weather"), (Key.B, "radio"), (Key.M, "map"), (Key.Escape, "pause") })
        {
            player.Press(key);
            player.InspectPanel(panel);
            player.Press(key);
        }

        player.DriveTo(Places.FuelStation);
        player.InspectPanel("fuel-station");
    }

    static void SeeTheOpenCity(Player player)
    {
        const float FromTheTower = 75;

        EnterCityAt(player, Stages.All.Count);
        player.Wait(NPCSpawner.StartDelay);
        player.Inspect("open-city");
        player.DriveTo(Places.Roundabout, until: () => PlayerRig.InScene.Position.FlatDistanceTo(Places.Roundabout) < FromTheTower);
        player.Inspect("tower");
        player.StopCar();
        player.SeeEveryWeather("in-the-car");

        player.DriveTo(CityPlayer.RoadsideNear(Places.BazaarGate));
        player.GetOut();
        player.WalkTo(Places.BazaarGate);
        player.Inspect("bazaar-gate");
        player.WalkTo(Places.Bazaar);
        player.Inspect("bazaar");
        player.WalkTo(Places.BazaarGate);

        player.WalkIntoTheHotel();
        player.Press(CityHotel.DeskKey);
        player.InspectPanel("hotel-desk");
    }

    /// <summary>Starts the game again, from a saved game that has just reached a stage.</summary>
    static void EnterCityAt(Player player, int stage)
    {
        Preferences.SetInt(StageManager.DefaultSaveKey, stage);
        player.Restart();
        player.EnterCity();
    }
}
