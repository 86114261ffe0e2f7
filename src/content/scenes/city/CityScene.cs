namespace Tavrin.Content;

/// <summary>The open city, where the stages are played.</summary>
public static class CityScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.City, Build);

    static void Build(SceneObject scene)
    {
        scene.AddSaveFiles();
        AddView(scene);
        AddHud(scene);
        scene.AddStageCycle();
        scene.AddPauseMenu();
    }

    static void AddView(SceneObject scene) => scene.AddScreen("View", ScreenOrder.WorldMarkers).AddIllustration(Illustrations.TownAtDawn);

    static void AddHud(SceneObject scene) =>
        scene.AddScreen("Hud", ScreenOrder.Hud).AddWalletBar().At(Anchor.TopRight, Theme.Margin, Theme.Margin);
}
