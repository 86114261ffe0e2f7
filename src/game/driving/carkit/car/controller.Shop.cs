/*
 * Changes the car's fuel and nitro figures and keeps them, with the record of bought buttons, in
 * Preferences. An upgrade alters the field in memory and then stores the new total, while a bought
 * button is marked with a 1 under its prefix plus index. LoadUpgrades, called from OnStart,
 * restores both figures and then removes the buttons already bought.
 */
namespace Tavrin.Game.Driving.CarKit;

// What the shop's buttons do to the tank and the nitro. None of it charges anything: the button's wiring does.
public sealed partial class controller
{
    /// <summary>Nitro that burns more slowly than this has been bought.</summary>
    const float StockNitroBurn = 1.6f;

    public string MyFuelCapacityUpgradeText = "", MyNitroCapacityUpgradeText = "";
    public string BuyedNitroSaveText = "", BuyedFuelSaveText = "";
    public SceneObject? NitroBuyPanel;
    public SceneObject?[] BuyedNitrorwillDestroy = [], BuyedfuelrwillDestroy = [];

    OneTimeOffers FuelOffers => new(BuyedfuelrwillDestroy, BuyedFuelSaveText);

    OneTimeOffers NitroOffers => new(BuyedNitrorwillDestroy, BuyedNitroSaveText);

    public void UpgardeFuelCapacity(float extraSeconds)
    {
        fuelcapacity += extraSeconds;
        SaveFuel();
    }

    public void SaveFuel() => OneTimeOffers.Store(MyFuelCapacityUpgradeText, fuelcapacity);

    public void DestroyButtonFuel(int index) => FuelOffers.Withdraw(index);

    /// <summary>
    /// Only records the purchase; the button stays until LoadBuyedFuel next runs.
    /// </summary>
    public void SaveFuelbutton(int index) => FuelOffers.MarkBought(index);

    public void LoadBuyedFuel() => FuelOffers.WithdrawBought();

    public void UpgradeNitro(float slowerBy)
    {
        // NitroCapacity is the nitro burned per second, so taking 0.6 from 1.6 stretches 10 units
        // from 6.25 seconds to 10.
        NitroCapacity -= slowerBy;
        SaveNitro();
    }

    public void SaveNitro() => OneTimeOffers.Store(MyNitroCapacityUpgradeText, NitroCapacity);

    public void DestroyButtonNitro(int index) => NitroOffers.Withdraw(index);

    public void SaveNitrobutton(int index) => NitroOffers.MarkBought(index);

    public void LoadBuyedNitro() => NitroOffers.WithdrawBought();

    public void BuyNitroFirstTime() => NitroBuyPanel?.SetActive(NitroCapacity < StockNitroBurn);

    void LoadUpgrades()
    {
        fuelcapacity = Preferences.GetFloat(MyFuelCapacityUpgradeText, fuelcapacity);
        NitroCapacity = Preferences.GetFloat(MyNitroCapacityUpgradeText, NitroCapacity);
        // Must follow the loading of NitroCapacity, which it compares with StockNitroBurn.
        BuyNitroFirstTime();
        LoadBuyedNitro();
        LoadBuyedFuel();
    }
}
