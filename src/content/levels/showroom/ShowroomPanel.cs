/*
 * Lays out the showroom's screen and connects it to CarUpgrades, which runs the buying.
 * AddShowroomPanel creates that panel first, because AddKind needs it for each button's handler
 * and LevelTile. AddKind returns the button and price label, which are stored back in the panel's
 * fields.
 */
namespace Tavrin.Content;

/// <summary>The showroom's screen: the tokens at the top, and the shelf of upgrades along the bottom.</summary>
static class ShowroomPanel
{
    /// <summary>
    /// With tile centres one Pitch apart, this leaves a gap of 14 between neighbours.
    /// </summary>
    const float TileWidth = CarUpgrades.Pitch - 14, TileHeight = 132, ShelfBottom = 22;

    /// <summary>The panel sets the kinds out from the far left; this brings the two on sale to the middle.</summary>
    const float KindsShift = -CarUpgrades.FirstX - CarUpgrades.Pitch / 2f;

    public static void AddShowroomPanel(this SceneObject scene, vehicleList cars)
    {
        var screen = scene.AddScreen("Showroom Screen");
        var title = screen.AddPanel("Title", padding: 8).At(Anchor.Top, y: Theme.Gap, width: 380);
        title.Require<ColumnLayout>().Spacing = -6;
        title.AddTitle(Texts.KitShowroom);
        title.AddNote(Texts.ShowroomEarnTokens, Align.Centre);

        var tokens = screen.AddChip("Tokens", "0", Icons.Ticket, Theme.Saffron)
            .At(Anchor.TopLeft, 2 * Theme.Margin + Theme.ButtonHeight, Theme.Margin + 7);
        // The balance is read afresh each frame, so a purchase shows without the panel having to
        // report it.
        screen.Add(new EachFrame(() => tokens.Label.Show(Preferences.GetInt(CarUpgrades.CurrencyKey))));

        // The shift moves a button at FirstX to -Pitch / 2 and one at FirstX + Pitch to +Pitch /
        // 2, which centres the pair.
        var kinds = screen.AddBox("Kinds").At(Anchor.Bottom, KindsShift, ShelfBottom, TileWidth, TileHeight);
        var shelf = screen.AddBox("Shelf").At(Anchor.Bottom, y: ShelfBottom, width: TileWidth, height: TileHeight);
        var panel = screen.Add(new CarUpgrades { list = cars, chilldObject = shelf });
        (panel.spoilerUpgrade, panel.spoilerPrice) =
            AddKind(kinds, panel, UpgradeKind.spoilerUpgrade, "Spoiler", Texts.ShowroomSpoilers, Icons.Spoiler, panel.spoilerUpgradeButton);
        (panel.colorUpgrade, panel.colorPrice) =
            AddKind(kinds, panel, UpgradeKind.colorUpgrade, "Colour", Texts.ShowroomColours, Icons.Paint, panel.colorUpgradeButton);

        var exit = screen.AddButton("To The Circuit", Texts.ShowroomToTheCircuit, Icons.Flag, ButtonKind.Primary, Key.Enter)
            .At(Anchor.TopRight, Theme.Margin, Theme.Margin).OnClick(screen.Add(new Mission3_Switcher()).playGame);
        panel.exitPanelButton = exit.Owner;

        // It borrows the pause button's key while a list is open.
        var back = screen.AddButton("Back", Texts.ShowroomBack, Icons.Back, key: Key.Escape).At(Anchor.TopRight, Theme.Margin, Theme.Margin)
            .OnClick(panel.backButton).Hidden();
        // Both buttons sit in the same corner, so Back appears only while the exit button is
        // inactive.
        screen.Add(new ShownWhile(back.Owner, () => !exit.Owner.ActiveSelf));
    }

    static (SceneObject Button, Label Price) AddKind(
        SceneObject kinds, CarUpgrades panel, UpgradeKind kind, string name, string title, Icon icon, Action open)
    {
        var tile = kinds.AddTile(name, title, icon, iconSize: 50).Sized(TileWidth, TileHeight).OnClick(open).Hidden();
        var price = tile.Owner.AddPrice(0, Icons.Ticket);
        // The token starts hidden; LevelTile shows it only for a level that is not fitted and has
        // a price above zero.
        price.Icon.Hidden().Colour = Theme.Saffron;
        // LevelTile sits on the button itself so that copies carry it; an owner that is not in the
        // panel's generatedArray is left unchanged.
        tile.Owner.Add(new LevelTile { Tile = tile, Panel = panel, Kind = kind, Token = price.Icon.Owner });
        return (tile.Owner, price.Label);
    }
}
