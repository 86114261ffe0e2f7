namespace Tavrin.Playtest;

/// <summary>Getting from scene to scene by the buttons.</summary>
public static class Menus
{
    /// <summary>Clicks a button, and waits for the scene that it leads to.</summary>
    public static void GoBy(this Player player, string button, string scene)
    {
        player.Click(button);
        player.WaitForScene(scene);
    }

    public static void EnterCity(this Player player) => player.GoBy("Play", SceneNames.City);

    public static void EnterGarage(this Player player) => player.GoBy("Garage", SceneNames.Garage);

    /// <summary>Its button is bound in the menu's first physics step, which a script at a high frame rate can outrun.</summary>
    public static void EnterProvingGround(this Player player)
    {
        player.Wait(2 * Clock.Step);
        player.GoBy("Proving Ground", SceneNames.ProvingGround);
    }

    public static void EnterLevel(this Player player, LevelDefinition level)
    {
        player.Click("Levels");
        player.GoBy($"Level {level.Scene}", level.Scene);
    }
}
