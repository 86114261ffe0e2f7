namespace Tavrin.Game.Driving.CarKit;

/// <summary>
/// What every kit car has, whoever drives it: steering, engine, brakes and gear box. Its object holds a rigid body and the children
/// "wheelColliders" and "wheelMeshes", each with "0" to "3" (front left, front right, then the rear pair), and "mass".
/// </summary>
public abstract class KitDriveline : Component
{
    public const string WheelCollidersName = "wheelColliders", WheelMeshesName = "wheelMeshes", MassName = "mass";

    protected const int WheelCount = 4, FirstRearWheel = 2;

    const float PowerScale = 3.6f, RevsScale = 3.6f, IdleRevs = 1000;
    const float WheelBase = 2.55f, HalfTrack = 0.75f;
    const float RadiusInterval = 0.7f, TightestRadius = 6, KphPerMetreOfRadius = 20;
    const float DrivingDrag = 0.005f, CoastingDrag = 0.1f;
    const float FullBrake = 500, CoastingBrake = 10, ReversesBelow = 10;

    /// <summary>The limiter pulls the revs this far below their top, and lets go a little before they get there.</summary>
    const float LimiterDrop = 500, LimiterRelease = 450, LimiterSmoothTime = 0.05f, MostOverRevs = 1000;

    public driveType drive;
    public float handBrakeFrictionMultiplier = 2;
    public float maxRPM, minRPM;
    public float[] gears = [];

    /// <summary>The speed needed to shift up out of each gear, in km/h.</summary>
    public float[] gearChangeSpeed = [];

    public PowerCurve enginePower = new();

    /// <summary>Begins the keys of what was bought for it in the showroom.</summary>
    public string carName = "";

    public float smoothTime, DownForceValue;

    public carEffects? CarEffects;
    public SceneObject? wheelMeshes, wheelColliders, centerOfMass;
    public WheelCollider[] wheels = [];
    public SceneObject[] wheelMesh = [];
    public RigidBody rigidbody = null!;

    public float horizontal, vertical;
    public int gearNum;
    public bool reverse;
    public float KPH, engineRPM, wheelsRPM, totalPower, brakPower;

    /// <summary>The turning circle at full lock, which widens with speed.</summary>
    public float radius = TightestRadius;

    /// <summary>The revs before the engine last ran.</summary>
    public float lastValue;

    /// <summary>The rev limiter is engaged.</summary>
    public bool flag;

    /// <summary>The limiter is pulling the revs down just now.</summary>
    public bool test;

    public bool playPauseSmoke, nitrusFlag;
    public float nitrusValue, driftFactor;
    public FrictionCurve forwardFriction, sidewaysFriction;

    /// <summary>At a crawl the brake lets go, so that the same pedal drives backwards.</summary>
    public void brakeVehicle() => brakPower = vertical switch
    {
        < 0 => KPH >= ReversesBelow ? FullBrake : 0,
        0 => CoastingBrake,
        _ => 0,
    };

    /// <summary>One step of critically damped smoothing, always from rest.</summary>
    protected static float SmoothDamp(float current, float target, float seconds)
    {
        float x = 2 / MathF.Max(seconds, 0.0001f) * Clock.Delta;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        return target + (current - target) * (1 + x) * decay;
    }

    protected void FindParts()
    {
        (CarEffects, rigidbody) = (Get<carEffects>(), Owner.Require<RigidBody>());
        (wheelColliders, wheelMeshes, centerOfMass) = (Part(WheelCollidersName), Part(WheelMeshesName), Part(MassName));
        wheels = [.. Enumerable.Range(0, WheelCount).Select(i => Part($"{i}", wheelColliders).Require<WheelCollider>())];
        wheelMesh = [.. Enumerable.Range(0, WheelCount).Select(i => Part($"{i}", wheelMeshes))];
        rigidbody.CentreOfMass = centerOfMass.Transform.LocalPosition;
        CallEvery(RadiusInterval, MatchRadiusToSpeed, firstAfter: RadiusInterval);
    }

    /// <summary>Moves the car on by <see cref="horizontal"/> and <see cref="vertical"/>, for one frame or step.</summary>
    protected void Drive()
    {
        lastValue = engineRPM;
        rigidbody.AddForce(-Transform.Up * DownForceValue * rigidbody.Speed);
        PoseWheels();
        Steer();
        MeasureWheels();
        rigidbody.Damping = vertical != 0 ? DrivingDrag : CoastingDrag;
        totalPower = enginePower.At(engineRPM) * PowerScale * vertical;
        Rev();
        brakeVehicle();
        TurnWheels();
        KPH = rigidbody.Speed * Vehicle.KphPerMetreASecond;
        Shift();
    }

    protected virtual void MeasureWheels() { }

    protected virtual void GearChanged() { }

    SceneObject Part(string name, SceneObject? group = null) =>
        (group ?? Owner).Child(name) ?? throw new InvalidOperationException($"'{(group ?? Owner).Path}' has no child '{name}'.");

    void MatchRadiusToSpeed() => radius = KPH / KphPerMetreOfRadius + TightestRadius;

    void PoseWheels()
    {
        for (int i = 0; i < WheelCount; i++)
        {
            var (position, rotation) = wheels[i].WorldPose;
            wheelMesh[i].Transform.SetPose(position, rotation);
        }
    }

    // The inner wheel runs on the smaller circle, so it turns further.
    void Steer()
    {
        float toLeftWheel = horizontal > 0 ? HalfTrack : -HalfTrack;
        wheels[0].SteerAngle = horizontal * MathF.Atan(WheelBase / (radius + toLeftWheel)) * Maths.ToDegrees;
        wheels[1].SteerAngle = horizontal * MathF.Atan(WheelBase / (radius - toLeftWheel)) * Maths.ToDegrees;
    }

    void Rev()
    {
        if (engineRPM >= maxRPM || flag)
        {
            engineRPM = SmoothDamp(engineRPM, maxRPM - LimiterDrop, LimiterSmoothTime);
            flag = engineRPM >= maxRPM - LimiterRelease;
            test = engineRPM < lastValue;
        }
        else
        {
            engineRPM = SmoothDamp(engineRPM, MathF.Abs(wheelsRPM) * RevsScale * gears[gearNum] + IdleRevs, smoothTime);
            test = false;
        }

        engineRPM = MathF.Min(engineRPM, maxRPM + MostOverRevs);
    }

    void TurnWheels()
    {
        for (int i = 0; i < WheelCount; i++)
        {
            wheels[i].BrakeTorque = brakPower;
            if (drive == driveType.allWheelDrive) wheels[i].MotorTorque = totalPower / WheelCount;
            else if (drive == (i < FirstRearWheel ? driveType.frontWheelDrive : driveType.rearWheelDrive))
                wheels[i].MotorTorque = totalPower / 2;
        }
    }

    void Shift()
    {
        if (!Array.TrueForAll(wheels, static wheel => wheel.IsGrounded)) return;
        if (engineRPM > maxRPM && gearNum < gears.Length - 1 && !reverse && KPH >= gearChangeSpeed[gearNum]) gearNum++;
        else if (engineRPM < minRPM && gearNum > 0) gearNum--;
        else return;
        GearChanged();
    }
}
