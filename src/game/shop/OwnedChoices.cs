using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>
/// The shops store whatever is being tried on as the current choice. This puts the last owned choice back as a scene starts or a shop
/// is left, so that the player never drives or wears what was not paid for.
/// </summary>
public sealed class OwnedChoices : Component
{
    const string KeyPrefix = "LastOwned_";

    public int CarCount = Unlocks.DefaultCount;

    /// <summary>After the records, and before anything that reads them.</summary>
    protected override int CreationOrder => -900;

    /// <summary>Notes every current choice that is owned, as the one to come back to.</summary>
    public static void Remember()
    {
        if (SaveCars.instance is { } cars) Remember("Car", cars.Shelf());
        if (SaveClothes.instance is { } clothes)
            foreach (var kind in Enum.GetValues<Clothing>()) Remember($"{kind}", clothes.Shelf(kind));
        if (SaveCustomizes.instance is { } parts)
            foreach (var category in Enum.GetValues<PartCategory>()) Remember($"{category}", parts.Shelf(category));
        Preferences.Flush();
    }

    public void Settle()
    {
        if (SaveCars.instance is { } cars) SettleCar(cars);
        if (SaveClothes.instance is { } clothes && Enum.GetValues<Clothing>().Count(kind => Revert($"{kind}", clothes.Shelf(kind))) > 0)
            clothes.Save();
        if (SaveCustomizes.instance is { } parts && Enum.GetValues<PartCategory>().Count(kind => Revert($"{kind}", parts.Shelf(kind))) > 0)
            parts.Save();
    }

    protected override void OnCreate()
    {
        TakeBackLostCar();
        Settle();
    }

    static void Remember(string name, Shelf shelf)
    {
        if (shelf.OwnsCurrent) Preferences.SetInt(KeyPrefix + name, shelf.Current);
    }

    /// <summary>Goes back from a locked choice to the last owned one, or else the first. False if it is owned already.</summary>
    static bool Revert(string name, Shelf shelf)
    {
        if (shelf.OwnsCurrent) return false;
        int last = Preferences.GetInt(KeyPrefix + name);
        shelf.Current = shelf.Owns(last) ? last : 0;
        return true;
    }

    /// <summary>The car-model kit has a file of its own, which must name the same car.</summary>
    void SettleCar(SaveCars cars)
    {
        int before = cars.currentCar;
        Revert("Car", cars.Shelf());
        if (cars.currentCar >= CarCount) cars.currentCar = 0;
        if (cars.currentCar != before) cars.Save();

        if (MountedCar() != cars.currentCar) InfoFile.Save(ConfirmMachine.FileName, new Machine.InfoToSave { MyMachine = cars.currentCar });
    }

    static int MountedCar() => InfoFile.Load<Machine.InfoToSave>(ConfirmMachine.FileName)?.MyMachine ?? 0;

    /// <summary>
    /// With the car record lost, or never written, the last owned car that the shops noted is still known to be the player's, and
    /// is owned again, rather than the player being put back in the first car. The car-model kit's file is no proof: the garage
    /// writes it for every car that is tried on, paid for or not.
    /// </summary>
    void TakeBackLostCar()
    {
        if (SaveCars.instance is not { IsLoaded: false } cars) return;
        int owned = Preferences.GetInt(KeyPrefix + "Car");
        if (owned <= 0 || owned >= CarCount || !cars.carsUnlocked.Has(owned)) return;
        cars.currentCar = owned;
        cars.carsUnlocked[owned] = true;
        cars.Save();
        Log.Info($"The last car owned, {owned}, is taken back from the shops' note of it.");
    }
}
