namespace Tavrin.Content;

/// <summary>
/// Keeps the car's controls and engine on while the player sits in it and off while they do not, however that came about:
/// by the door buttons, by being thrown out, or by the car being exchanged under them.
/// </summary>
public sealed class DriverSeat(PlayerPositionManager manager, OnFootInput walker) : Component
{
    /// <summary>Longer than the manager waits before it switches the car off at the start of a scene.</summary>
    const float SettlingSeconds = 0.25f;

    Vehicle? started;

    public void GetIn()
    {
        if (!walker.HasControl) return;

        manager.EnterCar();
        Audio.Play(Sounds.DoorShut);
    }

    public void GetOut()
    {
        manager.ExitCar();
        Audio.Play(Sounds.DoorOpen);
    }

    protected override void OnStart() => CallAfter(SettlingSeconds, Restart);

    protected override void OnPhysicsStep()
    {
        var driven = manager.CarButton ? manager.carController : null;
        if (driven is null || driven != started)
        {
            started = driven;
            manager.SetControl(manager.CarButton);
            manager.SetEngine(manager.CarButton);
        }
        else if (driven is { CanControl: true, Fuel.IsDry: false })
        {
            // An engine that ran dry starts again as soon as it has fuel. A car that is being held, as at the pump, is left alone.
            manager.SetEngine(true);
        }
    }

    void Restart() => started = null;
}
