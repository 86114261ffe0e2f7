namespace Tavrin.Platform;

/// <summary>The light and air of the running scene. Every scene starts with a fine day, which its builder may change.</summary>
public sealed class SceneAtmosphere
{
    internal SceneAtmosphere() => Reset();

    public Sky Sky { get; set; } = new();

    /// <summary>The light that falls on faces that look up, sun or no sun.</summary>
    public Colour AmbientSky { get; set; }

    /// <summary>The same for upright faces.</summary>
    public Colour AmbientEquator { get; set; }

    /// <summary>The same for faces that look down.</summary>
    public Colour AmbientGround { get; set; }

    /// <summary>Null matches the sky's horizon.</summary>
    public Colour? FogColour { get; set; }

    /// <summary>Metres from the camera at which the fog begins.</summary>
    public float FogStart { get; set; }

    /// <summary>Where it hides everything, so that nothing beyond is drawn. Lower quality levels bring the fog nearer.</summary>
    public float FogEnd { get; set; }

    internal void Reset()
    {
        Sky = new Sky();
        (AmbientSky, AmbientEquator, AmbientGround) = (Colour.Hex(0x9EA6BE), Colour.Hex(0xAAA4A4), Colour.Hex(0x86766A));
        (FogColour, FogStart, FogEnd) = (null, 90, 480);
    }
}
