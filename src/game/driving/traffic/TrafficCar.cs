namespace Tavrin.Game.Driving;

/// <summary>A car of the city's traffic. It can be reset, started again on another lane, and handed back to its pool.</summary>
public sealed partial class TrafficCar : Component
{
    /// <summary>A car that crawls below this speed for this long, with no light or right of way to excuse it, is removed.</summary>
    const float StuckSpeed = 2, StuckSeconds = 50;

    /// <summary>The most steps that one call makes up for, when it is called by the frame rather than by the step.</summary>
    const int MostStepsOwed = 5;

    public bool usePooling;
    public Transform? player;
    public TrafficSystem? tSystem;
    public Transform? atualWay, myOldWay;
    public Roadway? atualWayScript;
    public int sideAtual;

    /// <summary>The node that it is driving towards.</summary>
    public int currentNode;

    public TrafficStatus status = TrafficStatus.Undefined;

    /// <summary>When it last was not stuck.</summary>
    public float timeStoped;

    /// <summary>In metres a second.</summary>
    public float CruiseSpeed = 11;

    bool initialized;
    TrafficDriver? driver;
    TrafficSignals? signals;
    int lastStep;

    /// <summary>In metres a second.</summary>
    public float Speed => driver?.Speed ?? 0;

    /// <summary>The lane under it, junctions included; null while it is pooled, crashed or finding its way back.</summary>
    public Lane? Lane => driver?.Lane;

    /// <inheritdoc cref="TrafficDriver.FailedRestarts"/>
    public int FailedRestarts => driver?.FailedRestarts ?? 0;

    /// <summary>The driving step. However many callers there are, the car is driven once for each physics step.</summary>
    public void MoveCar()
    {
        int owed = Math.Min(Clock.StepCount - lastStep, Clock.InStep ? 1 : MostStepsOwed);
        lastStep = Clock.StepCount;
        for (; owed > 0 && initialized; owed--) Drive(driver!);
    }

    public void ResetForReuse()
    {
        driver?.Stop();
        CancelCalls();
        (initialized, myOldWay, status, timeStoped) = (false, null, TrafficStatus.Undefined, Clock.Time);
        signals?.SwitchOff();
        Get<RigidBody>()?.Halt();
    }

    public void DespawnOrDestroy()
    {
        if (usePooling && tSystem.Exists()) tSystem.RecycleCar(this);
        else Owner.Destroy();
    }

    protected override void OnStart()
    {
        FillMissingPieces();
        if (player.Exists() && Owner.Parent?.Parent?.GetInChildren<TrafficSystem>() is null)
            Log.Error("TrafficSystem not found in the grandparent hierarchy.");
        if (atualWay.Exists() && !initialized) Init();
    }

    protected override void OnPhysicsStep() => MoveCar();

    protected override void OnDestroy() => driver?.Stop();

    void Drive(TrafficDriver driving)
    {
        driving.Step(Clock.Step);
        status = driving.Status;
        signals?.Show(driving, Clock.Step);
        NoteStreet(driving.Lane);

        bool excused = status is TrafficStatus.waitingForAnotherVehicleToPass or TrafficStatus.stoppedAtTrafficLights;
        if (excused || driving.Speed >= StuckSpeed) timeStoped = Clock.Time;
        else if (Clock.Time > timeStoped + StuckSeconds) DespawnOrDestroy();
    }

    void NoteStreet(Lane? lane)
    {
        if (lane is null || atualWayScript?.Traffic.WayOf(lane) is not { } way || way == atualWayScript) return;
        (myOldWay, atualWay, atualWayScript) = (atualWay, way.Transform, way);
        (sideAtual, currentNode) = (way.SideOf(lane), 1);
    }
}
