namespace Tavrin.Content;

/// <summary>The main menu's list of the levels that stand apart from the city.</summary>
public static class LevelsDialog
{
    public static Dialog AddLevelsDialog(this SceneObject scene)
    {
        var dialog = scene.AddDialog("Levels Dialog", Texts.MenuLevels, Icons.Levels, width: 860);
        var grid = dialog.Body.AddGrid("Level List", cellWidth: 140, cellHeight: 150, columns: 5);
        grid.AddLevel(SceneNames.Level1, Texts.LevelStealth, Icons.Crouch, new SceneSwitcher());
        grid.AddLevel(SceneNames.Level2, Texts.LevelSabotage, Icons.Mast, new Mission2_Switcher());
        grid.AddLevel(SceneNames.Level3, Texts.LevelCircuit, Icons.Flag, new Mission3_Switcher());
        grid.AddLevel(SceneNames.Level31, Texts.LevelOldHaulage, Icons.Truck, new Mission31_Switcher());
        grid.AddLevel(SceneNames.Level4, Texts.LevelMiniCar, Icons.Car, new Mission4_Switcher());
        return dialog;
    }

    static void AddLevel(this SceneObject grid, string sceneName, string title, Icon icon, FixedSceneSwitcher switcher) =>
        grid.AddTile($"Level {sceneName}", title, icon, iconSize: 56).OnClick(switcher.playGame).Owner.Add(switcher);
}
