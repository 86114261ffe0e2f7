/*
 * Puts together the garage: save files, room, screen, tabs and the ways out to the menu and the
 * city. The part prices are written into the save record before the Workshop exists, so that pages
 * can rely on them. The Workshop receives the room, the player's owned choices and the list of
 * tabs, and calls a tab's Build each time that tab is opened.
 */
namespace Tavrin.Content;

/// <summary>The player's home: a showroom and workshop for cars, parts, paint, clothes and guns.</summary>
public static class GarageScene
{
    const float CityButtonWidth = 260, CityButtonHeight = 62;

    public static SceneDefinition Definition { get; } = new(SceneNames.Garage, Build);

    /// <summary>From the top of the screen down.</summary>
    public static IReadOnlyList<GarageTab> Tabs { get; } =
    [
        new("Cars", Texts.Shop.Cars, Icons.Car, CarsPage.Build),
        new(PartsPage.Name, Texts.Shop.Parts, Icons.Spoiler, PartsPage.Build),
        new("Paint", Texts.Shop.Paint, Icons.Paint, PaintPage.Build),
        new("Upgrades", Texts.Shop.Upgrades, Icons.Engine, UpgradesPage.Build),
        new("Suspension", Texts.Shop.Suspension, Icons.Suspension, SuspensionPage.Build),
        new("Dashboard", Texts.Shop.Dashboard, Icons.Speedometer, DashboardPage.Build),
        new("Clothes", Texts.Shop.Clothes, Icons.Shirt, ClothesPage.Build),
        new("Guns", Texts.Shop.Guns, Icons.Gun, GunsPage.Build),
        new("Offers", Texts.Shop.Offers, Icons.Offer, OffersPage.Build),
        new("Decor", Texts.Shop.Decor, Icons.Bulb, DecorPage.Build),
    ];

    static void Build(SceneObject scene)
    {
        var saves = scene.AddSaveFiles();
        PriceParts(saves.GetInChildren<SaveCustomizes>(includeInactive: true)!);
        scene.AddMenuMusic();

        var room = new GarageRoom(scene);
        var screen = scene.AddScreen("Garage Screen");
        screen.AddBox("Stage").Fill().Add(new TurnsByDragging(room.Camera));
        // The Workshop opens the first entry of Tabs when it starts, so reordering the list also
        // changes the page that the player sees first.
        screen.Add(new Workshop(screen, room, saves.Require<OwnedChoices>(), Tabs));
        AddTopBar(screen);
        AddCityButton(scene, screen);
    }

    static void PriceParts(SaveCustomizes record)
    {
        // Every category gets a fresh array with one price for each index that PartKits lists, in
        // that order. The prices are set again at each visit and so follow the Prices table,
        // whatever the record held before.
        foreach (var category in Enum.GetValues<PartCategory>())
            record.PricesOf(category) = [.. PartKits.Indexes(category).Select(index => Prices.Part(category, index))];
    }

    static void AddTopBar(SceneObject screen)
    {
        var bar = screen.AddRow("Top Bar").At(Anchor.TopLeft, Theme.Margin, GarageLayout.Margin);
        bar.AddWalletBar();
        bar.AddIconButton("Main Menu", Icons.Home, ButtonKind.Glass, Key.Escape).OnClick(bar.Add(new SceneSwitcher1()).playGame);
    }

    static void AddCityButton(SceneObject scene, SceneObject screen)
    {
        // The loader hangs on the scene and not on the screen; the button only calls its
        // LoadScene.
        var loader = scene.AddCityLoader();
        screen.AddButton("To City", Texts.Shop.ToCity, Icons.Road, ButtonKind.Primary, Key.Enter).OnClick(loader.LoadScene)
            .At(Anchor.BottomLeft, Theme.Margin, GarageLayout.Margin, CityButtonWidth, CityButtonHeight);
    }
}
