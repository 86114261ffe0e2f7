namespace Tavrin.Content;

/// <summary>The fine afternoon that the town's colours were chosen for.</summary>
public static class Daylight
{
    /// <summary>The sun stands in the south-west, so that it lights what a player driving north or east sees.</summary>
    public const float SunElevation = 42, SunYaw = 38;

    public static readonly Colour SunColour = Colour.Hex(0xFFEBC8);
    public static readonly Colour AmbientSky = Colour.Hex(0xA2ACC8), AmbientEquator = Colour.Hex(0xBCB0B2);
    public static readonly Colour AmbientGround = Colour.Hex(0xB49C84);
    public static readonly Sky Sky = new() { Zenith = Colour.Hex(0x2F7BD8), Horizon = Colour.Hex(0xC9DEEE) };

    /// <summary>Sets the scene's sky, ambient light and fog, and adds the sun.</summary>
    public static Light AddTo(SceneObject scene)
    {
        Atmosphere.Sky = Sky;
        (Atmosphere.AmbientSky, Atmosphere.AmbientEquator, Atmosphere.AmbientGround) = (AmbientSky, AmbientEquator, AmbientGround);
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (170, 520);
        var sun = scene.AddSun(SunElevation, SunYaw);
        sun.Colour = SunColour;
        return sun;
    }
}
