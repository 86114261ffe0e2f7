/*
 * Builds two seller panels over the same tank, one for the pump and one for the stranger, which
 * differ in price and in the button field they fill. Both start hidden; StrangerCall switches the
 * stranger's, while the pump's is handed to the driveline and returned to the caller.
 */
namespace Tavrin.Content;

/// <summary>Where a kit car gets fuel: the pump, the stranger who finds a dry car, and a free can for a driver with no money.</summary>
static class KitFuelOffers
{
    const float Top = 92, Width = 324, Padding = 14;

    /// <summary>Returns the pump's panel.</summary>
    public static SceneObject AddFuelOffers(this SceneObject screen, KitCar car)
    {
        var (input, tank) = (car.Input, car.Controller);
        var column = screen.AddColumn("Fuel Offers").At(Anchor.TopLeft, Theme.Margin, Top, Width);

        var pump = tank.GasStationPanels = AddSeller(column, "Pump", Texts.PumpTitle, tank, inputManager.PourPrice, out input.RefuelButton);
        var stranger = input.BuyFuelFromStranger =
            AddSeller(column, "Stranger", Texts.DealerTitle, tank, inputManager.BlackMarketPourPrice, out input.RefuelBlackButton);

        // Sits on the screen, as a component on the hidden stranger panel could not wake it.
        screen.Add(new StrangerCall(car, pump, stranger));

        var pouring = screen.AddChild("Pouring").Hidden().With(new AudioSource(Sounds.FuelPour) { Loop = true, PlayOnStart = true });
        screen.Add(new ShownWhile(pouring, () =>
            (input.RefuelButton!.isPressed || input.RefuelBlackButton!.isPressed) && tank.fuelValue <= controller.FullTank));
        return pump;
    }

    static SceneObject AddSeller(SceneObject column, string name, string title, controller tank, int price, out Mybutton pour)
    {
        var panel = column.AddPanel(name, Padding).Hidden().With(new BuyFuel());
        var header = panel.AddRow("Header");
        header.AddLabel("Title", title, align: Align.Start, bold: true).Grow();
        header.AddLabel("Full Tank", Texts.KitFullTankCosts, Theme.SmallSize, Theme.MutedText);
        var cost = header.AddPrice(0).Label.Sized(width: 44);

        // Rounds up, so a shortfall of two and a half pours is priced as three; an overfull tank
        // counts as none.
        int Pours() => (int)MathF.Ceiling(MathF.Max(0, controller.FullTank - tank.fuelValue) / inputManager.UnitsPerPour);
        panel.Add(new EachFrame(() => cost.Show(Pours() * price)));

        var button = panel.AddButton($"{name} Refuel", Texts.HoldToRefuel, Icons.Fuel, ButtonKind.Buy, FuelService.RefuelKey);
        pour = KitHud.Held(button);
        var can = panel.AddButton($"{name} Free Can", Texts.TakeFreeCan, Icons.Gift, ButtonKind.Primary, Key.G).Hidden()
            .OnClick(() => tank.fuelValue = controller.FullTank);

        // Broke means too little money for one pour, and is false while the tank is full or no
        // wallet exists. At the pump the limit is one above the price, so a wallet holding exactly
        // that price gets the free can.
        bool IsBroke() => SaveManager.instance is { } wallet && wallet.money < Math.Max(price, inputManager.PourPrice + 1) && Pours() > 0;
        // The two tests are opposites, so the can and the refuel button swap places.
        panel.Add(new ShownWhile(can.Owner, IsBroke));
        panel.Add(new ShownWhile(button.Owner, () => !IsBroke()));
        return panel;
    }
}
