namespace Tavrin.Platform;

/// <summary>The moments of a frame at which routines go on.</summary>
enum ResumePoint { Frame, EndOfFrame }

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly record struct Wait
{
    /// <summary>Until the next frame, also while the game is paused.</summary>
    public static Wait Frame => Frames(1);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    internal ResumePoint Point { get; private init; }

    internal int FrameCount { get; private init; }

    internal float GameSeconds { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Steps { get; private init; }

    /// <summary>For a number of frames; none at all if it is 0 or less.</summary>
    public static Wait Frames(int count) => count > 0 ? new() { FrameCount = count } : For([]);

    /// <summary>For some game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { FrameCount = 1, GameSeconds = seconds };

    /// <summary>Until a condition holds, tested once a frame; not at all if it holds already.</summary>
    public static Wait Until(Func<bool> condition) => condition() ? For([]) : new() { FrameCount = 1, Condition = condition };

    /// <summary>Runs other steps as part of this routine, starting at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };
}
