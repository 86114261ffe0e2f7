namespace Tavrin.Game.Core;

/// <summary>The cars, dashboards and steering modes that the player owns, and the chosen one of each.</summary>
public sealed class SaveCars : ShopRecord<SaveCars, PlayerData_StorageCar>
{
    const int SteeringModes = 2;

    public int currentCar;
    public int currentCanvas;
    public int currentSteer;
    public string CarSave = "";
    public bool[] carsUnlocked = Unlocks.FirstOnly();
    public bool[] CanvasUnlocked = Unlocks.FirstOnly();
    public bool[] SteerUnlocked = Unlocks.FirstOnly(SteeringModes);

    protected override string BaseName => CarSave;

    protected override bool[] FreshUnlocks(string fieldName) =>
        Unlocks.FirstOnly(fieldName == nameof(SteerUnlocked) ? SteeringModes : Unlocks.DefaultCount);
}
