namespace Tavrin.Content;

/// <summary>The pause button in the top left corner and the menu behind it. Esc opens and closes it.</summary>
public static class PauseMenu
{
    /// <summary>Returns the menu's panel, so that a scene can add buttons of its own.</summary>
    public static SceneObject AddPauseMenu(this SceneObject scene)
    {
        var screen = scene.AddScreen("Pause Screen", ScreenOrder.Hud).With(new PausePanelNoPanel());
        var menu = screen.AddModal("Pause Menu");
        var pause = screen.Add(new Pause_menu1 { pauseMenu = menu });
        var toMainMenu = screen.Add(new SceneSwitcher1());

        screen.AddIconButton("Pause", Icons.Pause, ButtonKind.Glass, Key.Escape).At(Anchor.TopLeft, Theme.Margin, Theme.Margin)
            .OnClick(pause.Pause);

        var panel = menu.AddPanel("Panel").Sized(width: 380).Opaque().With(new PopIn());
        panel.AddTitle(Texts.PauseTitle);
        panel.AddButton("Resume", Texts.PauseResume, Icons.Play, ButtonKind.Primary, Key.Escape).OnClick(pause.Resume);
        panel.AddButton("Restart", Texts.PauseRestart, Icons.Retry).OnClick(pause.Restart);
        panel.AddButton("Settings", Texts.SettingsTitle, Icons.Settings).OnClick(scene.AddSettingsDialog().Open);
        panel.AddButton("Home", Texts.PauseHome, Icons.Garage).OnClick(pause.Home);
        panel.AddButton("Main Menu", Texts.ToMainMenu, Icons.Menu).OnClick(pause.Resume, toMainMenu.playGame);
        return panel;
    }
}
