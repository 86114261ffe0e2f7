namespace Tavrin.Game.Driving;

/// <summary>Makes a traffic car a real body while the player is near enough to hit it, and a cheap kinematic one otherwise.</summary>
public sealed class CTG_AICarActivator : Component
{
    const float StepInterval = 0.02f;

    public float activeDistance = 100;

    /// <summary>How much farther the player has to go before it sleeps again.</summary>
    public float deactivateBuffer = 20;

    TrafficCar car = null!;
    RigidBody rb = null!;
    Transform? player;
    bool isActive;

    protected override void OnCreate()
    {
        (car, rb) = (Owner.Require<TrafficCar>(), Owner.Require<RigidBody>());
        car.CancelCalls(nameof(car.MoveCar));
        rb.Kinematic = true;
    }

    protected override void OnStart()
    {
        player = Find.Active(PlayerPositionManager.AnchorName)?.Transform;
        if (player is null) Log.Warning("Player not found in the scene!");
    }

    protected override void OnFrame()
    {
        if (!player.Exists()) return;

        float squared = Vector3.DistanceSquared(player.Position, Transform.Position), sleepDistance = activeDistance + deactivateBuffer;
        if (!isActive && squared < activeDistance * activeDistance) Wake();
        else if (isActive && squared > sleepDistance * sleepDistance) Sleep();
    }

    void Wake()
    {
        (isActive, rb.Kinematic) = (true, false);
        car.CallEvery(StepInterval, car.MoveCar, firstAfter: StepInterval);
    }

    void Sleep()
    {
        car.CancelCalls(nameof(car.MoveCar));
        rb.Halt();
        (isActive, rb.Kinematic) = (false, true);
    }
}
