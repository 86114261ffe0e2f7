/*
 * Builds armed drones out of components and sees them through to their fall. AddDrone makes a
 * flight object that holds the drone beside its waypoints, hangs the airframe and gun on the
 * drone, and wires its health to smoke and to ShootDown. ShootDown puts a Wreck in the drone's
 * place, and from there the Tumble clip and DroneFall run the rest. Bolt and Wreck are handed over
 * as methods, so each use builds its own object.
 */
namespace Tavrin.Content;

/// <summary>Armed drones. Their bolts are slow enough to see and to step away from.</summary>
public static class Drones
{
    /// <summary>
    /// Three full pistol hits of 34 make 102 and leave it flying; a fourth makes 136.
    /// </summary>
    const int Hitpoints = 130;
    const float Scale = 1.6f, BadgeHeight = 0.8f, RotorRate = 1900;
    /// <summary>
    /// A bolt covers 21 times 3, or 63 metres, well past the gun's detection range of 27, and needs
    /// about 1.3 seconds to cross that range.
    /// </summary>
    const float BoltSpeed = 21, BoltDamage = 5, BoltSeconds = 3;
    const string CrashEvent = "Crash";

    /// <summary>
    /// Both are multiplied by Scale here because they go on the drone itself, which is not scaled:
    /// the hull comes to 2.24 by 0.96 by 2.24.
    /// </summary>
    static readonly Vector3 Hull = new Vector3(1.4f, 0.6f, 1.4f) * Scale, Muzzle = new Vector3(0, -0.19f, 0.45f) * Scale;
    /// <summary>
    /// Must stay above Glare, which paints with it, since static fields are set in the order they
    /// are written.
    /// </summary>
    static readonly Colour BoltColour = Colour.Hex(0xFF4A30);

    static readonly Model Glare = new MeshBuilder(Surfaces.Luminous).Paint(Colour.Hex(0xFFE2B0)).Ball(Vector3.Zero, 0.09f, sides: 6)
        .Paint(BoltColour.WithAlpha(0.55f), Surfaces.Veil).Ball(Vector3.Zero, 0.19f, sides: 8).Build("Glare");

    /// <summary>It is paid for as it starts to fall, so that the popup comes with the shot.</summary>
    static readonly AnimationClip Tumble = new AnimationClip(1.2f)
        .Turn("Shell", (0, Vector3.Zero), (0.3f, new(15, 130, 25)), (0.6f, new(30, 280, -20)), (0.9f, new(45, 430, 30)),
            (1.2f, new(20, 560, 60)))
        .Event(0.05f, CrashEvent);

    /// <summary>A drone that flies round and round some points in the air, beginning at the first. Returns its health.</summary>
    public static Health AddDrone(this SceneObject parent, params Vector3[] circuit)
    {
        // The circuit needs at least one point, as the first places the drone. Waypoints are the
        // drone's siblings and not its children, or they would move along with it and never be
        // reached.
        var flight = new SceneObject("Drone Flight");
        var drone = flight.AddChild("Drone", circuit[0]);
        drone.Layer = Layers.Enemies;
        drone.Add(new BoxCollider { Size = Hull });
        drone.Add(new AudioSource(Sounds.DroneHum) { Loop = true, PlayOnStart = true, Spatial = 1, SilentDistance = 60, Volume = 0.6f });
        AddAirframe(drone);

        var health = drone.Add(new Health { Maximum = Hitpoints });
        AimPoint.AddTo(health, Vector3.Zero, Hull.Y);
        EnemyBadge.AddTo(health, BadgeHeight);
        var smoke = drone.AddEffect(Effects.DamageSmoke());
        health.Damaged.Wire(_ => smoke.Play());
        health.Died.Wire(ShootDown);

        // This query is lazy, and running it is what adds the waypoint objects. The spread in the
        // next statement runs it once; a second pass would add a second set.
        var waypoints = circuit.Select(point => flight.AddChild("Waypoint", point).Transform);
        var pilot = drone.Add(new DroneWaypointMovement { waypoints = [.. waypoints], moveSpeed = 4, stopDuration = 1.5f });
        // Neither gun nor pilot is given a target here. DroneTargeting sets both as it runs, so
        // the two always follow the same one.
        drone.Add(new DroneTargeting(AddGun(drone), pilot));
        parent.AddChild(flight);
        return health;
    }

