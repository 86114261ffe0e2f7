/*
 * Runs a small pool of cars around a mast that stands in for the player, with two rings on the
 * ground to show the distances at work. SetUp builds the camera, mast, rings and traffic, then
 * wires a slider to SetReach. SetReach writes one number to both the rings and the cars, which
 * keeps what is drawn in step with what the cars obey.
 */
using static Tavrin.Content.Texts.Proving;

namespace Tavrin.Content;

/// <summary>Traffic that drives only near a mast: farther off it stands still, and beyond that it is not drawn.</summary>
static class TrafficBay
{
    const int Cars = 9;
    const float ShortestReach = 20, LongestReach = 85, FrozenBand = 25, Everywhere = 500;

    static readonly Vector3 Eye = new(4, 40, -72), Focus = new(4, 0, 8);

    public static Bay Bay { get; } = new("Traffic", TrafficTitle, TrafficAdvice, Icons.Road, SetUp);

    static void SetUp(BayVisit bay)
    {
        bay.Root.AddChild("Bay Camera", Yard.RoadsCentre + Eye).Add(new Camera()).Transform.LookAt(Yard.RoadsCentre + Focus);
        var mast = bay.Root.AddChild(PlayerPositionManager.AnchorName, Yard.RoadsCentre + Vector3.UnitX * -9);
        mast.AddModel(PropModels.RadioMast);
        var (inner, outer) = (AddRing(mast, Theme.Success), AddRing(mast, Theme.Danger));
        var traffic = AddTraffic(bay, mast);

        bay.AddRow(TrafficReach).AddSlider("Reach", ShortestReach, LongestReach, LongestReach).Sized(width: 220).Changed.Wire(SetReach);
        // SetReach touches only cars that exist when it runs, so this step is added after the two
        // start steps in AddTraffic.
        bay.Add(new AtStart(() => SetReach(LongestReach)));

        // The outer limit stays 25 beyond the inner: a reach of 20 gives 20 and 45, and 85 gives
        // 85 and 110. Inactive cars are included, so that one waiting in the pool does not keep an
        // old reach.
        void SetReach(float reach)
        {
            (inner.LocalScale, outer.LocalScale) = (new(reach, 1, reach), new(reach + FrozenBand, 1, reach + FrozenBand));
            foreach (var car in traffic.Owner.GetAllInChildren<TrafficCarLOD>(includeInactive: true))
                (car.lod0Distance, car.lod1Distance) = (reach, reach + FrozenBand);
        }
    }

    static TrafficSystem AddTraffic(BayVisit bay, SceneObject mast)
    {
        // The pool size and both vehicle limits are the same 9, to hold the count steady. The
        // spawn and recycle limits of 500 lie far past the widest ring at 110, leaving the cars'
        // own distances to decide what is seen.
        var traffic = bay.Add(new TrafficSystem
        {
            player = mast.Transform,
            waypointsParent = RoadTraffic.AddTo(bay.Root.AddChild("Waypoints"), Yard.Roads).Transform,
            carContainer = bay.Root.AddChild(TrafficSystem.ContainerName).Transform,
            IaCars = [Car],
            poolSize = Cars,
            minVehiclesWithPlayer = Cars,
            maxVehiclesWithPlayer = Cars,
            minSpawnDistance = 0,
            maxSpawnDistance = Everywhere,
            recycleDistance = Everywhere,
            SpawnFromUp = 0,
            useCameraVisibilityCheck = false,
        });

        // At once, instead of when the pool's own timers run out.
        bay.Add(new AtStart(() => traffic.CancelCalls()));
        bay.Add(new AtStart(traffic.DoJobs));
        return traffic;
    }

    /// <summary>Without the town's own way of waking cars, which would fight with this one.</summary>
    static SceneObject Car()
    {
        var car = TrafficCars.Random();
        car.Require<CTG_AICarActivator>().Enabled = false;
        return car.With(new TrafficCarLOD());
    }

    /// <summary>
    /// The ring is built with radius 1, so its X and Z scale is its radius in units. The band
    /// scales too: 0.02 becomes 1.7 wide at a reach of 85.
    /// </summary>
    static Transform AddRing(SceneObject mast, Colour colour)
    {
        const int Sides = 64;
        var centre = Vector3.UnitY * 0.3f;
        var ring = new MeshBuilder(Surfaces.Luminous).Paint(colour)
            .Border(TownShapes.Polygon(centre, 1, Sides), TownShapes.Polygon(centre, 0.98f, Sides));
        return mast.AddModel(ring.Build("Ring")).Transform;
    }
}
