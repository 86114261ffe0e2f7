/*
 * Bundles the colours and sun angles of one time of day, and offers three ready moods. AddTo
 * copies a mood into the static Atmosphere and adds a sun to the scene, so one mood holds at a
 * time.
 */
namespace Tavrin.Content;

/// <summary>A level's hour of the day: its sky, its sun or moon, and the light in its shadows.</summary>
public sealed record Mood(Sky Sky, Colour Sun, float Elevation, float Yaw, Colour Above, Colour Around, Colour Below)
{
    const float FogStart = 110, FogEnd = 480;

    /// <summary>
    /// The three unnamed colours at the end are Above, Around and Below. Named arguments may come
    /// before unnamed ones only while they stand in their own positions, so keep this order.
    /// </summary>
    public static readonly Mood Moonlit = new(
        new Sky
        {
            Zenith = Colour.Hex(0x070C28),
            Horizon = Colour.Hex(0x24356A),
            Disc = Colour.Hex(0xEAF0FF),
            Halo = Colour.Hex(0x8CA4F0, 0.35f),
            Stars = 1,
            CloudCover = 0.15f,
            Cloud = Colour.Hex(0x39487C),
            CloudShade = Colour.Hex(0x1A2248),
        },
        Sun: Colour.Hex(0x5468A8), Elevation: 27, Yaw: 205, Colour.Hex(0x485890), Colour.Hex(0x504E74), Colour.Hex(0x403848));

    public static readonly Mood Sunset = new(
        new Sky
        {
            Zenith = Colour.Hex(0x454C9C),
            Horizon = Colour.Hex(0xF8AE78),
            Disc = Colour.Hex(0xFFE9B0),
            DiscSize = 6,
            Halo = Colour.Hex(0xFF9A48, 0.8f),
            Cloud = Colour.Hex(0xFFC49A),
            CloudShade = Colour.Hex(0x9A6A92),
        },
        Sun: Colour.Hex(0xFFB070), Elevation: 19, Yaw: 105, Colour.Hex(0x9C8CB4), Colour.Hex(0xB48C90), Colour.Hex(0x9C7460));

    public static readonly Mood SpringMorning = new(
        new Sky { Zenith = Colour.Hex(0x3C96E6), Horizon = Colour.Hex(0xF4EAD8), CloudCover = 0.45f, CloudShade = Colour.Hex(0xF0D8DC) },
        Sun: Colour.Hex(0xFFF0D0), Elevation: 34, Yaw: -50, Colour.Hex(0xACBCD4), Colour.Hex(0xC4BCB8), Colour.Hex(0xA4B088));

    /// <summary>
    /// Sky, ambient colours and fog stay in Atmosphere until something overwrites them; the light
    /// alone is added to the scene that is passed in.
    /// </summary>
    public void AddTo(SceneObject scene)
    {
        Atmosphere.Sky = Sky;
        (Atmosphere.AmbientSky, Atmosphere.AmbientEquator, Atmosphere.AmbientGround) = (Above, Around, Below);
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (FogStart, FogEnd);
        scene.AddSun(Elevation, Yaw).Colour = Sun;
    }
}
