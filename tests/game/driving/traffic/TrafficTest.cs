namespace Tavrin.Tests;

/// <summary>The town's roads on bare ground, with a traffic system that has not started and an anchor that stands for the player.</summary>
public abstract class TrafficTest : PhysicsTest
{
    /// <summary>The middle of a northbound lane between two plain crossroads.</summary>
    protected static readonly Vector3 MidStreet = new(-141.5f, 0, -180);

    protected TrafficTest()
    {
        Ground();
        var root = new SceneObject("Traffic");
        Anchor = root.AddChild(PlayerPositionManager.AnchorName, MidStreet).Transform;
        Roads = RoadTraffic.AddTo(root.AddChild("Waypoints"), CityPlan.Roads);
        System = root.Add(new TrafficSystem
        {
            player = Anchor,
            waypointsParent = Roads.Transform,
            rootDeffineDirection = root.AddChild("Lights").Add(new TrafficLights()).Transform,
            carContainer = root.AddChild(TrafficSystem.ContainerName).Transform,
            IaCars = [TrafficCars.Random],
            SpawnFromUp = 0,
        });
        Scenes.Spawn(root);
    }

    protected Transform Anchor { get; }

    protected RoadTraffic Roads { get; }

    protected TrafficSystem System { get; }

    /// <summary>Makes the pool, but leaves it to the test to put cars down.</summary>
    protected void StartByHand()
    {
        Host.RunFrames();
        System.CancelCalls();
        System.LoadCars(TrafficLights.RightHand);
        System.CreatePool();
    }

    protected TrafficCar Put(Vector3 near)
    {
        System.SpawnFromPool(System.SpawnPoints.MinBy(point => Vector3.Distance(point.position, near))!);
        return System.ActiveCars[^1];
    }

    protected static Camera Watch(Vector3 from, Vector3 target)
    {
        var camera = Spawn("Camera", from).Add(new Camera());
        camera.Transform.LookAt(target);
        return camera;
    }

    /// <summary>Something on the vehicles' layer that will not move.</summary>
    protected static BoxCollider Park(Vector3 position, float width = 1.8f)
    {
        var car = Block(position + Vector3.UnitY * 0.8f, new Vector3(width, 1.2f, 4.2f), "Parked");
        car.Owner.Layer = Layers.Vehicles;
        return car;
    }
}
