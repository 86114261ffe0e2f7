namespace Tavrin.Platform;

/// <summary>What changes on a road network while a scene runs: who has reserved which lane, and who is waiting for one.</summary>
public sealed class RoadTraffic : Component
{
    /// <summary>The length of street that one queuing car takes up.</summary>
    const float QueueSlot = 7;

    readonly LaneUse[] uses;

    RoadTraffic(SceneObject root, RoadNetwork network)
    {
        uses = [.. network.Lanes.Select(lane => new LaneUse(lane))];
        Streets = [.. network.Lanes.Where(lane => lane.Kind == LaneKind.Street)];
        foreach (var street in network.Streets)
        {
            var (along, against) = (LaneBetween(street.From, street.To), LaneBetween(street.To, street.From));
            var way = root.AddChild($"Way {root.Children.Count}").Add(new Roadway(this, along, against));
            this[along].Way = this[against].Way = way;
        }
    }

    /// <summary>Without them, every junction is first come, first served.</summary>
    public TrafficLights? Lights { get; set; }

    /// <summary>Drivers are likelier to turn into streets that lie along this line, which keeps them busy for whoever is coming.</summary>
    public Ray? Lure { get; set; }

    /// <summary>The lanes between junctions.</summary>
    internal Lane[] Streets { get; }

    internal LaneUse this[Lane lane] => uses[lane.Index];

    /// <summary>Puts it on an object, with a <see cref="Roadway"/> below it for each street.</summary>
    public static RoadTraffic AddTo(SceneObject root, RoadNetwork network) => root.Add(new RoadTraffic(root, network));

    /// <summary>Null for a lane inside a junction.</summary>
    public Roadway? WayOf(Lane lane) => this[lane].Way;

    public SignalAspect AspectOf(Lane arriving) => Lights.OrNull()?.AspectOf(arriving) ?? SignalAspect.Green;

    /// <summary>Whether a car could be put here without making one that has reserved the lane brake hard.</summary>
    public bool CanJoinAt(LaneSpot spot)
    {
        const float SecondsToReact = 1.6f;

        foreach (var other in this[spot.Lane].Holders)
        {
            float behind = spot.Distance - other.DistanceInto(spot.Lane);
            if (behind > -QueueSlot && behind < QueueSlot + other.Speed * SecondsToReact) return false;
        }

        return HasRoom(spot.Lane);
    }

    internal bool HasRoom(Lane street) => (this[street].Holders.Count + 1) * QueueSlot <= MathF.Max(street.Length, QueueSlot);

    internal bool IsOpen(Lane street) => WayOf(street) is { } way && way.IsOpen(way.SideOf(street));

    static Lane LaneBetween(Junction from, Junction to) => from.Leaving.First(lane => lane.Junction == to);
}
