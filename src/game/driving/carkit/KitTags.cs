namespace Tavrin.Game.Driving.CarKit;

/// <summary>The tags that only the car kit uses.</summary>
public static class KitTags
{
    public const string Rival = "AI";
    public const string Dashboard = "gameManager";
    public const string Path = "path";
    public const string Finish = "Finish";
}
