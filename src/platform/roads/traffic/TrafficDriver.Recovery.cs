namespace Tavrin.Platform;

// Getting back into a lane: after a crash, or to leave one in which there is no getting on.
public sealed partial class TrafficDriver
{
    const float ShockSeconds = 3;

    /// <summary>The seconds before it turns back: as the first of a blocked queue, as another, and when its turn never comes.</summary>
    const float FirstGivesUp = 9, OthersGiveUp = 20, WaitingGivesUp = 45;

    /// <summary>The share of its patience for which it waits again if there is no room to turn.</summary>
    const float SecondThoughts = 0.25f;

    /// <summary>Backing off and trying again is not getting on; moving this far is.</summary>
    const float Headway = 8;

    readonly Manoeuvre manoeuvre;
    Vector3 heldAt;
    float restingFor, patienceUsed;
    bool hasCrashed;

    /// <summary>How often since it last drove in a lane it has come to rest overturned, or with no way out.</summary>
    public int FailedRestarts { get; private set; }

    bool IsOnItsWheels => car.Transform.Up.Y > 0.95f && car.Body.Position.Y - path.Roads.Streets[0].Start.Y < car.Size.Y / 2;

    void Crash()
    {
        LeaveLane();
        manoeuvre.Abandon();
        (Status, hasCrashed) = (TrafficStatus.crashed, true);
    }

    void StepOffLane(float seconds)
    {
        if (manoeuvre.IsUnderWay)
        {
            manoeuvre.Step(seconds);
            IsBraking = manoeuvre.Speed == 0;
            if (car.IsLoose) Crash();
            else if (manoeuvre.IsThwarted) Restart();
            else if (!manoeuvre.IsUnderWay) Rejoin(manoeuvre.Goal);
            return;
        }

        if (!car.IsLoose) car.StayPut(seconds);
        if (car.IsLoose) (Status, hasCrashed) = (TrafficStatus.crashed, true);
        restingFor = car.Body.Speed < Standstill ? restingFor + seconds : 0;
        if (restingFor >= ShockSeconds) Restart();
    }

    void Restart()
    {
        restingFor = 0;
        manoeuvre.Abandon();
        if (IsOnItsWheels && manoeuvre.Plan(path.Roads.Streets, mayMountKerbs: hasCrashed)) BeginManoeuvre();
        else (Status, FailedRestarts) = (hasCrashed ? TrafficStatus.crashed : Status, FailedRestarts + 1);
    }

    /// <summary>Turns back, or into another street, when it has been held up for long. That also frees the junction that it held.</summary>
    void ThinkOfGivingUp()
    {
        if (car.Body.Position.FlatDistanceTo(heldAt) > Headway) (heldAt, patienceUsed) = (car.Body.Position, 0);
        if (Status == TrafficStatus.stoppedAtTrafficLights) return;

        patienceUsed += LookInterval / (Status != TrafficStatus.bloked ? WaitingGivesUp : IsFirstInLine ? FirstGivesUp : OthersGiveUp);
        if (patienceUsed < 1 || path.Speed != 0) return;

        patienceUsed = 1 - SecondThoughts;
        if (manoeuvre.Plan(path.OtherStreets(), mayMountKerbs: false)) BeginManoeuvre();
    }

    void BeginManoeuvre()
    {
        LeaveLane();
        Status = TrafficStatus.bloked;
        car.Hold(car.Body.Position, Vector3.Zero);
        if (!manoeuvre.IsUnderWay) Rejoin(manoeuvre.Goal);
    }

    void Rejoin(LaneSpot spot)
    {
        path.Begin(path.Roads, spot);
        float aside = Vector3.Cross(spot.Direction, car.Body.Position - spot.Position).Y;
        path.Detour = new Detour(path.Along - 2 * Detour.Swing, path.Along + car.Wheelbase / 2, aside);
        car.Hold(car.Body.Position, Vector3.Zero);
        (Status, FailedRestarts, hasCrashed) = (TrafficStatus.transitingNormally, 0, false);
    }
}
