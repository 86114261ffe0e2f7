/*
 * Assembles the objects that let the player drive and connects them to one another. The
 * constructor runs in a fixed order, because the manager needs the mount, camera and controls, the
 * rescue needs the mount's roadsides, and the pause buttons need the rescue. The car itself hangs
 * under the mount and can be exchanged at any time, so the parts built here are given Root to
 * search, or listen to the mount's signals, instead of holding on to one car.
 */
namespace Tavrin.Content;

/// <summary>The driving half of a <see cref="PlayerRig"/>: the car, its camera and screens, and the way in and out.</summary>
public sealed class CarRig
{
    /// <summary>The net that catches a car that has left the world lies this far below its start, and is this large.</summary>
    const float NetDepth = 40, NetWidth = 6000, NetThickness = 20;

    /// <summary>
    /// The rig is still being built when it arrives here. Its character, on-foot controls, HUD and
    /// pause panel are set, but Car, Anchor and Combat are not, so nothing called from here may
    /// read those.
    /// </summary>
    internal CarRig(SceneObject parent, PlayerRig rig, Place start, IReadOnlyList<Place> roadsides)
    {
        Root = parent.AddChild("Car Root");
        // The start is put first among the roadsides, so the mount and the rescue have at least
        // one place to use even when the caller gives none.
        Mount = Root.AddChild("Car Mount", start.Position, start.Yaw).Add(new CarMount { Roadsides = [start, .. roadsides] });
        Camera = AddCamera(parent);
        Controls = new DrivingControls(parent, Mount);
        Fuel = new FuelService(parent, Root, Mount);
        Manager = AddManager(parent, rig);
        Rescue = AddRescue(parent, start);

        AddHealthGauge(parent);
        AddPauseButtons(rig.PausePanel);
        AddMessages(rig.Hud.Toast);
    }

    /// <summary>Whatever needs the car looks for it under this.</summary>
    public SceneObject Root { get; }

    public CarMount Mount { get; }

    /// <summary>The lens is on a child of its object, where it can be shaken.</summary>
    public ChaseCamera Camera { get; }

    public DrivingControls Controls { get; }

    public FuelService Fuel { get; }

    /// <summary>
    /// Its owner becomes the rig's Anchor, and its CarButton tells the rig whether the player is
    /// driving.
    /// </summary>
    public PlayerPositionManager Manager { get; }

    /// <summary>Puts the car on the nearest roadside.</summary>
    public DeadSpawn Rescue { get; }

    static ChaseCamera AddCamera(SceneObject parent)
    {
        var boom = parent.AddChild("Car Camera").Hidden();
        boom.AddChild("Lens").Add(new Camera());
        return boom.Add(new ChaseCamera());
    }

    PlayerPositionManager AddManager(SceneObject parent, PlayerRig rig)
    {
        var hero = rig.Character;
        var anchor = parent.AddChild(PlayerPositionManager.AnchorName, hero.Body.Transform.Position);
        var doors = new DoorButtons(rig.OnFoot.Screen, Controls.Screen);
        var onFootScreens = new CanvasGroupController { root = parent.Transform, switchedObjectNames = [rig.OnFoot.Screen.Name] };
        // The names need care: triggerPanel takes the button for getting in, and EnterButton the
        // one for getting out. MainCarCamera takes the boom, not the lens below it.
        var manager = anchor.Add(new PlayerPositionManager
        {
            CarControllerRoot = Root.Transform,
            triggerSearchRoot = Root.Transform,
            Player1 = hero.Body.Transform,
            Player = hero.Motor,
            PlayerObject = hero.Figure.Root,
            thirdPersonController = hero.Input,
            canvasGroupController = anchor.Add(onFootScreens),
            CarPanel = Controls.Screen,
            triggerPanel = doors.GetIn.Owner,
            EnterButton = doors.GetOut.Owner,
            ButtonPlace = doors.GetOutPlace,
            playerCamera = hero.Camera.Owner,
            MainCarCamera = Camera.Owner,
        });

        var driver = anchor.Add(new DriverSeat(manager, hero.Input));
        doors.GetIn.OnClick(doors.GetIn.Owner.Deactivate, driver.GetIn);
        doors.GetOut.OnClick(driver.GetOut);
        // When a car is gone there is nothing to get into, so the button must not stay on the
        // screen.
        Mount.Left.Wire(doors.GetIn.Owner.Deactivate);
        return manager;
    }

    DeadSpawn AddRescue(SceneObject parent, Place start)
    {
        Root.Add(new CarResetButtonController { resetButton = Controls.Upright });

        var roadsides = parent.AddChild("Roadsides");
        var rescue = roadsides.Add(new DeadSpawn
        {
            searchRoot = Root.Transform,
            spawnPoints = [.. Mount.Roadsides.Select(place => roadsides.AddChild("Roadside", place.Position, place.Yaw).Transform)],
        });

        // The net's depth is measured from the start, not from the ground beneath the car, so a
        // road that descends 40 m below the start would run into it.
        var net = parent.AddZone("Safety Net", start.Raised(-NetDepth), new Vector3(NetWidth, NetThickness, NetWidth));
        net.Add(new DeadSpawnTrigger()).onPlayerCarEnter.Wire(rescue.RespawnCar);
        return rescue;
    }

    void AddHealthGauge(SceneObject parent)
    {
        var gauge = Controls.Screen.AddGauge("Car Health", Icons.Car, Theme.Turquoise, GaugeRow.CarHealth);
        CrashFeel.AddTo(this, gauge.Owner);
        var feed = parent.AddChild("Car Health Feed");
        // The gauge's feed searches under Root, since the car whose health it shows may be
        // replaced.
        feed.Add(new KCX_HealthUI { searchRoot = Root.Transform, healthSlider = feed.AddGaugeFeed(gauge.Show) });
    }

    void AddPauseButtons(SceneObject panel)
    {
        // The panel must hang somewhere below a Pause_menu1, as the rescue button resumes the game
        // through it before moving the car.
        var pause = panel.GetInParents<Pause_menu1>()!;
        var modes = Root.Add(new KCXMobileButtonOrWheel { searchRoot = Controls.Screen.Transform });
        var stored = Root.Add(new StoredSteering());

        panel.AddDivider();
        panel.AddButton("Rescue Car", Texts.RescueCar, Icons.Road).OnClick(pause.Resume, Rescue.RespawnCar);
        var row = panel.AddRow("Steering");
        // Both buttons set the steering mode first and then have it remembered, so keep the
        // handlers in that order.
        stored.Arrows = row.AddButton("Button_Steering_Button", Texts.SteerByArrows, Icons.Exchange).Grow()
            .OnClick(modes.SetTouchScreen, stored.Remember);
        stored.Wheel = row.AddButton("Steering_Wheel_Button", Texts.SteerByWheel, Icons.SteeringWheel).Grow()
            .OnClick(modes.SetSteeringWheel, stored.Remember);
    }

    void AddMessages(Toast toast)
    {
        Mount.Delivered.Wire(() => toast.Show(Texts.CarDelivered, Icons.Car));
        // These signals belong to the car, not the mount, so they are wired afresh for each
        // arrival; wired once, they would fall silent after the first wreck. A car that lacks
        // either component just shows no such message.
        Mount.Arrived.Wire(car =>
        {
            car.Get<Kcx_Health>()?.Died.Wire(_ => toast.Show(Texts.CarWrecked, Icons.Wrench));
            car.Get<KcxBulletDamageReceiver>()?.onBarrelRoll.Wire(() => toast.Show(Texts.CarRolledOver, Icons.Upright));
        });
    }
}
