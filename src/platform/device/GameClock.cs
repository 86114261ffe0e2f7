namespace Tavrin.Platform;

/// <summary>Game time, the fixed physics step and the calendar.</summary>
public sealed class GameClock(TimeProvider calendar)
{
    /// <summary>A longer frame counts as this long, so that a hitch does not snowball into more and more physics steps.</summary>
    public const float LongestFrame = 0.1f;

    double unsimulated;
    float frameDelta;

    /// <summary>How fast game time runs; 0 pauses it. Every scene begins at 1.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The length of a physics step, in seconds of game time.</summary>
    public float Step { get; set; } = 0.02f;

    /// <summary>The game time that this frame covers or, inside a physics step, the step's length.</summary>
    public float Delta => InStep ? Step : frameDelta;

    /// <summary>This frame's length whatever the time scale, for things that go on in a pause.</summary>
    public float RealDelta { get; private set; }

    /// <summary>Seconds of game time since the engine started.</summary>
    public float Time => (float)PreciseTime;

    public float RealTime => (float)PreciseRealTime;

    public int FrameCount { get; private set; }

    public int StepCount { get; private set; }

    public bool InStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepFraction => Maths.Clamp01((float)(unsimulated / Step));

    public DateTime UtcNow => calendar.GetUtcNow().UtcDateTime;

    public DateTime LocalNow => DateTime.SpecifyKind(calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    internal double PreciseTime { get; private set; }

    internal double PreciseRealTime { get; private set; }

    internal void BeginFrame(float seconds)
    {
        FrameCount++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        frameDelta = RealDelta * Scale;
        PreciseRealTime += RealDelta;
        PreciseTime += frameDelta;
        unsimulated += frameDelta;
    }

    internal bool BeginStep()
    {
        if (unsimulated < Step - 1e-6) return false;
        unsimulated -= Step;
        StepCount++;
        return InStep = true;
    }

    internal void EndStep() => InStep = false;

    // Whatever paused the game has gone with its scene, and the next one may have nothing that could start time again.
    internal void EndScene() => Scale = 1;
}