    static void AddAirframe(SceneObject drone)
    {
        // Only the model is scaled, as the hull and muzzle already include Scale. The rotors hang
        // from this frame, so their hubs and size grow with it.
        var frame = drone.AddModel(PropModels.DroneBody).Owner.With(new Hovering { Height = 0.12f });
        frame.Transform.LocalScale = new Vector3(Scale);
        foreach (var hub in PropModels.DroneRotorHubs)
            frame.AddModel(PropModels.DroneRotor, hub).Owner.Add(new Hovering { Height = 0, TurnRate = RotorRate });
    }

    static DroneShooter AddGun(SceneObject drone)
    {
        var glare = drone.AddModel(Glare, Muzzle);
        glare.CastsShadows = false;
        // Speed and lifetime come from the constants that Bolt also uses, so gun and bolt agree.
        return drone.Add(new DroneShooter
        {
            detectionRange = 27,
            bulletPrefab = Bolt,
            firePoint = drone.AddChild("Fire Point", Muzzle).Transform,
            fireRate = 1.3f,
            shootDuration = 3,
            reloadDuration = 3.5f,
            bulletSpeed = BoltSpeed,
            bulletLifeTime = BoltSeconds,
            shootEffect = glare.Owner,
            obstacleLayers = Layers.Scenery,
        });
    }

    static SceneObject Bolt()
    {
        var bolt = new SceneObject("Drone Bolt") { Layer = Layers.Zones };
        bolt.AddModel(Glare).CastsShadows = false;
        var trail = bolt.AddEffect(Effects.ProjectileTrail());
        (trail.Tint, trail.Width) = (BoltColour, 0.12f);
        bolt.Add(new AudioSource(Sounds.Pistol) { PlayOnStart = true, Spatial = 1, Pitch = 1.7f, Volume = 0.6f });
        bolt.Add(new RigidBody { UsesGravity = false });
        bolt.Add(new DroneBullet { speed = BoltSpeed, lifeTime = BoltSeconds });
        // The mask leaves out the enemies' layer, so a bolt passes through the drone that fired it
        // and through guards.
        bolt.Add(new Projectile { Damage = BoltDamage, Layers = ~Layers.Mask(Layers.Enemies) })
            .Struck.Wire(hit => Scenes.Spawn(Effects.BulletImpact, hit.Point, Rotations.Facing(hit.Normal)));
        return bolt;
    }

    /// <summary>
    /// The drone's place, heading and parents are all read before it is destroyed; Count looks for
    /// the kill counter among those parents. Only the count is made here, because the popup comes
    /// from the wreck's crash event.
    /// </summary>
    static void ShootDown(SceneObject drone)
    {
        Scenes.Spawn(Effects.Sparks, drone.Transform.Position, Quaternion.Identity);
        // Only the heading is kept, so the wreck starts level, and DroneFall, which drifts it
        // against its forward direction, carries it back without tilting its path.
        Scenes.Spawn(Wreck, drone.Transform.Position, Rotations.Yaw(drone.Transform.Forward.Heading()));
        KillReports.Count(drone);
        drone.Deactivate();
        drone.Destroy();
    }

    /// <summary>
    /// The model must be called Shell, the name that Tumble turns. Tumble spins that child while
    /// DroneFall moves the root, so the spin does not bend the fall. The crash event comes at 0.05
    /// seconds, before DroneFall can destroy the wreck at 0.3.
    /// </summary>
    static SceneObject Wreck()
    {
        var wreck = new SceneObject("Falling Drone");
        wreck.AddModel(PropModels.DroneBody, name: "Shell").Transform.LocalScale = new Vector3(Scale);
        wreck.AddEffect(Effects.Fire());
        wreck.Add(new Animator(Tumble)).On(CrashEvent).Wire(wreck.Add(new DroneKilledAnimatedNotif()).killedDrone);
        return wreck.With(new DroneFall());
    }
}
