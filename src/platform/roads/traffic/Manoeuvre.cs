namespace Tavrin.Platform;

/// <summary>A traffic car's way back into a lane from wherever it stands: a few short arcs, forwards and backwards, at a crawl.</summary>
sealed class Manoeuvre(TrafficBody car)
{
    /// <summary>In metres a second. It slows to the second for a change of gear.</summary>
    const float CrawlingSpeed = 1.9f, CreepingSpeed = 0.8f, KerbSpeed = 0.6f;

    /// <summary>It waits for anything that is going faster than this within this distance.</summary>
    const float PassingSpeed = 4, PassingDistance = 11;

    /// <summary>Kept from the next arc for this long, it needs another plan.</summary>
    const float Patience = 3;

    readonly List<Shunt> shunts = [];
    readonly Collider[] nearby = new Collider[8];
    int next;
    float progress, waitedFor, height;

    /// <summary>Where it ends.</summary>
    public LaneSpot Goal { get; private set; }

    public bool IsUnderWay => next < shunts.Count;

    public bool IsThwarted => waitedFor > Patience;

    /// <summary>In metres a second, whichever the gear.</summary>
    public float Speed { get; private set; }

    /// <summary>False if there is no room to get into any of the lanes.</summary>
    public bool Plan(IEnumerable<Lane> lanes, bool mayMountKerbs)
    {
        if (new ShuntSearch(car, lanes, mayMountKerbs).Run(shunts) is not { } goal) return false;
        (Goal, next, progress, waitedFor, height) = (goal, 1, 0, 0, car.Body.Position.Y);
        return true;
    }

    public void Abandon() => shunts.Clear();

    public void Step(float seconds)
    {
        var (from, to) = (shunts[next - 1], shunts[next]);
        bool waiting = progress == 0 && (!to.Fits(car) || IsSomethingPassing());
        waitedFor = waiting ? waitedFor + seconds : 0;
        Speed = waiting ? 0 : Maths.Lerp(SpeedAt(next - 1), SpeedAt(next), progress);
        progress = MathF.Min(1, progress + Speed * seconds / Shunt.Length);

        var position = Vector3.Lerp(from.Position, to.Position, progress);
        bool grounded = Physics.CastRay(position + Vector3.UnitY, -Vector3.UnitY, 2, out var ground, Layers.Mask(Layers.World));
        if (grounded) height = Maths.MoveTowards(height, ground.Point.Y, KerbSpeed * seconds);
        car.MoveTo(position with { Y = height }, Vectors.FromHeading(Maths.Lerp(from.Heading, to.Heading, progress)), seconds);
        if (progress == 1) (next, progress) = (next + 1, 0);
    }

    float SpeedAt(int index) => index + 1 < shunts.Count && shunts[index].Gear == shunts[index + 1].Gear ? CrawlingSpeed : CreepingSpeed;

    bool IsSomethingPassing()
    {
        var others = new QueryFilter(Layers.Mask(Layers.Traffic, Layers.Vehicles), car.Owner);
        foreach (var other in nearby.AsSpan(0, Physics.OverlapSphere(car.Body.Position, PassingDistance, nearby, others)))
            if (other.Body?.Speed > PassingSpeed) return true;
        return false;
    }
}
