/*
 * Sets up the garden level and its mission. Bolts add to a HealthManager meter; once its victory
 * panel shows, three winch steps follow, and a click in each sinks one slab of the gate, before a
 * last step asks the player to drive through. Build creates the shared pieces before their users:
 * the controls screen before the car, the spawner before the water that calls it, the meter before
 * the bolts, and the gate and its watch before the winches.
 */
using static Tavrin.Content.Garden;
using static Tavrin.Content.Place;

namespace Tavrin.Content;

/// <summary>A wind-up car in a garden: bolts fill its meter, and a full enough meter works the winches of the pavilion's gate.</summary>
public static class MiniCarScene
{
    public const string GateButton = "Lower Gate";
    const float Seconds = 240, WinchReach = 4.5f, WinchToWall = 8.2f, MeterWidth = 260;
    const float BoltReach = 1.3f, BoltHeight = 1, OverTheWater = 2.3f;

    /// <summary>A car that drives in touches it; one that jumps over does not.</summary>
    const float WaterHeight = 0.5f, WaterInset = 2.4f;

    /// <summary>
    /// Reading the property is enough to build the garden, so Build finds it finished.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(SceneNames.Level4, Build, () => _ = Garden.Scenery);

    static readonly Model BoltModel = PropModels.Bolt(Theme.Saffron);

    /// <summary>
    /// This is z 143. With the radius of 4 used in the last step the goal begins at 139, well past
    /// the slabs, which end at 133.8.
    /// </summary>
    public static readonly Place BehindTheGate = Gate.Offset(0, 11);

    /// <summary>Where the car stops for each step of the gate.</summary>
    public static IReadOnlyList<Place> Winches { get; } = [At(OuterPath, 10, 180), At(-OuterPath, Length - 10), At(-OuterPath, 10, 180)];

    /// <summary>In the order of one tour: up and down the inner paths, and then the outer ones.</summary>
    public static IReadOnlyList<Vector3> Bolts { get; } =
    [
        Bolt(InnerPath, 26), Bolt(InnerPath, 42), Bolt(InnerPath, Middle, OverTheWater), Bolt(InnerPath, 88), Bolt(InnerPath, 104),
        Bolt(-InnerPath, 104), Bolt(-InnerPath, 88), Bolt(-InnerPath, Middle, OverTheWater), Bolt(-InnerPath, 42), Bolt(-InnerPath, 26),
        Bolt(-OuterPath, 26), Bolt(2 - OuterPath, 46), Bolt(-2 - OuterPath, Middle), Bolt(2 - OuterPath, 86), Bolt(-OuterPath, 106),
        Bolt(OuterPath, 106), Bolt(OuterPath - 2, 86), Bolt(OuterPath + 2, Middle), Bolt(OuterPath - 2, 46), Bolt(OuterPath, 26),
    ];

    /// <summary>
    /// A usual bolt at height 1 with a reach of 1.3 has a zone that begins below the ground. One
    /// over the water, at 2.3, begins 1.0 above it, so the car has to jump for it.
    /// </summary>
    static Vector3 Bolt(float x, float z, float height = BoltHeight) => new(x, height, z);

    static void Build(SceneObject scene)
    {
        scene.AddSaveFiles();
        scene.AddValley(Mood.SpringMorning, Garden.Scenery);
        scene.AddChild("Camera").With(new Camera()).Add(new ChaseCamera());
        scene.AddPauseMenu();
        foreach (var heap in (ReadOnlySpan<Vector3>)[new(0, 0, 12), new(-22, 0, 16), new(8, 0, 119), new(-22, 0, 119)])
            AddMelons(scene, heap);

        var controls = scene.AddScreen("Mini Car Controls", ScreenOrder.Controls);
        var spawner = AddCar(scene, controls);
        AddWater(scene, spawner, controls.AddToast("Splash", Texts.FellInTheWater, Icons.Rain));

        var mission = Levels.MiniCar.AddMission(scene);
        mission.TimeLimit(Seconds);
        var meter = AddMeter(mission);
        SceneObject[] bolts = [.. Bolts.Select(position => AddBolt(scene, position, meter))];
        var gate = scene.AddSteppedGate(Gate, GateOpening.X);

        // Ends when the meter's panel becomes active, not when the bolts run out, so the
        // HealthManager decides how many are enough.
        mission.Step(Texts.FillTheMeter).PointAtNearest(bolts, Icons.Bolt).Until(() => meter.victoryPanel!.ActiveSelf)
            .Hint(Texts.HintMindTheWater).Hint(Texts.HintNewMiniCar, Key.F);
        var watch = scene.AddGateWatch(Gate);
        // Steps are added in the order of the list. Three winches answer to the three slabs of
        // SteppedGate, so change the two numbers together.
        foreach (var winch in Winches) AddWinch(mission.Step(Texts.LowerTheGate), winch, gate, watch);
        mission.Step(Texts.DriveThroughTheGate).Reach(BehindTheGate, radius: 4);
    }

