namespace Tavrin.Platform;

/// <summary>One street as a scene's traffic knows it: its two lanes, their nodes, and whether they may be used.</summary>
/// <param name="along">The lane that runs the street's own way, which is side 1.</param>
/// <param name="against">Side 0.</param>
public sealed class Roadway(RoadTraffic traffic, Lane along, Lane against) : Component
{
    public const int Sides = 2;

    /// <summary>No traffic turns into it or is put on it.</summary>
    public bool Blocked;

    /// <summary>Closes side 0, unless the street has a <see cref="DoubleLine"/>.</summary>
    public bool OneWay;

    public bool DoubleLine;

    public RoadTraffic Traffic => traffic;

    /// <summary>The same on both sides. Nodes are numbered in the direction of travel.</summary>
    public int NodeCount => along.Points.Count;

    public Lane LaneOf(int side) => side == 0 ? against : along;

    public int SideOf(Lane lane) => lane == against ? 0 : 1;

    public Vector3 Node(int side, int index) => LaneOf(side).Points[index];

    public bool IsOpen(int side) => !Blocked && (side == 1 || !OneWay || DoubleLine);

    /// <summary>The spot that lies some metres beyond a node.</summary>
    public LaneSpot SpotAfter(int side, int node, float metres) => new(LaneOf(side), LaneOf(side).DistanceAlong(Node(side, node)) + metres);
}
