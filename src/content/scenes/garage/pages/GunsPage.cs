/*
 * Builds the garage page where guns are shown, drawn and sold. One gun index runs through Models,
 * Pictures, the price and text tables, the ledger's items and the detail columns, so their orders
 * must agree. A click on a row puts the gun in the hero's hand, blends to its aiming pose and
 * shows its details. A purchase runs from the buy button through the till to the ledger, and the
 * completed ledger item hides the button.
 */
namespace Tavrin.Content;

/// <summary>The guns. The hero takes aim with whichever is picked; all that are owned go with him.</summary>
static class GunsPage
{
    public const string Category = "Gun";

    /// <summary>In the order of <see cref="OwnedGuns"/>.</summary>
    public static readonly IReadOnlyList<GunModel> Models = [GunModels.Pistol, GunModels.Rifle, GunModels.Shotgun];

    static readonly Icon[] Pictures = [Icons.Gun, Icons.Rifle, Icons.Shotgun];

    public static void Build(SceneObject page, Workshop workshop)
    {
        var room = workshop.Room;
        var list = page.AddShopList("Gun List");
        var details = page.AddColumn("Gun Details").Grow();
        var ledger = page.Add(new PurchaseAndEvent
        {
            items = [.. Models.Select((_, gun) => new PurchaseItem { itemName = OwnedGuns.KeyOf(gun), targetValue = 1 })],
        });

        // ShowOnly is given the gun's index, so the detail columns must be added to this parent in
        // gun order, with nothing else before them.
        Button[] rows = [.. Models.Select((_, gun) => AddRow(list, room, gun).OnClick(() => details.Children.ShowOnly(gun)))];
        for (int gun = 0; gun < Models.Count; gun++) AddDetails(details, ledger, gun);
        // Raised at the start, once handlers and details exist, so that the page opens with the
        // pistol picked as if it had been clicked.
        page.Add(new AtStart(rows[OwnedGuns.Pistol].Clicked.Raise));
        workshop.Camera.Show(Framings.Aiming);
    }

    static Button AddRow(SceneObject list, GarageRoom room, int gun)
    {
        var hand = room.HeldGuns;
        string title = Texts.Shop.GunNames[gun].Name;
        var row = list.AddShopRow($"Gun {gun}", new ShopItem(title, Pictures[gun], () => hand.categories[0].currentIndex == gun)
        {
            Price = Prices.Guns[gun],
            IsOwned = () => OwnedGuns.Has(gun),
        });
        var draw = row.Owner.Add(new OutfitButton { outfitManager = hand, categoryName = Category, itemIndex = gun });
        return row.OnClick(draw.OnClick, () => room.Hero.Animator.CrossFade(Models[gun].AimState, seconds: 0.2f));
    }

    static void AddDetails(SceneObject parent, PurchaseAndEvent ledger, int gun)
    {
        var details = parent.AddColumn($"Gun {gun} Details", spacing: GarageLayout.Gap).Grow().Hidden();
        var card = details.AddCard("Card").Grow();
        card.AddIcon(Pictures[gun], 110, Theme.Turquoise);
        card.AddText(Texts.Shop.GunNames[gun].Blurb, Align.Centre);
        card.AddRating(Texts.Shop.Power, ShareOfBest(gun, design => design.Damage * design.Pellets));
        card.AddRating(Texts.Shop.FireRate, ShareOfBest(gun, design => 1 / design.Interval));
        card.AddRating(Texts.Shop.Range, ShareOfBest(gun, design => design.Range));
        var key = card.AddRow("Drawn By", Align.Centre, spacing: 8);
        key.AddLabel("Caption", Texts.Shop.DrawnByKey, Theme.SmallSize, Theme.MutedText);
        // Gun 0 shows the key 1 and gun 2 the key 3.
        key.AddKeyCap(Key.Digit1 + gun);
        // Asked once, while the page is built; a gun bought later loses its button through the
        // ledger's wiring below.
        if (OwnedGuns.Has(gun)) return;

        var till = details.Add(new BuyGunPanel());
        var buy = details.AddBuyButton("Buy Gun", Prices.Guns[gun]).Button.WhileAffordable(Prices.Guns[gun]);
        buy.OnClick(() => till.DeductCoins(Prices.Guns[gun]));
        till.OnPurchaseSuccess.Wire(() => ledger.AddToItem(gun), Workshop.RingTill);
        ledger.items[gun].onCompleted.Wire(buy.Owner.Deactivate);
    }

    /// <summary>
    /// The best weapon scores 1 and the others their fraction of it: intervals of 0.1 and 0.5 make
    /// rates of 10 and 2, hence shares of 1 and 0.2.
    /// </summary>
    static float ShareOfBest(int gun, Func<GunDesign, float> quality) =>
        quality(Weapons.All[gun].Design) / Weapons.All.Max(weapon => quality(weapon.Design));
}
