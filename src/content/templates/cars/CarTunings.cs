namespace Tavrin.Content;

/// <summary>How each car drives and sounds.</summary>
public static class CarTunings
{
    /// <summary>The first car: light and eager round town, out of breath on a long straight.</summary>
    public static readonly VehicleTuning Hatchback = new();

    /// <summary>Quick and calm, on soft springs.</summary>
    public static readonly VehicleTuning Saloon = new()
    {
        Mass = 1400,
        PeakTorque = 250,
        RedlineRpm = 6200,
        TopSpeed = 185,
        Drive = DrivenAxles.Rear,
        Grip = 1.7f,
        Braking = 1.12f,
        Agility = 7,
        SlideAngle = 36,
        SpringFrequency = 1.5f,
        Lean = 0.6f,
    };

    /// <summary>Strong from low down, with a light tail that swings wide.</summary>
    public static readonly VehicleTuning PickUp = new()
    {
        Mass = 1750,
        CentreOfMassHeight = 0.55f,
        PeakTorque = 285,
        RedlineRpm = 5000,
        Gears = 4,
        TopSpeed = 145,
        Drive = DrivenAxles.Rear,
        Grip = 1.4f,
        Braking = 0.98f,
        Agility = 6,
        SlideAngle = 48,
        SpringFrequency = 1.55f,
    };

    /// <summary>Leaps off the line and shrugs off kerbs, but leans in every bend.</summary>
    public static readonly VehicleTuning OffRoader = new()
    {
        Mass = 2000,
        CentreOfMassHeight = 0.62f,
        PeakTorque = 370,
        RedlineRpm = 5400,
        TopSpeed = 160,
        Drive = DrivenAxles.Both,
        Grip = 1.5f,
        Braking = 1.02f,
        SteeringLock = 38,
        Agility = 6.5f,
        SlideAngle = 30,
        SpringFrequency = 1.3f,
        Lean = 0.5f,
    };

    /// <summary>The fastest in every respect, and flat through corners.</summary>
    public static readonly VehicleTuning Coupe = new()
    {
        Mass = 1250,
        CentreOfMassHeight = 0.4f,
        PeakTorque = 280,
        RedlineRpm = 7600,
        Gears = 6,
        TopSpeed = 225,
        Drive = DrivenAxles.Rear,
        Grip = 2,
        Braking = 1.25f,
        Agility = 10,
        SlideAngle = 42,
        SpringFrequency = 2.2f,
        Lean = 0.4f,
    };

    /// <summary>Slow to start, turn and stop, and wins every argument.</summary>
    public static readonly VehicleTuning Lorry = new()
    {
        Mass = 5200,
        CentreOfMassHeight = 0.8f,
        PeakTorque = 690,
        IdleRpm = 700,
        RedlineRpm = 3300,
        Gears = 6,
        TopSpeed = 115,
        Drive = DrivenAxles.Rear,
        Grip = 1.2f,
        Braking = 0.85f,
        SteeringLock = 40,
        Agility = 4.5f,
        SlideAngle = 22,
        Lean = 0.7f,
    };

    /// <summary>The mini car: a brisk walking pace for a real one, and turns on the spot.</summary>
    public static readonly VehicleTuning Toy = new()
    {
        Mass = 300,
        CentreOfMassHeight = 0.3f,
        PeakTorque = 22,
        Gears = 2,
        TopSpeed = 50,
        Drive = DrivenAxles.Both,
        SteeringLock = 28,
        Agility = 10,
        SpringFrequency = 2,
        Lean = 0.3f,
    };

    public static (VehicleTuning Tuning, EngineVoice Voice) Of(CarDesign design) => design switch
    {
        _ when design == CarDesigns.Saloon || design == CarDesigns.Taxi => (Saloon, Sounds.SaloonEngine),
        _ when design == CarDesigns.PickUp || design == CarDesigns.Van => (PickUp, Sounds.PickUpEngine),
        _ when design == CarDesigns.OffRoader => (OffRoader, Sounds.PickUpEngine),
        _ when design == CarDesigns.Coupe || design == CarDesigns.KitRacer => (Coupe, Sounds.SportsEngine),
        _ when design == CarDesigns.Lorry => (Lorry, Sounds.LorryEngine),
        _ when design == CarDesigns.Toy => (Toy, Sounds.HatchbackEngine),
        _ => (Hatchback, Sounds.HatchbackEngine),
    };
}
