namespace Tavrin.Platform;

/// <summary>What a quality level buys.</summary>
public sealed record Quality
{
    public const int MostLamps = 8;

    static readonly Quality[] Levels =
    [
        new() { ViewDistance = 180, Detail = 0.7f, Lamps = 2 },
        new() { ViewDistance = 220, Detail = 0.8f, Lamps = 2 },
        new() { ViewDistance = 280, Detail = 0.9f, Lamps = 5, ShadowMapSize = 1024, ShadowRadius = 40 },
        new() { ViewDistance = 340, Lamps = 5, ShadowMapSize = 1536, ShadowRadius = 50, SoftShadows = true },
        new()
        {
            ViewDistance = 520, Detail = 1.3f, Lamps = MostLamps, ShadowMapSize = 4096, ShadowRadius = 100, SoftShadows = true, Samples = 4,
        },
    ];

    /// <summary>The farthest that the fog may end, in metres.</summary>
    public float ViewDistance { get; private init; }

    /// <summary>Multiplies every <see cref="MeshRenderer.DrawRange"/>.</summary>
    public float Detail { get; private init; } = 1;

    /// <summary>How many lamps and spots shine at once.</summary>
    public int Lamps { get; private init; }

    /// <summary>Texels along the side of the sun's shadow map; 0 leaves only blobs.</summary>
    public int ShadowMapSize { get; private init; }

    /// <summary>Half the side of the area that has shadows, in metres.</summary>
    public float ShadowRadius { get; private init; }

    public bool SoftShadows { get; private init; }

    /// <summary>Per pixel; more than one smooths edges.</summary>
    public int Samples { get; private init; } = 1;

    public bool HasShadows => ShadowMapSize > 0;

    /// <summary>A level that does not exist counts as the nearest that does.</summary>
    public static Quality Level(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
