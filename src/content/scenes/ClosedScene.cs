namespace Tavrin.Content;

/// <summary>What a scene shows while it has nothing to play: its name, and the way back to the menu.</summary>
public static class ClosedScene
{
    public static void Build(SceneObject scene, string title, Icon icon)
    {
        scene.AddSaveFiles();
        var screen = scene.AddScreen("Closed");
        screen.AddIllustration(Illustrations.MountainRoad);

        var panel = screen.AddPanel("Notice").Sized(width: 420);
        panel.AddIcon(icon, 64, Theme.Turquoise);
        panel.AddTitle(title);
        panel.AddText(Texts.NotOpenYet, Align.Centre);
        panel.AddButton("Main Menu", Texts.ToMainMenu, Icons.Back, ButtonKind.Primary, Key.Escape)
            .OnClick(screen.Add(new SceneSwitcher1()).playGame);
    }
}
