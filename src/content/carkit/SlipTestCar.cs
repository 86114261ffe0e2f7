namespace Tavrin.Content;

/// <summary>
/// A bare car on plain wheel drive, with the graph of its tyres' slip. It stands parked until <see cref="TakeOver"/>, which brings
/// its own camera and screen; whoever calls that must first switch off whatever else reads the driving keys.
/// </summary>
public sealed class SlipTestCar : Component
{
    const float Mass = 1100, Torque = 750, SteeringLock = 24, ParkingBrake = 5000;
    const float SwingRate = 4, LookBackSeconds = 8;

    static readonly CarDesign Design = CarDesigns.Hatchback;
    static readonly Vector3 CameraSeat = new(0, 3, -7);

    /// <summary>The wheel drive turns the models of the wheels with these first and third names to face left.</summary>
    static readonly string[] WheelNames = ["a0l", "a0r", "a1l", "a1r"];

    readonly Place bay;
    readonly SceneObject session;
    readonly Transform camera;
    readonly WheelCollider[] wheels;
    readonly CarBodywork bodywork = new(Design);
    float cameraYaw;

    SlipTestCar(SceneObject car, SceneObject parent, Place bay)
    {
        this.bay = bay;
        Body = car.Add(new RigidBody { Mass = Mass, CentreOfMass = Vector3.UnitY * 0.4f });
        Chassis.AddSolidBody(car, Design.Boxes);
        car.AddChild(bodywork.Root);
        wheels = [.. WheelNames.Zip(Design.WheelPositions, (name, hub) =>
            car.AddChild(name, hub).Add(new WheelCollider { Radius = Design.WheelRadius }))];
        Drive = car.Add(new WheelDrive
        {
            maxTorque = Torque,
            maxAngle = SteeringLock,
            wheelShape = CarParts.Template(Design, PartCategory.Wheel, 0),
            Enabled = false,
        });

        session = parent.AddChild("Slip Test").Hidden();
        camera = session.AddChild("Slip Test Camera").Add(new Camera { DrawOrder = 1 }).Transform;
        Graph = session.Add(new GraphOverlay
        {
            vehicleBody = Body,
            longestTimeTravel = LookBackSeconds,
            bgColor = Theme.Ink,
            zeroColor = Theme.MutedText,
            guidesColor = Theme.Card.WithAlpha(1),
            forwardColor = Theme.Danger,
            sidewaysColor = Theme.Success,
        });
        Panel = AddPanel();
    }

    public RigidBody Body { get; }

    public WheelDrive Drive { get; }

    public GraphOverlay Graph { get; }

    /// <summary>A column at the bottom of its screen: the place for a button that leaves.</summary>
    public SceneObject Panel { get; }

    /// <summary>It needs open, level ground round its bay.</summary>
    public static SlipTestCar AddTo(SceneObject parent, Place bay)
    {
        var car = new SceneObject("Slip Test Car", bay.Position, bay.Yaw) { Layer = Layers.Vehicles };
        var test = car.Add(new SlipTestCar(car, parent, bay));
        parent.AddChild(car);
        return test;
    }

    public void TakeOver()
    {
        // From now on the wheel drive brings wheels of its own.
        foreach (var wheel in bodywork.Wheels) wheel.Owner.Deactivate();
        foreach (var wheel in wheels) wheel.BrakeTorque = 0;
        (Drive.Enabled, cameraYaw) = (true, Transform.Forward.Heading());
        session.Activate();
    }

    /// <summary>Parks it in its bay again.</summary>
    public void Leave()
    {
        Drive.Enabled = false;
        session.Deactivate();
        foreach (var wheel in wheels) (wheel.MotorTorque, wheel.BrakeTorque) = (0, ParkingBrake);
        ReturnToBay();
    }

    protected override void OnStart() => Leave();

    protected override void OnLateFrame()
    {
        if (!session.IsActive) return;
        cameraYaw = Maths.LerpAngle(cameraYaw, Transform.Forward.Heading(), Maths.Approach(SwingRate, Clock.Delta));
        camera.Position = Transform.Position + Rotations.Yaw(cameraYaw).Turn(CameraSeat);
        camera.LookAt(Transform.Position + Vector3.UnitY * Design.Height);
    }

    void ReturnToBay() => Body.Teleport(bay, bay.Rotation);

    SceneObject AddPanel()
    {
        var screen = session.AddScreen("Slip Test Screen", ScreenOrder.Hud).With(new FreesMouse());
        var panel = screen.AddPanel("Panel", padding: 14).At(Anchor.BottomRight, Theme.Margin, Theme.Margin, width: 400);
        panel.AddNote(Texts.SlipBayLegend, Align.Centre);
        panel.AddHint(Texts.SlipBayHandBrake, Key.X);
        var lookBack = panel.AddSettingRow("Look Back Row", Texts.SlipBayLookBack, Icons.Clock).AddSlider("Look Back", max: LookBackSeconds)
            .Grow();
        lookBack.Changed.Wire(seconds => Graph.timeTravel = seconds);
        panel.AddButton("Slip Test Upright", Texts.SlipBayReturn, Icons.Upright, key: Key.F).OnClick(ReturnToBay);
        return panel;
    }
}
