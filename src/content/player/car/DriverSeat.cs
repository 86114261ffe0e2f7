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

        // Once started, the car is left alone: the pump stops it, and so does an empty tank.
        if (driven is not null && driven == started) return;

        started = driven;
        manager.SetControl(manager.CarButton);
        manager.SetEngine(manager.CarButton);
    }

    void Restart() => started = null;
}
