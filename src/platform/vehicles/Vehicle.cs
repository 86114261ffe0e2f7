namespace Tavrin.Platform;

/// <summary>
/// A car: turns the <see cref="Controls"/> that its driver fills in into torque and steering for the wheels below it.
/// Build one with <see cref="Chassis.AddVehicle"/>.
/// </summary>
public sealed class Vehicle : Component
{
    public const float KphPerMetreASecond = 3.6f;

    /// <summary>The share of a full stop with which the car slows when no pedal is pressed.</summary>
    const float CoastingBrake = 0.11f;

    /// <summary>Below this speed, in metres a second, a car with no pedal pressed holds itself still.</summary>
    const float HoldingSpeed = 0.8f;

    /// <summary>Deceleration for each squared metre a second of speed.</summary>
    const float AirResistance = 0.00022f;

    const float HandBrakeStrength = 1.2f;

    public Vehicle() => (Drivetrain, Handling) = (new Drivetrain(this), new Handling(this));

    public VehicleTuning Tuning { get; init; } = new();

    /// <summary>The box that holds the bodywork, in the car's own space.</summary>
    public Bounds Outline { get; init; }

    /// <summary>Stays as it is until the driver changes it.</summary>
    public VehicleControls Controls { get; set; }

    /// <summary>While off, the car ignores its driver and parks itself.</summary>
    public bool CanControl { get; set; } = true;

    public bool EngineRunning { get; private set; } = true;

    public Drivetrain Drivetrain { get; }

    public FuelTank Fuel { get; } = new();

    public VehicleLights Lights { get; } = new();

    public NitroBottle Nitro { get; } = new();

    public Turbocharger Turbo { get; } = new();

    public UpgradeLevels Levels { get; set; }

    public RigidBody Body => field ??= Owner.Require<RigidBody>();

    public IReadOnlyList<WheelCollider> Wheels => WheelList;

    /// <summary>In kilometres an hour, whichever way it is going.</summary>
    public float Speed => Body.Speed * KphPerMetreASecond;

    /// <summary>In metres a second; negative when it rolls backwards.</summary>
    public float ForwardSpeed => Vector3.Dot(Body.Velocity, Transform.Forward);

    /// <summary>The angle from its nose to the way it is going, in degrees; large in a slide.</summary>
    public float SlipAngle => Handling.SlipAngle;

    /// <summary>One over the radius of the turn that full steering makes at this speed.</summary>
    public float TightestCurvature => Handling.TightestCurvature;

    /// <summary>The controls as the car obeys them: the pedals change places in reverse, and a dead engine gives no throttle.</summary>
    public VehicleControls Applied { get; private set; }

    internal List<WheelCollider> WheelList => field ??= Owner.GetAllInChildren<WheelCollider>(includeInactive: true);

    Handling Handling { get; }

    public void SetControl(bool on) => CanControl = on;

    /// <summary>Starts or kills the engine. A car that ran dry needs starting again once it has fuel.</summary>
    public void SetEngine(bool running) => EngineRunning = running;

    internal static bool IsFront(WheelCollider wheel) => wheel.Transform.LocalPosition.Z > 0;

    protected override void OnCreate() => Fuel.Load();

    protected override void OnPhysicsStep()
    {
        Fuel.Burn(Drivetrain.Rpm, Clock.Delta);
        if (Fuel.IsDry) EngineRunning = false;

        var controls = Drivetrain.ChooseDirection(CanControl ? Controls : VehicleControls.Parked);
        Applied = EngineRunning ? controls : controls with { Throttle = 0 };
        Nitro.Step(Applied.Nitro && Applied.Throttle > 0 && !Drivetrain.InReverse, Clock.Delta);
        Turbo.Step(Applied.Throttle * Drivetrain.RevShare, Clock.Delta);

        DriveWheels(Drivetrain.Step(Applied.Throttle, Clock.Delta));
        Handling.Step(Applied, Clock.Delta);
        if (Nitro.IsBurning && Drivetrain.HasSpeedInHand) Body.AddForce(Transform.Forward.Flat() * (NitroBottle.Thrust * Body.Mass));
        if (Body.Speed > HoldingSpeed) Body.AddForce(-Body.Velocity * (Body.Speed * AirResistance * Body.Mass));
    }

    protected override void OnCollisionEnter(Collision collision) => Handling.Touch(collision);

    protected override void OnCollisionStay(Collision collision) => Handling.Touch(collision);

    protected override void OnDisable()
    {
        Applied = VehicleControls.Parked;
        Nitro.Step(wanted: false, 0);
        Drivetrain.Stall();
        DriveWheels(0);
    }

    void DriveWheels(float driveForce)
    {
        float weight = Body.Mass * Physics.Gravity.Length();
        float idleBrake = Applied.Throttle > 0 ? 0 : Body.Speed < HoldingSpeed ? 1 : CoastingBrake;
        float brakeForce = MathF.Max(Applied.Brake, idleBrake) * Tuning.Braking * Levels.BrakeFactor * weight;
        foreach (var wheel in WheelList)
        {
            bool locked = Applied.HandBrake && !IsFront(wheel);
            wheel.AntiSlip = !locked;
            wheel.MotorTorque = wheel.IsGrounded && !locked ? driveForce * DriveShare(wheel) * wheel.Radius : 0;
            wheel.BrakeTorque = (locked ? weight * HandBrakeStrength : brakeForce * BrakeShare(wheel)) * wheel.Radius;
        }
    }

    /// <summary>The other axle always takes some of the drive, so that no car is stranded with one end off the ground.</summary>
    float DriveShare(WheelCollider wheel)
    {
        float front = Tuning.Drive switch { DrivenAxles.Front => 0.65f, DrivenAxles.Rear => 0.25f, _ => 0.5f };
        return (IsFront(wheel) ? front : 1 - front) * 2 / WheelList.Count;
    }

    /// <summary>Braking throws the weight forward, so the front does more of it.</summary>
    float BrakeShare(WheelCollider wheel) => (IsFront(wheel) ? 1.2f : 0.8f) / WheelList.Count;
}
