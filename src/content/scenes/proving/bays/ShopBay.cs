/*
 * Builds a small shop from one table of goods, each with a crate, a model, a price and a buy
 * button. The Shop component gets prices and buttons as two lists in the same order, and handles
 * the buying. Displays do not ask the shop what is sold; they watch whether the buy button can
 * still be used. Restocking deletes the shop's two saved keys and then presses the bay's Again
 * button, in that order, so the next set-up finds them gone.
 */
using static Tavrin.Content.Texts.Proving;

namespace Tavrin.Content;

/// <summary>The test shop, whose coins and goods are nothing to the rest of the game.</summary>
static class ShopBay
{
    const int FirstCoins = 500;
    const float Spacing = 1.8f, GoodsScale = 1.3f;

    /// <summary>
    /// The position in this table ties together price, button, stand and model name, so a new good
    /// needs only a new entry.
    /// </summary>
    static readonly (string Title, Icon Icon, Model Model, int Price)[] Goods =
    [
        (ShopCone, Icons.Cone, PropModels.Cone, 300),
        (ShopJerrycan, Icons.Fuel, PropModels.Jerrycan, 900),
        (ShopTyres, Icons.Tyre, PropModels.TyreStack, 2500),
    ];

    public static Bay Bay { get; } = new("Shop", ShopTitle, ShopAdvice, Icons.Cart, SetUp);

    static void SetUp(BayVisit bay)
    {
        bay.AddCamera(distance: 0.75f);
        bay.Pad.AddAttendant(Looks.Merchant, new Vector3(-3, 0, -1));

        var purse = bay.AddRow(ShopMoreCoins);
        purse.AddKeyCap(Key.Z);
        var shop = bay.Add(new Shop
        {
            coins = FirstCoins,
            coinText = purse.AddLabel("Coins", "", colour: Theme.Saffron, bold: true).Sized(width: 170),
            itemPrices = [.. Goods.Select(good => good.Price)],
            itemButtons = [.. Enumerable.Range(0, Goods.Length).Select(index => AddGood(bay, index))],
        });

        // After any purchase a later visit finds everything sold.
        bay.AddControl("Restock", ShopRestock, Icons.Truck)
            .OnClick(() => Preferences.Delete(shop.itemKey), () => Preferences.Delete(shop.coinKey), bay.Again.Clicked.Raise);
    }

    static Button AddGood(BayVisit bay, int index)
    {
        var (title, icon, model, price) = Goods[index];
        // The stands run from right to left: 2.7, 0.9 and -0.9 for indexes 0, 1 and 2. A fourth
        // would stand at -2.7, near the merchant at -3.
        var stand = bay.Pad.AddModel(PropModels.Crate, new Vector3((1.5f - index) * Spacing, 0, -1.5f)).Solid().Owner;
        // Raised by the top of the crate's mesh, so the good rests on the lid whatever the crate's
        // size.
        var good = stand.AddModel(model, Vector3.UnitY * PropModels.Crate.Mesh.Bounds.Max.Y, name: $"Good {index}").Owner;
        good.Transform.LocalScale = new Vector3(GoodsScale);

        var row = bay.AddRow(title);
        row.AddPrice(price);
        var buy = row.AddKnob($"Buy {index}", icon).Styled(ButtonKind.Buy);
        var sold = buy.Owner.AddBadge("Sold", Icons.Check, Theme.Success).Owner;
        // Both watchers sit on the bay, so they go on running while the things they show are
        // hidden.
        bay.Add(new ShownWhile(good, IsForSale));
        bay.Add(new ShownWhile(sold, () => !IsForSale()));
        return buy;

        // Existence is tested first, because the button may be destroyed while a watcher still
        // asks. A missing button counts as sold.
        bool IsForSale() => buy.Exists() && buy.Interactable;
    }
}
