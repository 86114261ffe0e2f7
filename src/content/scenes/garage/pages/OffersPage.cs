namespace Tavrin.Content;

/// <summary>Packs of gems, on offer one after the other.</summary>
static class OffersPage
{
    public static void Build(SceneObject page, Workshop workshop) => page.AddOffers();

    /// <summary>Fills a column that has a height; the main menu shows the same offers.</summary>
    public static void AddOffers(this SceneObject page)
    {
        var chain = page.Add(new SequentialPackManager());
        chain.packs = [.. Prices.GemPacks.Select(pack => AddPack(page, chain, pack))];
        page.AddNote(Texts.Shop.OfferNote);
    }

    static PackView AddPack(SceneObject page, SequentialPackManager chain, GemPack pack)
    {
        var panel = page.AddColumn("Pack", spacing: GarageLayout.Gap).Grow().Hidden();
        var card = panel.AddCard("Card").Grow();
        var title = card.AddTitle("");
        card.AddIcon(Icons.Gem, 150);
        card.AddLabel("Gems", $"× {pack.Gems}", Theme.TitleSize, bold: true);
        card.AddNote(Texts.Shop.OfferEnds, Align.Centre);
        var timer = card.AddChip("Timer", $"{pack.Hours}:00:00", Icons.Clock).Sized(width: 170).Label;

        DoubleClickGuard.AddTo(panel);
        var till = panel.Add(new BuyGunPanel());
        till.OnPurchaseSuccess.Wire(() => Grant(pack), chain.PurchaseCurrentPack, Workshop.RingTill);
        panel.AddBuyButton("Buy Pack", pack.Price).Button.UsableWhile(() => CanSell(pack)).OnClick(() =>
        {
            if (CanSell(pack)) till.DeductCoins(pack.Price);
        });
        return new PackView { packId = pack.Title, durationHours = pack.Hours, panel = panel, titleText = title, timerText = timer };
    }

    /// <summary>A pack whose gems the wallet could not take whole is not sold, for the gems beyond the top would be lost.</summary>
    static bool CanSell(GemPack pack) => Till.CanPay(pack.Price) && Amounts.Fits(SaveManager.instance!.Gem, pack.Gems);

    static void Grant(GemPack pack)
    {
        Amounts.Add(ref SaveManager.instance!.Gem, pack.Gems);
        SaveManager.instance.Save();
    }
}
