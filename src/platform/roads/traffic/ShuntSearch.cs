namespace Tavrin.Platform;

/// <summary>A* over short arcs, from where a car stands to the handiest place in any of some street lanes.</summary>
sealed class ShuntSearch(TrafficBody car, IEnumerable<Lane> lanes, bool mayMountKerbs)
{
    /// <summary>Enough to turn in a street or to cross a junction, and too few to hitch a frame.</summary>
    const int MostTried = 1200;

    const float Range = 30;

    /// <summary>How far beside a lane and how askew it may end; ordinary steering does the rest.</summary>
    const float FarthestAside = 1.2f, MostAskew = 12;

    /// <summary>In metres of driving forwards.</summary>
    const float BackingCost = 0.6f, GearChangeCost = 2;

    const float Greed = 2.5f, CellSize = 0.8f, AboveKerbs = 0.3f;

    readonly Lane[] goals =
        [.. lanes.Where(lane => lane.PointAt(lane.DistanceAlong(car.Body.Position)).FlatDistanceTo(car.Body.Position) < Range)];
    readonly List<(Shunt Shunt, int From, float Cost)> reached = [];
    readonly HashSet<(int X, int Z, int Turns)> tried = [];
    readonly PriorityQueue<int, float> frontier = new();

    /// <summary>Lists the way, beginning with where the car stands. Null if none was found.</summary>
    public LaneSpot? Run(List<Shunt> way)
    {
        if (goals.Length == 0) return null;
        float clearance = mayMountKerbs ? AboveKerbs : TrafficBody.BelowKerbs;
        var onRoad = car.Body.Position with { Y = goals[0].Start.Y };
        Reach(new Shunt(onRoad, car.Transform.Forward.Heading(), Gear: 0, Shunt.FirstMargin, clearance), from: -1, cost: 0);

        while (tried.Count < MostTried && frontier.TryDequeue(out int index, out _))
        {
            var shunt = reached[index].Shunt;
            if (!tried.Add(CellOf(shunt)) || (index > 0 && !shunt.Fits(car))) continue;

            var spot = HandiestSpot(shunt, out _);
            if (IsIn(shunt, spot))
            {
                way.Clear();
                for (; index >= 0; index = reached[index].From) way.Insert(0, reached[index].Shunt);
                return spot;
            }

            BranchFrom(index);
        }

        return null;
    }

    static (int, int, int) CellOf(Shunt shunt) => (
        (int)MathF.Floor(shunt.Position.X / CellSize),
        (int)MathF.Floor(shunt.Position.Z / CellSize),
        (int)MathF.Floor(Maths.Wrap(shunt.Heading, 360) / Shunt.Turn));

    static float Askew(Shunt shunt, LaneSpot spot) => MathF.Abs(Maths.DeltaAngle(shunt.Heading, spot.Direction.Heading()));

    bool IsIn(Shunt shunt, LaneSpot spot) =>
        spot.Position.FlatDistanceTo(shunt.Position) < FarthestAside && Askew(shunt, spot) < MostAskew
        && spot.Lane.DistanceAlong(shunt.Position) <= spot.Lane.Length - car.Nose;

    void BranchFrom(int index)
    {
        var (shunt, _, cost) = reached[index];
        foreach (int gear in (ReadOnlySpan<int>)[1, -1])
        {
            float price = Shunt.Length + (gear < 0 ? BackingCost : 0) + (gear == -shunt.Gear ? GearChangeCost : 0);
            for (int steering = -1; steering <= 1; steering++) Reach(shunt.Then(gear, steering), index, cost + price);
        }
    }

    void Reach(Shunt shunt, int from, float cost)
    {
        if (tried.Contains(CellOf(shunt))) return;
        HandiestSpot(shunt, out float metresLeft);
        frontier.Enqueue(reached.Count, cost + Greed * metresLeft);
        reached.Add((shunt, from, cost));
    }

    LaneSpot HandiestSpot(Shunt shunt, out float metresLeft)
    {
        LaneSpot handiest = default;
        metresLeft = float.PositiveInfinity;
        foreach (var lane in goals)
        {
            var spot = new LaneSpot(lane, MathF.Min(lane.DistanceAlong(shunt.Position), lane.Length - car.Nose));
            float metres = spot.Position.FlatDistanceTo(shunt.Position) + Askew(shunt, spot) * Maths.ToRadians * Shunt.TurningRadius;
            if (metres < metresLeft) (handiest, metresLeft) = (spot, metres);
        }

        return handiest;
    }
}
