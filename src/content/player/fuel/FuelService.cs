namespace Tavrin.Content;

/// <summary>
/// The fuel gauge and the three ways of getting fuel: a station, the black market, which also comes out to a car that has run dry,
/// and a free can for a player who has run out of money as well. At most one is offered at a time, so they share a key.
/// </summary>
public sealed class FuelService
{
    public const Key RefuelKey = Key.T;
    public const int LitresPerTick = 3;

    const float FreeCanLitres = 10;

    /// <summary>With less room than this the tank counts as full, or an idling engine would make room to be charged for.</summary>
    const float SmallestSale = 1;

    const float OffersWidth = 290, OffersTop = 196, ZoneHeight = 4;

    /// <summary>The pump reaches this much farther than the bay in which it is offered, since a car enters the bay with its nose.</summary>
    const float PumpReach = 3;

    readonly CarMount mount;
    readonly CarBay stations = new(), alleys = new();
    readonly SceneObject offers;

    internal FuelService(SceneObject parent, SceneObject carRoot, CarMount mount)
    {
        this.mount = mount;

        // It starts active, because the manager looks for it among the active objects before hiding it.
        Screen = parent.AddScreen(PlayerPositionManager.FuelCanvasName, ScreenOrder.Hud);
        var gauge = Screen.AddGauge("Fuel", Icons.Fuel, Theme.Saffron, GaugeRow.Fuel);
        var litres = gauge.Owner.AddLabel("Litres", "", Theme.SmallSize, bold: true).Sized(width: 22);
        offers = Screen.AddColumn("Fuel Offers", spacing: 8).At(Anchor.TopLeft, Theme.Margin, OffersTop, OffersWidth);

        var service = parent.AddChild("Fuel Service");
        Panel = service.Add(new RefuelPanel
        {
            carSearchRoot = carRoot.Transform,
            refillMoneySpeed = Prices.StationFuel * LitresPerTick,
            refillMoneySpeedBlack = Prices.BlackMarketFuel * LitresPerTick,
            FuelSliderBlackMarket = service.AddGaugeFeed(gauge.Show),
            FuelPosition = service.AddChild("Pouring").Hidden().With(new PouringSound()),
            BlackMarketActivator = offers.AddChip("Low Fuel", Texts.FuelIsLow, Icons.Warning, Theme.Danger).Hidden().Owner,
        });
        service.Add(new DealerMeasure(Panel, LitresPerTick));

        AddStationOffer();
        AddDealerOffer();
        var can = new KCX_RefillByButton { carSearchRoot = carRoot.Transform, amountToAdd = FreeCanLitres, fuelTextA = litres };
        AddFreeCan(service.Add(can));
    }

    public SceneObject Screen { get; }

    public RefuelPanel Panel { get; }

    /// <summary>Whether the player's car stands where a station serves it.</summary>
    public bool IsAtStation => stations.Holds(mount.Current);

    public bool TankHasRoom => mount.Current?.Fuel is { } tank && tank.Capacity - tank.Level >= SmallestSale;

    bool IsOnReserve => Panel.BlackMarketActivator!.ActiveSelf;

    bool IsStranded => IsOnReserve && SaveManager.instance?.money < (IsAtStation ? Panel.refillMoneySpeed : Panel.refillMoneySpeedBlack);

    /// <summary>Sells fuel to a car within an area, given as width and length.</summary>
    public void AddStation(SceneObject scene, Place place, Vector2 area)
    {
        var size = new Vector3(area.X, ZoneHeight, area.Y);
        stations.Watch(scene.AddZone("Fuel Station Bay", place, size));

        var pump = scene.AddZone("Fuel Pump", place, size + new Vector3(2 * PumpReach, 0, 2 * PumpReach));
        Panel.Paid.Wire(pump.Add(new FuelPump(pump.Add(new FuelStationZone()), LitresPerTick)).Credit);
    }

    public void AddBlackMarket(SceneObject scene, Place place, Vector2 area) =>
        alleys.Watch(scene.AddZone("Black Market Bay", place, new Vector3(area.X, ZoneHeight, area.Y)));

    void AddStationOffer()
    {
        var offer = AddOffer("Station Offer", Texts.PumpTitle, Icons.Fuel, () => IsAtStation && !IsStranded);
        (Panel.StopCarButton1, Panel.RefuelButton) = AddSale(offer, "Refuel", Prices.StationFuel);
    }

    void AddDealerOffer()
    {
        var offer = AddOffer("Dealer Offer", Texts.DealerTitle, Icons.Barrel, () =>
            !IsAtStation && !IsStranded && (alleys.Holds(mount.Current) || IsOnReserve || Panel.RefuelBlackButton!.isPressed));
        (Panel.StopCarButton2, Panel.RefuelBlackButton) = AddSale(offer, "Black Market Refuel", Prices.BlackMarketFuel);
    }

    void AddFreeCan(KCX_RefillByButton can)
    {
        var offer = AddOffer("Free Can Offer", Texts.FreeCanTitle, Icons.Gift, () => IsStranded);
        offer.AddNote(Texts.FreeCanOffer);
        offer.AddButton("Free Can", Texts.TakeFreeCan, Icons.Fuel, ButtonKind.Primary, RefuelKey).OnClick(can.RefillFuel);
    }

    SceneObject AddOffer(string name, string title, Icon icon, Func<bool> isOpen)
    {
        var offer = offers.AddPanel(name, padding: 14).Hidden().With(new PopIn());
        var header = offer.AddRow("Header");
        header.AddIcon(icon, colour: Theme.Saffron);
        header.AddHeading(title).Grow();
        Screen.Add(new ShownWhile(offer, isOpen));
        return offer;
    }

    (Button, Mybutton) AddSale(SceneObject offer, string name, int pricePerLitre)
    {
        var terms = offer.AddRow("Terms");
        terms.AddLabel("Unit", Texts.PricePerLitre, colour: Theme.MutedText, align: Align.Start).Grow();
        terms.AddPrice(pricePerLitre);

        var button = offer.AddButton(name, Texts.HoldToRefuel, Icons.Fuel, ButtonKind.Buy, RefuelKey);
        var full = offer.AddChip("Full", Texts.TankIsFull, Icons.Check, Theme.Success).Sized(height: Theme.ButtonHeight).Hidden();
        Screen.Add(new ShownWhile(button.Owner, () => TankHasRoom));
        Screen.Add(new ShownWhile(full.Owner, () => !TankHasRoom));
        return (button, button.Owner.Add(new Mybutton()));
    }
}
