namespace Tavrin.Platform;

/// <summary>How the player steers on the screen. Buttons in scenes pass these numbers.</summary>
public enum SteeringMode { Buttons = 0, Wheel = 2 }

/// <summary>Knows which car is the player's, and how the player likes to steer it.</summary>
public sealed class VehicleManager
{
    readonly List<Vehicle> playerCars = [];

    /// <summary>
    /// Of the active cars with a <see cref="PlayerDriver"/>, the one that came to life last; also while the player is on foot.
    /// </summary>
    public Vehicle? ActivePlayerVehicle => playerCars.FindLast(static car => car.Owner.IsActive);

    public SteeringMode SteeringMode { get; set; }

    public void Register(Vehicle playerCar)
    {
        playerCars.RemoveAll(car => car == playerCar || !car.Exists());
        playerCars.Add(playerCar);
    }
}
