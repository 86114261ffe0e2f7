namespace Tavrin.Platform;

/// <summary>The engine and its automatic gearbox.</summary>
public sealed class Drivetrain
{
    const float ShiftSeconds = 0.16f;

    /// <summary>Shares of the redline at which it changes up: early on a light foot, late on a heavy one.</summary>
    const float GentleShift = 0.55f, HardShift = 0.95f;

    /// <summary>It changes down once the lower gear would be at this share of its own changing-up point.</summary>
    const float DownShift = 0.78f;

    /// <summary>The share of the redline at which the clutch slips when pulling away.</summary>
    const float LaunchRevs = 0.4f;

    /// <summary>Below 1, the low gears are further apart than the high ones.</summary>
    const float GearSpacing = 0.85f;

    /// <summary>The top gear would reach the redline at this multiple of the top speed.</summary>
    const float Overdrive = 1.08f;

    /// <summary>
    /// In metres a second: the speed below which it can change direction, and the speed over which power fades at the limit.
    /// </summary>
    const float TurningRoundSpeed = 1.2f, FadeSpeed = 2;

    /// <summary>In metres a second.</summary>
    const float FastestReverse = 10;

    const float RevsResponse = 14;

    readonly Vehicle vehicle;
    float shiftLeft;

    internal Drivetrain(Vehicle vehicle) => this.vehicle = vehicle;

    public float Rpm { get; private set; }

    /// <summary>0 is first gear, and also the gear of reverse.</summary>
    public int Gear { get; set => field = Math.Clamp(value, 0, Tuning.Gears - 1); }

    public bool InReverse { get; private set; }

    public bool IsShifting => shiftLeft > 0;

    /// <summary>The revs as a share of the redline.</summary>
    public float RevShare => Rpm / Tuning.RedlineRpm;

    internal bool HasSpeedInHand => vehicle.ForwardSpeed < SpeedLimit;

    VehicleTuning Tuning => vehicle.Tuning;

    float RatedSpeed => Tuning.TopSpeed / Vehicle.KphPerMetreASecond;

    float SpeedLimit => InReverse
        ? MathF.Min(RedlineSpeed(0), FastestReverse)
        : RatedSpeed * vehicle.Levels.TopSpeedFactor * vehicle.Nitro.TopSpeedFactor;

    /// <summary>Engages reverse or leaves it, and returns the controls with the throttle as the pedal that drives that way.</summary>
    internal VehicleControls ChooseDirection(VehicleControls controls)
    {
        float throttle = Maths.Clamp01(controls.Throttle), brake = Maths.Clamp01(controls.Brake), speed = vehicle.ForwardSpeed;
        if (brake > throttle && speed < TurningRoundSpeed && !controls.HandBrake) InReverse = true;
        else if (controls.HandBrake || speed > (throttle > brake ? -TurningRoundSpeed : TurningRoundSpeed)) InReverse = false;

        if (InReverse) (throttle, brake) = (brake, throttle);
        return controls with { Throttle = throttle, Brake = brake, Steer = Math.Clamp(controls.Steer, -1, 1) };
    }

    /// <summary>Runs for a step, and returns the force with which the tyres should push the car.</summary>
    internal float Step(float throttle, float seconds)
    {
        float speed = MathF.Abs(vehicle.ForwardSpeed);
        shiftLeft -= seconds;
        ChooseGear(speed, throttle);

        float idle = Tuning.IdleRpm / Tuning.RedlineRpm;
        float revs = Math.Clamp(speed / RedlineSpeed(Gear), Gear == 0 ? Maths.Lerp(idle, LaunchRevs, throttle) : idle, 1);
        Rpm = Maths.Lerp(Rpm, vehicle.EngineRunning ? revs * Tuning.RedlineRpm : 0, Maths.Approach(RevsResponse, seconds));
        if (IsShifting) return 0;

        float torque = Tuning.PeakTorque * TorqueShare(revs) * vehicle.Levels.TorqueFactor * vehicle.Turbo.TorqueFactor;
        float leverage = Tuning.RedlineRpm * MathF.Tau / 60 / RedlineSpeed(Gear);
        return throttle * torque * leverage * Maths.Clamp01((SpeedLimit - speed) / FadeSpeed + 0.5f) * (InReverse ? -1 : 1);
    }

    internal void Stall() => Rpm = 0;

    /// <summary>The torque curve: a broad hump with its top at two thirds of the redline.</summary>
    static float TorqueShare(float revs) => 1 - (revs - 0.65f) * (revs - 0.65f);

    float RedlineSpeed(int gear)
    {
        float stretch = gear == Tuning.Gears - 1 ? vehicle.Levels.TopSpeedFactor : 1;
        return RatedSpeed * Overdrive * stretch * MathF.Pow((gear + 1f) / Tuning.Gears, GearSpacing);
    }

    void ChooseGear(float speed, float throttle)
    {
        if (InReverse) Gear = 0;
        if (InReverse || IsShifting) return;

        // Off the throttle it holds its gear as if on it, rather than changing up at every lift.
        float shiftPoint = throttle > 0 ? Maths.Lerp(GentleShift, HardShift, throttle) : HardShift;
        if (Gear < Tuning.Gears - 1 && speed > RedlineSpeed(Gear) * shiftPoint) (Gear, shiftLeft) = (Gear + 1, ShiftSeconds);
        else if (Gear > 0 && speed < RedlineSpeed(Gear - 1) * DownShift * Maths.Lerp(GentleShift, HardShift, throttle)) Gear--;
    }
}
