namespace Tavrin.Content;

/// <summary>After the last stage the player is told that the city is theirs, and the maps give away the treasures left.</summary>
public static class OpenCity
{
    public static void AddOpenCity(this SceneObject scene, CityCoins coins)
    {
        if (Stages.Reached < Stages.All.Count) return;

        var card = TitleCard.Build(Texts.AllStagesDone, Texts.OpenCityTitle, Texts.OpenCitySummary, Icons.Crown);
        scene.AddScreen("Open City", ScreenOrder.Hud).AddChild(card).Add(new ShortLived(2 * TitleCard.Seconds));
        foreach (var coin in coins.Treasures) coin.Add(new MapPin(Icons.Star, Theme.Saffron));
    }
}
