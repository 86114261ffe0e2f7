/*
 * Builds the hotel's desk dialog, the prompt that opens it and a camera on the building, and hands
 * their widgets to one HotelUpgrade, which holds the levels and the selection. AddHotel makes the
 * dialog first, because the parts, the figures and the camera all hang on it. After that,
 * conditions tied to the player's distance from the door and to whether the desk is open decide
 * what is shown. Pressing the prompt opens the desk and selects a part, and the buy button calls
 * Upgrade on the selected one.
 */
namespace Tavrin.Content;

/// <summary>The hotel as the player's business: its desk at the door, and a view of the building as it grows.</summary>
public static class CityHotel
{
    public const Key DeskKey = Key.J;

    /// <summary>Within this distance of the door nobody stands where a new wing or pool will be.</summary>
    public const float Reach = 4.5f;

    const float PanelWidth = 400, PartHeight = 84;

    /// <summary>Above the prompt to get in, since a car can be parked at the door.</summary>
    const float PromptBottom = Theme.PromptBottom + Theme.ButtonHeight + Theme.Gap;

    /// <summary>
    /// Matched by position with Prices.Hotel, Texts.HotelParts and the city's HotelLevels, so a new
    /// part needs an entry in each of them.
    /// </summary>
    static readonly Icon[] PartIcons = [Icons.Hotel, Icons.ArrowLeft, Icons.ArrowRight, Icons.Sun];

    public static void AddHotel(this SceneObject scene, City city, PlayerRig rig)
    {
        var root = scene.AddChild("Hotel Business");
        var hotel = root.Add(new HotelUpgrade());

        var desk = AddDesk(root);
        AddParts(desk.Body, hotel, city);
        AddFigures(desk.Body, hotel);
        AddViewpoint(root, desk);

        var screen = root.AddScreen("Hotel Prompt", ScreenOrder.Hud);
        var prompt = screen.AddButton("Hotel Desk", Texts.HotelDesk, Icons.Hotel, ButtonKind.Buy, DeskKey)
            .At(Anchor.Bottom, y: PromptBottom);
        // Starts on the first part not yet bought: with parts 0 and 1 built, FindIndex gives 2.
        // When all are built it gives -1, which Math.Max turns into part 0.
        prompt.OnClick(desk.Open, () => hotel.SelectLevel(Math.Max(0, Array.FindIndex(hotel.Levels, level => !level.IsPurchased))));
        root.Add(new ShownWhile(prompt.Hidden().Owner, () => IsAtDoor(rig) && !desk.Owner.ActiveSelf));
        // This can only close the desk, since its condition already requires the desk to be open.
        // Walking out of reach therefore shuts it, and coming back brings up the prompt and not
        // the desk.
        root.Add(new ShownWhile(desk.Owner, () => IsAtDoor(rig) && desk.Owner.ActiveSelf));
    }

    /// <summary>
    /// The distance counts height as well, and at exactly 4.5 the player is no longer at the door.
    /// </summary>
    static bool IsAtDoor(PlayerRig rig) => Vector3.Distance(rig.Position, Places.HotelEntrance) < Reach;

    /// <summary>At the side of an undimmed screen, which leaves the building in view.</summary>
    static Dialog AddDesk(SceneObject root)
    {
        var desk = root.AddDialog("Hotel Dialog", Texts.NameOn(Signboard.Hotel), Icons.Hotel, PanelWidth);
        desk.Owner.Child("Scrim")!.Require<Image>().Colour = Colour.Clear;
        desk.Owner.Child("Panel")!.At(Anchor.Right, x: Theme.Margin);
        desk.Owner.With(new HidesHud()).AddWalletBar().At(Anchor.TopLeft, Theme.Margin, Theme.Margin);
        desk.Body.AddNote(Texts.HotelRules);
        return desk;
    }

    static void AddParts(SceneObject body, HotelUpgrade hotel, City city)
    {
        var grid = body.AddGrid("Parts", cellWidth: 150, PartHeight, columns: 2);
        foreach (var (index, (price, income)) in Prices.Hotel.Index())
        {
            var tile = grid.AddTile($"Hotel Part {index}", Texts.HotelParts[index], PartIcons[index], iconSize: 30)
                .ChosenWhile(() => hotel.selectedIndex == index);
            // Each pass appends one level and one tile together, so that the same index finds a
            // part in Levels, in SelectButtons and in the tile's own test of selectedIndex.
            var level = new Game.Rewards.Level
            {
                OldObject = city.HotelLevels[index].Old,
                NewObject = city.HotelLevels[index].New,
                Price = price,
                IncomePerCycle = income,
                PurchasedPanel = tile.Owner.AddBadge("Built", Icons.Check, Theme.Success).Owner,
            };
            (hotel.Levels, hotel.SelectButtons) = ([.. hotel.Levels, level], [.. hotel.SelectButtons, tile]);
        }
    }

    static void AddFigures(SceneObject body, HotelUpgrade hotel)
    {
        hotel.IncomeText = body.AddFigure("Income", Texts.HotelIncome, Icons.Chart);
        var sale = body.AddBox("Sale", height: Theme.ButtonHeight);
        // The chip and the buy button both fill this one box, so the page keeps its height
        // whichever of them is seen.
        sale.AddChip("Built", Texts.HotelBuilt, Icons.Check, Theme.Success).Fill(margin: 2);
        // With no SaveManager or no selected part one side is null, and a comparison with null is
        // false, so the button cannot be used then.
        hotel.BuyButton = sale.AddButton("Build Hotel Part", Texts.HotelBuild, Icons.Wrench, ButtonKind.Buy).Fill()
            .OnClick(hotel.Upgrade, Cashier.Chime).UsableWhile(() => SaveManager.instance?.money >= hotel.Selected?.Price);
        hotel.PriceText = hotel.BuyButton.Owner.AddLabel("Price", "", colour: Theme.Ink, bold: true);
        hotel.BuyButton.Owner.AddIcon(Icons.Coin, 22);

        body.AddDivider();
        hotel.TotalIncomeText = body.AddFigure("Total Income", Texts.HotelTotalIncome, Icons.Chart);
        hotel.VaultText = body.AddFigure("Vault", Texts.HotelVault, Icons.Lock);
        // Only the sound is wired here; the button itself is handed to HotelUpgrade.
        hotel.WithdrawButton = body.AddButton("Withdraw", Texts.HotelWithdraw, Icons.Wallet, ButtonKind.Primary).OnClick(Cashier.Chime);
    }

    static void AddViewpoint(SceneObject root, Dialog desk)
    {
        var view = root.AddChild("Hotel Camera", Places.Hotel.Offset(right: 6, ahead: -44).Raised(22)).Hidden();
        view.Add(new Camera { DrawOrder = 1, FieldOfView = 64 });
        view.Transform.LookAt(Places.Hotel.Offset(right: 16, ahead: 4).Raised(11));
        root.Add(new ShownWhile(view, () => desk.Owner.ActiveSelf));
    }
}
