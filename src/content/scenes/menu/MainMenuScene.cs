namespace Tavrin.Content;

/// <summary>Where the game opens.</summary>
public static class MainMenuScene
{
    public const float SideBarWidth = 380;

    const float SideBarPadding = 36, PlayHeight = 72, CornerButton = 48;
    const int FrameRate = 60;

    static readonly Vector2 LogoSize = new(300, 190);

    public static SceneDefinition Definition { get; } = new(SceneNames.MainMenu, Build);

    /// <summary>
    /// Slow work for the first frame, whose results are cached. The jobs run side by side before the game starts, so they make
    /// only meshes, pictures and clips: scene objects, even dormant ones, belong to the game's own thread.
    /// </summary>
    public static Action[] Groundwork =>
    [
        () => _ = FacadeAtlas.Day.Pixels,
        () => _ = (CityScenery.Frame, CityScenery.Markings),
        () => _ = MenuBackdrop.Blocks.ToList(),
        () => _ = (Hillside.Slopes, Mountains.Ranges),
        TrafficModel.Prepare,
        () => _ = (FigureAnimations.Graph, Wardrobe.Heads, Looks.Townspeople),
        () => _ = (Icons.Logo.Aspect, Icons.AvatarDriver.Aspect, Icons.PrizeWheel.Aspect, Icons.Chest.Aspect),
    ];

    static void Build(SceneObject scene)
    {
        scene.AddSaveFiles();
        scene.AddMenuMusic();
        scene.AddChild("Pace").With(new RestoresPhysicsStep()).With(new vsyncoptimaizer { enableVSync = true, targetFPS = FrameRate });
        scene.AddMenuBackdrop();

        var screen = scene.AddScreen("Menu");
        var top = screen.AddRow("Top Bar").At(Anchor.TopLeft, Theme.Margin, Theme.Margin);
        top.AddWalletBar();
        var badge = top.AddProfileBadge(new ProfileDialog(scene));
        screen.AddRewardDock(scene, badge).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin);

        var column = AddSideBar(screen);
        AddPlay(scene, column);
        AddGarage(column);
        AddLevels(scene, column);
        AddProvingGround(scene, column);
        AddSmallButtons(scene, column);
        scene.AddWelcomePanel();
    }

    /// <summary>A dark strip down the right of the screen, which keeps the buttons clear of whatever is behind them.</summary>
    static SceneObject AddSideBar(SceneObject screen)
    {
        var bar = screen.AddColumn("Actions", Align.Centre);
        bar.Require<ColumnLayout>().Padding = new Vector2(SideBarPadding);
        bar.Place(new Element { AnchorMin = Anchor.BottomRight, AnchorMax = Anchor.TopRight, Size = new Vector2(SideBarWidth, 0) });
        bar.Add(new Image { Colour = Theme.Ink.WithAlpha(0.66f), BottomColour = Theme.Ink.WithAlpha(0.92f), ShadowWidth = 40 });
        bar.AddIcon(Icons.Logo).Sized(LogoSize.X, LogoSize.Y);
        return bar;
    }

    static void AddPlay(SceneObject scene, SceneObject column)
    {
        var loader = scene.AddCityLoader();
        var play = column.AddButton("Play", Texts.MenuPlay, Icons.Play, ButtonKind.Primary, Key.Enter).OnClick(loader.LoadScene);
        play.Sized(height: PlayHeight).Caption().Size = Theme.HeadingSize;
    }

    static void AddGarage(SceneObject column) =>
        column.AddButton("Garage", Texts.MenuGarage, Icons.Garage).OnClick(column.Add(new Load_Garage()).playGame);

    static void AddLevels(SceneObject scene, SceneObject column) =>
        column.AddButton("Levels", Texts.MenuLevels, Icons.Levels).OnClick(scene.AddLevelsDialog().Open);

    // A rare trip, so it can take the loader that leaves time to read a tip.
    static void AddProvingGround(SceneObject scene, SceneObject column)
    {
        var button = column.AddButton("Proving Ground", Texts.MenuProvingGround, Icons.Cone);
        scene.AddChild("Proving Ground Loader").Add(new LoadingManager
        {
            buttonScenePairs = [new() { buttonName = button.Owner.Name, sceneName = SceneNames.ProvingGround }],
            loadingPrefabs = LoadingScreens.Illustrated,
        });
    }

    static void AddSmallButtons(SceneObject scene, SceneObject column)
    {
        var row = column.AddRow("Small Buttons");
        row.AddButton("Settings", Texts.SettingsTitle, Icons.Settings).Grow().OnClick(scene.AddSettingsDialog(inMainMenu: true).Open);
        row.AddIconButton("Rate", Icons.Star, size: CornerButton).OnClick(scene.AddRatingDialog().Open);
        row.AddIconButton("Quit", Icons.Quit, size: CornerButton).OnClick(row.Add(new MapChoose()).Quit);
    }
}
