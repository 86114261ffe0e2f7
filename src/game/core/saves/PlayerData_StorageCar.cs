namespace Tavrin.Game.Core;

/// <summary>The owned cars as they are saved. The names and order of its fields are the file format.</summary>
public sealed class PlayerData_StorageCar
{
    public int currentCar;
    public int currentCanvas;
    public int currentSteer;
    public bool[]? carsUnlocked;
    public bool[]? CanvasUnlocked;
    public bool[]? SteerUnlocked;
}
