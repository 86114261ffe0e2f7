namespace Tavrin.Playtest;

/// <summary>Getting from the main menu to where the game is played.</summary>
public static class Menus
{
    public static void EnterCity(this Player player)
    {
        player.Click("Play");
        player.WaitForScene(SceneNames.City);
    }

    public static void EnterGarage(this Player player)
    {
        player.Click("Garage");
        player.WaitForScene(SceneNames.Garage);
    }

    public static void EnterLevel(this Player player, LevelDefinition level)
    {
        player.Click("Levels");
        player.Click($"Level {level.Scene}");
        player.WaitForScene(level.Scene);
    }
}
