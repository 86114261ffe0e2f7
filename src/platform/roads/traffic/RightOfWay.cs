namespace Tavrin.Platform;

/// <summary>
/// One car's dealings with junctions. It enters only with the whole way across and a place in the street beyond reserved, so no car
/// waits inside a junction for another, and a ring of cars each waiting for the next cannot form.
/// </summary>
sealed class RightOfWay(LanePath path)
{
    /// <summary>Leave is asked for this much before braking would have to begin.</summary>
    const float AskingMargin = 5;

    /// <summary>A car that would have to brake harder than this for an amber light drives on.</summary>
    const float FirmBraking = 4.5f;

    /// <summary>After waiting this long it thinks again about which way to go.</summary>
    const float Patience = 6;

    /// <summary>A car on the ring that is this near the entry has the right of way.</summary>
    const float RingPriority = 22;

    /// <summary>Far fewer than fit, so the ring can never fill up and lock.</summary>
    const int MostCarsOnRing = 6;

    const float PassedBy = 3;

    LaneUse? wanted;
    float refusedFor;

    /// <summary>Its turn at the junction, which it keeps when it thinks of another way to go.</summary>
    float waitingSince = float.PositiveInfinity;

    /// <summary>Why it may not go beyond its gate, if it has asked and may not.</summary>
    public TrafficStatus Refusal { get; private set; }

    RoadTraffic Roads => path.Roads;

    public void Clear()
    {
        StopWaiting();
        (Refusal, refusedFor, waitingSince) = (TrafficStatus.transitingNormally, 0, float.PositiveInfinity);
    }

    /// <param name="nose">From the middle of the car to its bumper.</param>
    /// <param name="freeRoad">How far it is to something that stands in the way.</param>
    public void Negotiate(float nose, float freeRoad, float seconds)
    {
        var street = path[path.Current];
        if (street.Kind != LaneKind.Street) return;

        int crossing = path.Current + 1;
        float toLine = path.StartOf(crossing) - path.Along - nose;
        bool hemmedIn = freeRoad < toLine + 1;
        if (path.Held > crossing)
        {
            bool canStop = toLine > path.Speed * path.Speed / (2 * FirmBraking);
            if (canStop && (hemmedIn || Roads.AspectOf(street) != SignalAspect.Green)) path.HoldUpTo(crossing);
            return;
        }

        if (path.Count == crossing) TurnChoice.Extend(path);
        if (path.Count > crossing && toLine < TrafficDriver.StoppingDistance(path.Speed) + AskingMargin) Ask(street, hemmedIn, seconds);
    }

    /// <summary>The road between this car and one from another lane that will reach the same spot on a roundabout just before it.</summary>
    public float GapToMerging(out float theirSpeed)
    {
        const float Range = 20, CarLength = 5;

        float gap = float.PositiveInfinity;
        theirSpeed = 0;
        for (int i = path.Current; i < path.Held; i++)
        {
            if (Roads[path[i]].MergesWith is not { } lane) continue;
            float mine = path.StartOf(i + 1) - path.Along;
            if (mine > Range) break;
            foreach (var other in Roads[lane].Holders)
            {
                float theirs = lane.Length - other.DistanceInto(lane);
                if (other == path || theirs < 0 || theirs >= mine || mine - theirs - CarLength >= gap) continue;
                (gap, theirSpeed) = (mine - theirs - CarLength, other.Speed);
            }
        }

        return gap;
    }

    void Ask(Lane street, bool hemmedIn, float seconds)
    {
        bool green = Roads.AspectOf(street) == SignalAspect.Green;
        Refusal = green ? TrafficStatus.waitingForAnotherVehicleToPass : TrafficStatus.stoppedAtTrafficLights;
        if (!green || hemmedIn || !IsFirstOn(street))
        {
            StopWaiting();
        }
        else if (MayEnter(path[path.Held]))
        {
            path.HoldUpTo(path.Count);
            Clear();
        }
        else if ((refusedFor += seconds) > Patience)
        {
            refusedFor = 0;
            StopWaiting();
            path.DropPlans();

            // At once, or those who came later would slip in before it.
            TurnChoice.Extend(path);
            Ask(street, hemmedIn, 0);
        }
    }

    bool IsFirstOn(Lane street)
    {
        float mine = path.DistanceInto(street);
        foreach (var other in Roads[street].Holders)
            if (other[other.Held - 1] == street && other.DistanceInto(street) > mine) return false;
        return true;
    }

    bool MayEnter(Lane crossing)
    {
        if (!Roads.HasRoom(path[path.Count - 1]))
        {
            StopWaiting();
            return false;
        }

        if (crossing.Kind == LaneKind.RingEntry) return RingIsClear(crossing);
        if (wanted is null) (wanted = Roads[crossing]).WantedSince = waitingSince = MathF.Min(waitingSince, Clock.Time);
        foreach (var (lane, clearAt) in wanted.Crossings)
        {
            if (Roads[lane].WantedSince < wanted.WantedSince) return false;
            foreach (var other in Roads[lane].Holders)
                if (other.DistanceInto(lane) < clearAt + PassedBy) return false;
        }

        return true;
    }

    bool RingIsClear(Lane entry)
    {
        var arc = Roads[entry].MergesWith!;
        foreach (var other in Roads[arc].Holders)
            if (arc.Length - other.DistanceInto(arc) is > RingPriority / 3 and < RingPriority) return false;

        int cars = 0;
        foreach (var lane in entry.Junction.inside)
            if (lane.Kind == LaneKind.RingExit) cars += Roads[lane].Holders.Count;
        return cars < MostCarsOnRing;
    }

    void StopWaiting()
    {
        wanted?.WantedSince = float.PositiveInfinity;
        wanted = null;
    }
}
