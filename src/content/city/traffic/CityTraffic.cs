namespace Tavrin.Content;

/// <summary>
/// The town's traffic as a whole. It keeps the streets equally busy wherever the player is, tows wrecks away while nobody looks, and
/// lets a stage thin the traffic out.
/// </summary>
public sealed class CityTraffic : Component
{
    const float CarsPerLane = 0.72f;
    const int MostCars = 80;

    /// <summary>Far enough out that a driver at full speed does not outrun the traffic.</summary>
    const float NearestSpawn = 35, FarthestSpawn = 190, Recycling = 205;

    /// <summary>Half a car's length and what the camera can swing in a moment.</summary>
    const float SightMargin = 4;

    const float Interval = 0.5f, TowingSeconds = 10, TowingDistance = 20;

    readonly List<(SceneObject Holder, float Share)> limits = [];
    readonly PlayerFinder player = new();
    readonly StreetAhead streetAhead;

    CityTraffic(SceneObject root, City city, Component rig)
    {
        Roads = RoadTraffic.AddTo(root.AddChild("Waypoints"), CityPlan.Roads);
        System = root.Add(new TrafficSystem
        {
            searchRoot = rig.Transform,
            waypointsParent = Roads.Transform,
            rootDeffineDirection = root.AddChild("Traffic Lights").Add(new TrafficLights { Heads = city.Signals }).Transform,
            carContainer = root.AddChild(TrafficSystem.ContainerName).Transform,
            trafficLightHand = TrafficLights.RightHand,
            IaCars = [TrafficCars.Random],
            poolSize = MostCars + StreetAhead.SpareCars,
            minVehiclesWithPlayer = 0,
            minSpawnDistance = NearestSpawn,
            maxSpawnDistance = FarthestSpawn,
            recycleDistance = Recycling,
            SpawnFromUp = 0,
            SightLayers = Layers.Mask(Layers.World),
            SightMargin = SightMargin,
        });
        streetAhead = new StreetAhead(System, Roads, player);
    }

    /// <summary>The traffic of the running scene. It is searched for, so keep it.</summary>
    public static CityTraffic InScene => Find.First<CityTraffic>() ?? throw new InvalidOperationException("The scene has no traffic.");

    public TrafficSystem System { get; }

    public RoadTraffic Roads { get; }

    public IReadOnlyList<TrafficCar> Cars => System.ActiveCars;

    /// <param name="rig">On the object that holds the player and the anchor that trails them.</param>
    public static CityTraffic AddTo(SceneObject scene, City city, Component rig)
    {
        var root = scene.AddChild("Traffic");
        return root.Add(new CityTraffic(root, city, rig));
    }

    /// <summary>
    /// Keeps the traffic down to a share of the usual, 0 for none, whenever <paramref name="holder"/> is active. Cars leave as they
    /// pass out of sight.
    /// </summary>
    public void Thin(SceneObject holder, float share) => limits.Add((holder, share));

    // The streets are filled before the first picture is drawn, instead of standing empty until the pool's own timers run out.
    protected override void OnStart()
    {
        System.CancelCalls();
        System.FindPlayer();
        System.LoadCars(System.trafficLightHand);
        System.minVehiclesWithPlayer = CarsWanted();
        System.useCameraVisibilityCheck = false;
        System.DoJobs();
        System.useCameraVisibilityCheck = true;
        Run(KeepManaging());
    }

    IEnumerable<Wait> KeepManaging()
    {
        while (true)
        {
            // What is in sight is known only once the frame's camera has been placed.
            yield return Wait.Seconds(Interval);
            yield return Wait.EndOfFrame;
            Manage();
        }
    }

    void Manage()
    {
        limits.RemoveAll(static limit => !limit.Holder.Exists());
        System.minVehiclesWithPlayer = CarsWanted();
        streetAhead.KeepBusy(Share());
        for (int i = Cars.Count - 1; i >= 0; i--)
            if (IsUnwanted(Cars[i])) Tow(Cars[i]);
    }

    void Tow(TrafficCar car)
    {
        // A stuck car would in the end remove itself wherever it is, so while it is in sight its clock is held back.
        var position = car.Transform.Position;
        if (System.IsVisibleToPlayer(position)) car.timeStoped = MathF.Max(car.timeStoped, Clock.Time - TowingSeconds);
        else if (Vector3.Distance(position, player.Position) > TowingDistance) System.RecycleCar(car);
    }

    float Share()
    {
        float share = 1;
        foreach (var limit in limits)
            if (limit.Holder.IsActive) share = MathF.Min(share, limit.Share);
        return share;
    }

    int CarsWanted()
    {
        var (centre, points) = (player.Position, System.SpawnPoints);
        int lanes = 0;
        for (int i = 0; i < points.Count; i++)
            if (Vector3.Distance(points[i].position, centre) < Recycling) lanes++;
        return (int)(MathF.Min(lanes * CarsPerLane, MostCars) * Share());
    }

    bool IsUnwanted(TrafficCar car) =>
        Clock.Time - car.timeStoped > TowingSeconds || (Share() < 1 && Cars.Count > System.minVehiclesWithPlayer);
}
