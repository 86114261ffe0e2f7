/*
 * Joins the scene's cars, prices and buttons to the car record and the wallet. ChangeCar stores a
 * pick even while it is locked, BuyCAR pays for the current pick, and both end by refreshing the
 * buttons. The record and wallet instances must exist before OnStart.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>The car shop: shows whichever car the player picks, and sells it while it is locked.</summary>
public sealed class CarBuy : Component
{
    public SceneObject[] Cars = [];
    public int[] CarsPrices = [];
    public Button? carbuy;

    /// <summary>Takes the buy button's place while the chosen car is owned.</summary>
    public Button? Setcar;
    public Label? CarBuyText;
    public int currentCar;

    static SaveCars Record => SaveCars.instance!;

    static SaveManager Wallet => SaveManager.instance!;

    /// <summary>
    /// Built anew at each use, because a ref struct cannot be kept in a field of a class.
    /// </summary>
    ShopCounter Counter => new(ref currentCar, ref Cars, ref carbuy, ref CarBuyText);

    public void ChangeCar(int index)
    {
        if (!Counter.TryChoose(index, Record.Shelf())) return;
        Record.Save();
        SelectCar(index);
    }

    public void SelectCar(int index)
    {
        Owner.Children.ShowOnly(index);
        UpdateUI();
    }

    public void UpdateUI()
    {
        Counter.ShowOffer(Record.Shelf(), CarsPrices);
        Setcar?.Owner.SetActive(Record.Shelf().Owns(currentCar));
    }

    public void BuyCAR()
    {
        // TryBuy changes the money and the flag in memory only, so both records have to be saved
        // after it.
        if (!Record.Shelf().TryBuy(CarsPrices, ref Wallet.money)) return;
        Record.Save();
        Wallet.Save();
        UpdateUI();
    }

    protected override void OnStart() => ChangeCar(Cars.IndexOrFirst(Record.currentCar));

    protected override void OnFrame()
    {
        // Comes first because GuardButton only touches a buy button that is on show.
        UpdateUI();
        Counter.GuardButton(Record.Shelf(), CarsPrices, Wallet.money);
    }
}
