namespace Tavrin.Playtest;

/// <summary>How a playtest is run.</summary>
public sealed record PlayOptions
{
    public bool Headless { get; init; } = true;

    public int Seed { get; init; } = 1;

    /// <summary>Frames to a second of game time, however long they take to compute.</summary>
    public int Fps { get; init; } = 60;

    /// <summary>The player's folder; a temporary one if null.</summary>
    public string? Home { get; init; }

    /// <summary>Where screenshots go; none are taken if null.</summary>
    public string? Shots { get; init; }

    /// <summary>Draws nothing between screenshots, which is many times faster without a graphics card.</summary>
    public bool ShotsOnly { get; init; }

    /// <summary>How many times a playtest that repeats something does so; its own number if null.</summary>
    public int? Count { get; init; }

    public (int Width, int Height) Size { get; init; } = (1280, 720);
}
