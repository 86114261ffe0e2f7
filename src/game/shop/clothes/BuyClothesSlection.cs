/*
 * Runs four categories through one set of methods: the public methods named after a category only
 * pass a Clothing value on to Choose or Buy. Counter and PricesOf find the scene's side of a
 * category, and Record.Shelf finds the saved side. Choose stores a pick at once, owned or not,
 * while Buy works on the pick already stored. The clothes record and the wallet must exist before
 * OnStart.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>The clothes shop: puts on whichever piece the player picks, and sells it for gems while it is locked.</summary>
public sealed class BuyClothesSlection : Component
{
    /// <summary>
    /// Kept once because Enum.GetValues builds a new array at each call, and OnFrame goes over the
    /// kinds twice a frame.
    /// </summary>
    static readonly Clothing[] Kinds = Enum.GetValues<Clothing>();

    public SceneObject[] headCustomizes = [], PantsCustomizes = [], ShirtsCustomizes = [], ShoesCustomizes = [];
    public int[] headCustomizePrices = [], PantsCustomizePrices = [], ShirtsCustomizePrices = [], ShoesCustomizePrices = [];
    public Button? buyhead, buyPants, buyShirts, buyShoes;
    public Label? headCustomizeText, PantsCustomizeText, ShirtsCustomizeText, ShoesCustomizeText;
    public AudioClip? PurchaseSound;
    public int currenthead, currentPants, currentShirts, currentShoes;

    AudioSource? source;

    static SaveClothes Record => SaveClothes.instance!;

    static SaveManager Wallet => SaveManager.instance!;

    public void ChangeCustomizehead(int index) => Choose(Clothing.Head, index);
    public void ChangeCustomizePants(int index) => Choose(Clothing.Pants, index);
    public void ChangeCustomizeShirts(int index) => Choose(Clothing.Shirts, index);
    public void ChangeCustomizeShoes(int index) => Choose(Clothing.Shoes, index);

    public void BuyheadCustomize() => Buy(Clothing.Head);
    public void BuyPantsCustomize() => Buy(Clothing.Pants);
    public void BuyShirtsCustomize() => Buy(Clothing.Shirts);
    public void BuyShoesCustomize() => Buy(Clothing.Shoes);

    /// <summary>
    /// The refs let TryChoose write the pick back into this component's own current field. The last
    /// arm takes Shoes and also any undefined value, whereas Record.Shelf throws for the latter.
    /// </summary>
    public ShopCounter Counter(Clothing kind) => kind switch
    {
        Clothing.Head => new(ref currenthead, ref headCustomizes, ref buyhead, ref headCustomizeText),
        Clothing.Pants => new(ref currentPants, ref PantsCustomizes, ref buyPants, ref PantsCustomizeText),
        Clothing.Shirts => new(ref currentShirts, ref ShirtsCustomizes, ref buyShirts, ref ShirtsCustomizeText),
        _ => new(ref currentShoes, ref ShoesCustomizes, ref buyShoes, ref ShoesCustomizeText),
    };

    public int[] PricesOf(Clothing kind) => kind switch
    {
        Clothing.Head => headCustomizePrices,
        Clothing.Pants => PantsCustomizePrices,
        Clothing.Shirts => ShirtsCustomizePrices,
        _ => ShoesCustomizePrices,
    };

    public void Choose(Clothing kind, int index)
    {
        // TryChoose sets both this component's index and the record's. A bad index returns here
        // with nothing changed or saved.
        if (!Counter(kind).TryChoose(index, Record.Shelf(kind))) return;
        Record.Save();
        SelectCustomize(index);
    }

    public void Buy(Clothing kind)
    {
        // Gem goes by ref so that TryBuy can lower it: with 50 gems and a price of 30, 20 are left
        // and the piece is unlocked. A refusal ends here, without a save or a sound.
        if (!Record.Shelf(kind).TryBuy(PricesOf(kind), ref Wallet.Gem)) return;
        Record.Save();
        Wallet.Save();
        UpdateUI();
        if (PurchaseSound is not null) source?.PlayOnce(PurchaseSound);
    }

    public void SelectCustomize(int index)
    {
        Owner.Children.ShowOnly(index);
        UpdateUI();
    }

    public void UpdateUI()
    {
        foreach (var kind in Kinds) Counter(kind).ShowOffer(Record.Shelf(kind), PricesOf(kind));
    }

    protected override void OnStart()
    {
        source = Get<AudioSource>();
        // Every index is set before the first Choose, because Choose ends in UpdateUI, which reads
        // all the kinds. In a single loop, the later ones would be offered by an index not yet
        // loaded.
        foreach (var kind in Kinds) Counter(kind).Current = Counter(kind).Goods.IndexOrFirst(Record.Shelf(kind).Current);
        foreach (var kind in Kinds) Choose(kind, Counter(kind).Current);
    }

    protected override void OnFrame()
    {
        // Settles which buy buttons are on show before GuardButton, which skips hidden ones,
        // enables or disables them by the present gems.
        UpdateUI();
        foreach (var kind in Kinds) Counter(kind).GuardButton(Record.Shelf(kind), PricesOf(kind), Wallet.Gem);
    }
}
