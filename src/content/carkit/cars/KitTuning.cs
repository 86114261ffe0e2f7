namespace Tavrin.Content;

/// <summary>What sets one kit car apart from another.</summary>
/// <param name="Design">Its name also begins the car's keys in the preference store, so it must never change.</param>
/// <param name="GearTops">The speed at the red line in each gear, in km/h.</param>
/// <param name="Grip">Multiplies the tyres' friction.</param>
/// <param name="AirDrag">In newtons for each square of a metre a second.</param>
/// <param name="CameraSeat">Where the chase camera wants to be, in the car's axes.</param>
/// <param name="EnginePitch">Of the low loops, at no revs and at the red line.</param>
public sealed record KitTuning(
    CarDesign Design, EngineVoice Voice, float Mass, float PeakPower, float[] GearTops, float TopSpeed, float Grip, float AirDrag,
    float SecondsPerFuelUnit, Vector3 CameraSeat, (float Idle, float RedLine) EnginePitch)
{
    public const float RedLine = 8000;

    public static readonly KitTuning Racer = new(
        CarDesigns.KitRacer, Sounds.SportsEngine, Mass: 1100, PeakPower: 820, GearTops: [48, 78, 108, 138, 172, 230], TopSpeed: 160,
        Grip: 1.2f, AirDrag: 2, SecondsPerFuelUnit: 2.4f, CameraSeat: new(0, 2.45f, -6), EnginePitch: (0.2f, 7));

    public static readonly KitTuning Lorry = new(
        CarDesigns.Lorry, Sounds.LorryEngine, Mass: 2000, PeakPower: 1250, GearTops: [24, 42, 64, 110], TopSpeed: 85,
        Grip: 1.05f, AirDrag: 9, SecondsPerFuelUnit: 6, CameraSeat: new(0, 5, -9.5f), EnginePitch: (0.4f, 3.4f));

    const float IdleRevs = 1000, ShiftDownRevs = 3900, ShiftUpShare = 0.85f;

    /// <summary>
    /// The revs are smoothed frame by frame and so lag at high frame rates; this keeps the lag too short to upset the gears.
    /// </summary>
    const float RevsSmoothTime = 0.045f;

    public float IdlePower => PeakPower * 0.85f;

    public T Apply<T>(T car) where T : KitDriveline
    {
        (car.carName, car.drive, car.smoothTime) = (Design.Name, driveType.allWheelDrive, RevsSmoothTime);
        (car.maxRPM, car.minRPM, car.gearNum) = (RedLine, ShiftDownRevs, 0);
        car.gears = Array.ConvertAll(GearTops, RatioFor);
        car.gearChangeSpeed = Array.ConvertAll(GearTops, top => top * ShiftUpShare);
        car.enginePower = new PowerCurve((IdleRevs, IdlePower), (RedLine * 0.6f, PeakPower), (RedLine, PeakPower * 0.88f));
        return car;
    }

    // The kit takes a wheel's turns a minute times 3.6, which cancels the 3.6 in a speed given in km/h.
    float RatioFor(float topKph) => (RedLine - IdleRevs) / (topKph * 60 / (MathF.Tau * Design.WheelRadius));
}
