namespace Tavrin.Platform;

/// <summary>What a quality level buys.</summary>
/// <param name="ViewDistance">The farthest that the fog may end, in metres.</param>
/// <param name="Lamps">How many lamps and spots shine at once.</param>
/// <param name="ShadowMapSize">Texels along the side of the sun's shadow map; 0 trades shadows for blobs.</param>
/// <param name="ShadowRadius">Half the side of the area that has shadows, in metres.</param>
/// <param name="Samples">Per pixel; more than one smooths edges.</param>
public sealed record Quality(
    float ViewDistance, int Lamps, int ShadowMapSize = 0, float ShadowRadius = 0, bool SoftShadows = false, int Samples = 1)
{
    public const int MostLamps = 8;

    static readonly Quality[] Levels =
    [
        new(ViewDistance: 180, Lamps: 2),
        new(ViewDistance: 220, Lamps: 2),
        new(ViewDistance: 280, Lamps: 4, ShadowMapSize: 1024, ShadowRadius: 40),
        new(ViewDistance: 340, Lamps: 5, ShadowMapSize: 2048, ShadowRadius: 60, SoftShadows: true),
        new(ViewDistance: 520, Lamps: MostLamps, ShadowMapSize: 4096, ShadowRadius: 100, SoftShadows: true, Samples: 4),
    ];

    public bool HasShadows => ShadowMapSize > 0;

    /// <summary>A level that does not exist counts as the nearest that does.</summary>
    public static Quality Level(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
