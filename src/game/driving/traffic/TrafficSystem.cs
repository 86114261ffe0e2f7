/*
 * Moves cars between a queue of parked ones and a list of those on the road. After the start
 * delays, FindPlayer looks for the player, and DoJobs collects the spawn points, fills the pool
 * and starts TrafficLoop. Each round of the loop first takes back distant cars that are out of
 * sight and then tops up the traffic at hidden points. Cars leave the queue through SpawnFromPool
 * and return through RecycleCar, which a stuck car also reaches through DespawnOrDestroy.
 */
namespace Tavrin.Game.Driving;

/// <summary>Circulates a fixed pool of traffic cars around the player, putting them down and taking them back out of sight.</summary>
public sealed partial class TrafficSystem : Component
{
    public const string ContainerName = "CarContainer";

    /// <summary>
    /// The search has to come first, because DoJobs gives up without a player and does not try
    /// again by itself.
    /// </summary>
    const float PlayerSearchDelay = 6, StartDelay = 8;

    static readonly Vector3 Parked = new(0, 9999, 0);

    public Transform? player;

    /// <summary>Carries the <see cref="RoadTraffic"/>, with its roadways below it.</summary>
    public Transform? waypointsParent;

    /// <summary>The <see cref="TrafficLights"/> are on or below it.</summary>
    public Transform? rootDeffineDirection;

    public Transform? carContainer;
    public int trafficLightHand;
    public Template[] IaCars = [];
    /// <summary>
    /// The loop tops up to minVehiclesWithPlayer; the maximum only keeps the pool from being
    /// smaller than itself.
    /// </summary>
    public int minVehiclesWithPlayer = 30, maxVehiclesWithPlayer = 40, poolSize = 50;
    /// <summary>
    /// recycleDistance has to stay above maxSpawnDistance, or a car could be taken back soon after
    /// it was put down.
    /// </summary>
    public float minSpawnDistance = 20, maxSpawnDistance = 80, recycleDistance = 120;
    public float SpawnFromUp = 0.3f;

    readonly Queue<TrafficCar> pooledCars = [];
    readonly List<TrafficCar> activeCars = [];
    readonly Wait manageWait = Wait.Seconds(0.25f);

    /// <summary>Where the player's anchor is looked for.</summary>
    public Transform? searchRoot { private get; set; }

    /// <summary>The cars on the road.</summary>
    public IReadOnlyList<TrafficCar> ActiveCars => activeCars;

    public int PooledCount => pooledCars.Count;

    public void FindPlayer()
    {
        if (player.Exists()) return;
        if (!searchRoot.Exists())
        {
            Log.Warning("Search root is not assigned.");
            return;
        }

        player = searchRoot.Owner.GetInChildren<PlayerPositionManager>()?.Transform;
        if (player is null) Log.Warning("PlayerPositionManager not found in root.");
        else Log.Info("Player found in root.");
    }

    public void DoJobs()
    {
        if (!player.Exists())
        {
            Log.Error("PlayerPositionManager not found.");
        }
        else if (IaCars.Length == 0)
        {
            Log.Error("IaCars is empty.");
        }
        else
        {
            LoadCars(trafficLightHand);
            CreatePool();
            Run(TrafficLoop());
        }
    }

    public void CreatePool()
    {
        // With the default numbers this makes Math.Max(50, 40) = 50 tries. A template without a
        // TrafficCar uses up its try, so the pool can end up smaller.
        for (int i = Math.Max(poolSize, maxVehiclesWithPlayer); i > 0; i--)
        {
            var made = Scenes.Spawn(Chance.Pick(IaCars), Parked, Quaternion.Identity, carContainer?.Owner);
            if (made.Get<TrafficCar>() is not { } car)
            {
                Log.Error($"The template '{made.Name}' has no TrafficCar.");
                made.Destroy();
                continue;
            }

            (car.usePooling, car.player, car.tSystem) = (true, player, this);
            made.SetActive(false);
            pooledCars.Enqueue(car);
        }
    }

    public IEnumerable<Wait> TrafficLoop()
    {
        while (true)
        {
            // Cars that were destroyed or switched off by other means must not count towards the
            // minimum.
            activeCars.RemoveAll(static car => !car.Exists() || !car.Owner.IsActive);
            if (player.Exists())
            {
                // Recycling goes first so that the cars it frees can be put down again in the same
                // round.
                RecycleFarCars(player.Position);
                SpawnNeededCars(player.Position);
            }

            yield return manageWait;

            // Only by then has the camera been placed; one that has just been switched on still stands where it was last used.
            yield return Wait.EndOfFrame;
        }
    }

    public void SpawnFromPool(WpDataSpawn point)
    {
        // A car destroyed while it was parked is dropped here and nothing is placed; the loop in
        // SpawnNeededCars then tries the next one.
        if (!pooledCars.TryDequeue(out var car) || !car.Exists()) return;

        car.ResetForReuse();
        car.Transform.SetPose(point.position + Vector3.UnitY * SpawnFromUp, point.rotation);
        (car.sideAtual, car.atualWay, car.atualWayScript) = (point.side, point.wayScript.Transform, point.wayScript);
        (car.currentNode, car.player, car.tSystem) = (Math.Max(1, point.node + 1), player, this);
        // The lane is set before the car is activated, because its OnStart calls Init if atualWay
        // is there and the car is not yet initialized.
        car.Owner.SetActive(true);
        car.Init();
        if (!activeCars.Contains(car)) activeCars.Add(car);
    }

    public void RecycleCar(TrafficCar? car)
    {
        if (!car.Exists()) return;

        activeCars.Remove(car);
        car.ResetForReuse();
        car.Owner.SetActive(false);
        // A car handed back twice must not be queued twice, or two spawns would share it.
        if (!pooledCars.Contains(car)) pooledCars.Enqueue(car);
    }

    protected override void OnCreate()
    {
        mainCam = Camera.Main;
        if (!carContainer.Exists()) carContainer = (Find.Active(ContainerName) ?? Scenes.Spawn(new SceneObject(ContainerName))).Transform;
    }

    protected override void OnStart()
    {
        CallAfter(PlayerSearchDelay, FindPlayer);
        CallAfter(StartDelay, DoJobs);
    }

    void RecycleFarCars(Vector3 centre)
    {
        // Runs backwards because RecycleCar removes the car from this list.
        for (int i = activeCars.Count - 1; i >= 0; i--)
        {
            var position = activeCars[i].Transform.Position;
            if (Vector3.Distance(position, centre) > recycleDistance && !IsVisibleToPlayer(position)) RecycleCar(activeCars[i]);
        }
    }

    void SpawnNeededCars(Vector3 centre)
    {
        // Each pass takes a car from the queue, so the loop ends even if none can be placed. When
        // no point is found, the rest wait for the next round.
        while (activeCars.Count < minVehiclesWithPlayer && pooledCars.Count > 0 && ChooseSpawnPoint(centre) is { } point)
            SpawnFromPool(point);
    }
}
