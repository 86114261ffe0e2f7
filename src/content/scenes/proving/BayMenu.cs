namespace Tavrin.Content;

/// <summary>The view down the yard and the list of its bays. Only the chosen bay exists, and it leaves nothing behind.</summary>
public sealed class BayMenu : Component
{
    const int Columns = 6;
    const float TileWidth = 172, TileHeight = 78;

    static readonly Vector3 Eye = new(-152, 7, -25), Focus = new(-128, -1.5f, 6);

    readonly SceneObject overview;
    SceneObject[] fixtures = [];

    BayMenu(SceneObject scene, SceneObject root, IReadOnlyList<Bay> bays)
    {
        overview = root.AddChild("Overview");
        overview.AddChild("Overview Camera", Eye).Add(new Camera { FieldOfView = 50 }).Transform.LookAt(Focus);

        var screen = overview.AddScreen("Bay List");
        screen.AddPanel("Heading", Theme.Gap).At(Anchor.TopRight, Theme.Margin, Theme.Margin).AddTitle(Texts.MenuProvingGround);
        AddSettings(scene, screen);
        var grid = screen.AddPanel("Panel", padding: Theme.Gap).At(Anchor.Bottom, y: Theme.Margin)
            .AddGrid("Bays", TileWidth, TileHeight, Columns);
        foreach (var bay in bays) grid.AddTile(bay.Name, bay.Title, bay.Icon, iconSize: 26).OnClick(() => Open(bay));

        var leave = grid.AddTile("Leave The Yard", Texts.ToMainMenu, Icons.Back, ButtonKind.Primary, Key.Escape, iconSize: 26);
        root.Add(new ButtonSceneLoader { buttonName = leave.Owner.Name, sceneName = SceneNames.MainMenu });
    }

    public static void AddTo(SceneObject scene, IReadOnlyList<Bay> bays)
    {
        var root = scene.AddChild("Bay Menu");
        root.Add(new BayMenu(scene, root, bays));
    }

    public void Open(Bay bay) => Run(ChangeTo(bay));

    /// <summary>What a bay spawns lands at the top of the scene, so all goes that was not there from the start.</summary>
    public void Close()
    {
        foreach (var root in Scenes.Roots.Except(fixtures).Where(root => !root.OutlivesScene)) root.Destroy();
        (Clock.Scale, Atmosphere.Sky) = (1, Daylight.Sky);
        overview.Activate();
    }

    protected override void OnStart() => fixtures = [.. Scenes.Roots];

    static void AddSettings(SceneObject scene, SceneObject screen)
    {
        var eraser = scene.AddChild("Reset");
        var reset = eraser.Add(new FreshStart(eraser.Add(new GameDataCleaner()).ClearGameData, eraser.Add(new SceneSwitcher1()).playGame));
        screen.AddIconButton("Settings", Icons.Settings, ButtonKind.Glass).At(Anchor.TopLeft, Theme.Margin, Theme.Margin)
            .OnClick(scene.AddSettingsDialog(reset: reset).Open);
    }

    // A frame's wait sees off the old bay, whose one-of-a-kind components must be gone, and the click, which is not meant for the new.
    IEnumerable<Wait> ChangeTo(Bay bay)
    {
        Close();
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        overview.Deactivate();
        Scenes.Spawn(new BayVisit(bay, this).Root);
    }
}
