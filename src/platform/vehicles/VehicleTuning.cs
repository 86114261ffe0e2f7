namespace Tavrin.Platform;

public enum DrivenAxles { Front, Rear, Both }

/// <summary>Everything that makes one car drive differently from another. The defaults are a small, willing town car.</summary>
public sealed record VehicleTuning
{
    /// <summary>In kilograms.</summary>
    public float Mass { get; init; } = 1050;

    /// <summary>Above the ground, in metres.</summary>
    public float CentreOfMassHeight { get; init; } = 0.45f;

    /// <summary>In newton metres.</summary>
    public float PeakTorque { get; init; } = 131;

    public float IdleRpm { get; init; } = 900;

    public float RedlineRpm { get; init; } = 6500;

    public int Gears { get; init; } = 5;

    /// <summary>In kilometres an hour. The gears are spaced to suit it.</summary>
    public float TopSpeed { get; init; } = 150;

    public DrivenAxles Drive { get; init; } = DrivenAxles.Front;

    /// <summary>How hard it can corner, in g.</summary>
    public float Grip { get; init; } = 1.6f;

    /// <summary>How hard it can brake, in g.</summary>
    public float Braking { get; init; } = 1.05f;

    /// <summary>How far the front wheels turn at a crawl, in degrees.</summary>
    public float SteeringLock { get; init; } = 36;

    /// <summary>How promptly it takes up and gives up a turn, per second.</summary>
    public float Agility { get; init; } = 8;

    /// <summary>How far the tail swings out on the hand brake, in degrees.</summary>
    public float SlideAngle { get; init; } = 38;

    /// <summary>Bounces a second on its springs: about 1.3 wallows, 2.2 is taut.</summary>
    public float SpringFrequency { get; init; } = 1.7f;

    /// <summary>From 0, flat through corners, to 1, leaning as far as its height would make it.</summary>
    public float Lean { get; init; } = 0.65f;
}
