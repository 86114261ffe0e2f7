namespace Tavrin.Platform;

/// <summary>How the player steers on the screen. Buttons in scenes pass these numbers.</summary>
public enum SteeringMode { Buttons = 0, Wheel = 2 }

/// <summary>Knows which car is the player's, and how the player likes to steer it.</summary>
public sealed class VehicleManager
{
    /// <summary>The car whose <see cref="PlayerDriver"/> was enabled last, for as long as it is active; also while the player is on foot.</summary>
    public Vehicle? ActivePlayerVehicle
    {
        get => field.Exists() && field.Owner.IsActive ? field : null;
        set;
    }

    public SteeringMode SteeringMode { get; set; }
}