    /// <summary>
    /// Makes one step of the mission: a wheel by the wall, a button that shows only within 4.5 of
    /// the place, and a click that moves the gate and ends the step.
    /// </summary>
    static void AddWinch(MissionStep step, Place place, StepAnimation gate, TimelinePlayer watch)
    {
        // The wheel hangs on the gate's parent, not on the step's root, so it is part of the scene
        // and not of one step. From z 10, facing south, 8.2 puts it at 1.8, just clear of the
        // wall's face at 1.5.
        gate.Owner.Parent!.AddModel(SteppedGate.Winch, place.Offset(0, WinchToWall), place.Yaw);
        var button = step.Root.AddScreen("Winch", ScreenOrder.Hud).AddActionButton(GateButton, Texts.LowerOneStep, Icons.ArrowDown).Hidden()
            .OnClick(gate.Step, watch.Play, () => Audio.Play(Sounds.Clank));
        var player = new PlayerFinder();
        // Asks a PlayerFinder for the position instead of holding on to a car, because the spawner
        // can bring in a new one during the step.
        step.Root.Add(new ShownWhile(button.Owner, () => player.Position.FlatDistanceTo(place) < WinchReach));
        step.PointAt(place, Icons.Wrench, WinchReach).Until(button.Clicked)
            .Readouts.AddCounter(Icons.Door, () => gate.pressIndex, gate.parts);
    }

    static MiniCarSpawner AddCar(SceneObject scene, SceneObject controls)
    {
        var spot = scene.AddChild("Mini Car Spot", Start.Position, Start.Yaw);
        var spawner = spot.Add(new MiniCarSpawner
        {
            targetParent = spot.Transform,
            spawnPrefab = () => new DrivableCar(CarDesigns.Toy).ForPlayer().Root,
        });
        // The first car comes from the same delegate that the spawner holds, and under the same
        // parent, so it is built just like the later ones.
        spot.AddChild(spawner.spawnPrefab!());
        controls.AddDirectionPad(Icons.ArrowLeft, Icons.ArrowRight);
        controls.AddIconButton("New Mini Car", Icons.Retry, ButtonKind.Glass, Key.F).At(Anchor.TopRight, Theme.Margin, Theme.Margin)
            .OnClick(spawner.Execute);
        return spawner;
    }

    static void AddWater(SceneObject scene, MiniCarSpawner spawner, Toast splash)
    {
        foreach (var (centre, size) in Canals)
        {
            // The inset takes 1.2 off each side: the cross canal's zone is 47.6 by 2.6, so a wheel
            // at the brink does not count as a fall.
            scene.AddZone("Water", centre, new Vector3(size.X - WaterInset, WaterHeight, size.Y - WaterInset))
                .Add(new PlayerCarTrigger()).onPlayerCarEnter.Wire(spawner.Execute, splash.Show);
            scene.AddEffect(Effects.Fountain(), centre);
        }
    }

    static HealthManager AddMeter(Mission mission)
    {
        var row = mission.Hud.Readouts;
        var track = row.AddChip("Charge", "", Icons.Bolt, Theme.Saffron).Owner.AddBox("Track", MeterWidth, height: 14);
        var meter = mission.Add(new HealthManager
        {
            maxHealth = Bolts.Count,
            healthBar = track.AddProgressBar("Bar", Theme.Saffron, amount: 0).Fill(),
            notEnoughHealthPanel = row.AddChip("Not Enough", Texts.NotEnoughCharge, Icons.Lock, Theme.MutedText).Owner.Hidden(),
            victoryPanel = row.AddChip("Enough", Texts.EnoughCharge, Icons.Unlock, Theme.Success).Owner.Hidden(),
        });
        // Marks the target as a share of the track: a target of 15 out of 20 would give 260 * 15 /
        // 20 = 195. MeterWidth is a float and comes first, so whole numbers do not cut off the
        // fraction.
        track.AddBox("Line").At(Anchor.Right, x: MeterWidth * meter.targetHealth / meter.maxHealth, width: 3, height: 24).Add(new Image());
        return meter;
    }

    static SceneObject AddBolt(SceneObject scene, Vector3 position, HealthManager meter)
    {
        var bolt = scene.AddRoundZone("Bolt", new Place(position), BoltReach);
        bolt.AddHovering(BoltModel, height: -0.4f, scale: 1.7f);
        bolt.Add(new PlayerCarTrigger()).onPlayerCarEnter.Wire(() =>
        {
            // The car comes in with more than one collider.
            if (!bolt.IsActive) return;
            // Must come before the health is added and stay with the check above: the next
            // collider of the same car then finds the bolt inactive, and one bolt counts once.
            bolt.Deactivate();
            meter.AddHealth(1);
            MissionProps.Sparkle(position);
        });
        return bolt;
    }

    static void AddMelons(SceneObject scene, Vector3 heap)
    {
        const float Radius = 0.5f;
        // The centres are raised by one radius, so the melons rest on the ground. Five on a ring
        // of 1.1 are about 1.29 apart, more than their width of 1, so they do not start inside
        // each other.
        foreach (var spot in TownShapes.Polygon(heap + Vector3.UnitY * Radius, radius: 1.1f, sides: 5))
        {
            scene.AddModel(PropModels.Watermelon, spot).Owner
                .With(new RigidBody { Mass = 6 }).With(new SphereCollider { Radius = Radius, Bounce = 0.4f }).Layer = Layers.Traffic;
        }
    }
}
