/*
 * Runs the shop over the categories of PartCategory. Choose and Buy put the request to a shelf of
 * the save record, save both the record and the wallet when it succeeds, and then redraw offers
 * and buttons for all categories, since they share one sum of money. OnStart restores the saved
 * choices and sends each through Choose, so SaveCustomizes.instance and SaveManager.instance must
 * be set by then.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>The car-part shop: shows whichever part the player picks, and sells it while it is locked.</summary>
public sealed partial class BuySelection : Component
{
    static readonly PartCategory[] Categories =
    [
        PartCategory.Lebel, PartCategory.Wheel, PartCategory.Spoiler, PartCategory.RoofScoop, PartCategory.HoodScoop,
        PartCategory.FrontBumper, PartCategory.RearBumper, PartCategory.SideBumper, PartCategory.FrontLight, PartCategory.BackLight,
        PartCategory.DownLight, PartCategory.LightColor, PartCategory.PoliceLight, PartCategory.SmokeColor, PartCategory.Glass,
        PartCategory.Ex, PartCategory.Pelak,
    ];

    public AudioClip? PurchaseSound;

    AudioSource? source;

    static SaveCustomizes Record => SaveCustomizes.instance!;

    static SaveManager Wallet => SaveManager.instance!;

    public static void UpdateBuyButton(Button? button, int money, int price)
    {
        // Exactly enough is enough: 500 enables a part priced at 500, and 499 leaves its button
        // disabled.
        if (button.Exists() && button.Owner.IsActive) button.Interactable = money >= price;
    }

    public void Choose(PartCategory category, int index)
    {
        if (!Counter(category).TryChoose(index, Record.Shelf(category))) return;
        Record.Save();
        Wallet.Save();
        SelectCustomize(index);
    }

    public void Buy(PartCategory category)
    {
        // The money goes in by reference, so TryBuy can take the price itself; a refusal ends
        // here, before any saving.
        if (!Record.Shelf(category).TryBuy(Record.PricesOf(category), ref Wallet.money)) return;
        Record.Save();
        Wallet.Save();
        UpdateUI();
        RefreshBuyButtons();
        if (PurchaseSound is not null) source?.PlayOnce(PurchaseSound);
    }

    /// <summary>Shows one child of the shop's own object, so parts must not be kept there.</summary>
    public void SelectCustomize(int index)
    {
        Owner.Children.ShowOnly(index);
        UpdateUI();
        RefreshBuyButtons();
    }

    public void UpdateUI()
    {
        foreach (var category in Categories) Counter(category).ShowOffer(Record.Shelf(category), Record.PricesOf(category));
    }

    public void RefreshBuyButtons()
    {
        foreach (var category in Categories)
        {
            var counter = Counter(category);
            UpdateBuyButton(counter.BuyButton, Wallet.money, Record.PricesOf(category).ElementAtOrDefault(counter.Current));
        }
    }

    protected override void OnStart()
    {
        source = Get<AudioSource>();
        // All current fields are restored before the first Choose, because an accepted Choose
        // redraws every category and would otherwise price parts from fields not yet loaded.
        foreach (var category in Categories)
            Counter(category).Current = Counter(category).Goods.IndexOrFirst(Record.Shelf(category).Current);
        foreach (var category in Categories) Choose(category, Counter(category).Current);
    }
}
