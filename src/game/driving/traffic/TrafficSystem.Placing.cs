namespace Tavrin.Game.Driving;

// Where a car may appear or vanish.
public sealed partial class TrafficSystem
{
    const float ShortestStretch = 20;
    const int SpawnAttempts = 25;
    const float ClearRadius = 2.5f, ClearHeight = 0.5f, SightHeight = 1;

    public bool useCameraVisibilityCheck = true;

    /// <summary>The layers that can hide a car. Leave out thin things, or a lamp post will do for cover.</summary>
    public int SightLayers = Layers.Everything;

    /// <summary>A place also counts as seen if one this far beside and above it is, so no half of a car shows round a corner.</summary>
    public float SightMargin;

    readonly List<WpDataSpawn> wpDataSpawn = [];
    readonly Collider[] overlapColliders = new Collider[10];
    Camera? mainCam;

    public IReadOnlyList<WpDataSpawn> SpawnPoints => wpDataSpawn;

    public void LoadCars(int drivingSide)
    {
        trafficLightHand = drivingSide;
        wpDataSpawn.Clear();
        if (!waypointsParent.Exists()) return;

        if (waypointsParent.Owner.Get<RoadTraffic>() is { } roads)
            rootDeffineDirection?.Owner.GetInChildren<TrafficLights>()?.SetUp(roads, drivingSide);
        foreach (var way in waypointsParent.Owner.GetAllInChildren<Roadway>())
            for (int side = 0; side < Roadway.Sides; side++)
                if (way.IsOpen(side)) AddSpawnPoints(way, side);
    }

    public bool IsVisibleToPlayer(Vector3 position)
    {
        // Getting in or out of the car changes cameras, and one that is switched off sees nothing that matters.
        if (!useCameraVisibilityCheck || (mainCam is { IsRunning: true } ? mainCam : Camera.Main) is not { } camera) return false;

        var point = position + Vector3.UnitY * SightHeight;
        if (Sees(camera, point)) return true;
        if (SightMargin == 0) return false;

        var aside = Vector3.Cross(Vector3.UnitY, point - camera.Transform.Position).Normalized() * SightMargin;
        point.Y += SightHeight;
        return Sees(camera, point + aside) || Sees(camera, point - aside);
    }

    /// <summary>Whether a car put here now would be neither seen nor in anyone's way.</summary>
    public bool CanSpawnAt(WpDataSpawn point) => IsFree(point) && !IsVisibleToPlayer(point.position);

    static bool IsTraffic(Collider collider) => collider.Owner.GetInParents<TrafficCar>() is not null;

    bool Sees(Camera camera, Vector3 point) =>
        camera.WorldToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 }
        && (!Physics.CastLine(camera.Transform.Position, point, out var hit, SightLayers) || IsTraffic(hit.Collider));

    void AddSpawnPoints(Roadway way, int side)
    {
        for (int node = 0; node + 1 < way.NodeCount; node++)
        {
            float length = Vector3.Distance(way.Node(side, node), way.Node(side, node + 1));
            if (length <= ShortestStretch) continue;

            var spot = way.SpotAfter(side, node, length / 2);
            wpDataSpawn.Add(new WpDataSpawn(spot.Position, Rotations.Facing(spot.Direction), length / 2, side, node, way));
        }
    }

    WpDataSpawn? ChooseSpawnPoint(Vector3 centre)
    {
        for (int attempt = 0; attempt < SpawnAttempts && wpDataSpawn.Count > 0; attempt++)
        {
            var point = Chance.Pick(wpDataSpawn);
            float distance = Vector3.Distance(point.position, centre);
            if (!point.wayScript.Exists() || distance < minSpawnDistance || distance > maxSpawnDistance) continue;
            if (CanSpawnAt(point)) return point;
        }

        return null;
    }

    bool IsFree(WpDataSpawn point)
    {
        if (!point.wayScript.IsOpen(point.side) || !point.wayScript.Traffic.CanJoinAt(point.Spot)) return false;

        int count = Physics.OverlapSphere(point.position + Vector3.UnitY * ClearHeight, ClearRadius, overlapColliders);
        foreach (var other in overlapColliders.AsSpan(0, count))
            if (IsTraffic(other) || other.Owner.Layer == Layers.Vehicles) return false;
        return true;
    }
}
