namespace Tavrin.Desktop;

/// <summary>What all shaders know about the view being drawn, laid out as in view.glsl.</summary>
struct ViewUniforms
{
    /// <summary>With the ambient light, a face turned to a sun of intensity 1 comes out a little brighter than its own colour.</summary>
    const float SunShare = 0.95f;

    /// <summary>In texels of the shadow map: enough that a surface never shadows itself.</summary>
    const float ShadowLift = 1.3f;

    public Matrix4x4 ViewProjection, ToShadowMap;
    public Vector4 Eye, FogPlane, FogColour, ToSun, SunLight, AmbientSky, AmbientEquator, AmbientGround, Zenith, Horizon;

    public ViewUniforms(Camera camera, DrawList list, bool upsideDown)
    {
        ViewProjection = camera.View * camera.Projection * Matrix4x4.CreateScale(1, upsideDown ? -1 : 1, 1);
        Eye = new Vector4(camera.Transform.Position, 1);
        if (camera.Plain) UseEvenDaylight();
        else UseSceneLight();

        if (list.Fog is var (start, end))
        {
            var forward = camera.Transform.Forward;
            FogPlane = new Vector4(forward, -Vector3.Dot(forward, camera.Transform.Position) - start) / MathF.Max(end - start, 0.01f);
        }

        if (list.Shadows is { } box)
        {
            ToShadowMap = box.Matrix * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
            ToSun.W = box.TexelSize * ShadowLift;
        }
    }

    /// <summary>A colour as an amount of light, which can be added to others.</summary>
    public static Vector4 LightOf(Colour colour) => (colour * colour).ToVector();

    void UseSceneLight()
    {
        var sky = Atmosphere.Sky;
        (Zenith, Horizon, FogColour) = (sky.Zenith.ToVector(), sky.Horizon.ToVector(), (Atmosphere.FogColour ?? sky.Horizon).ToVector());
        AmbientSky = LightOf(Atmosphere.AmbientSky);
        AmbientEquator = LightOf(Atmosphere.AmbientEquator);
        AmbientGround = LightOf(Atmosphere.AmbientGround);
        if (Drawing.Sun is not { } sun) return;
        ToSun = new Vector4(-sun.Transform.Forward, 0);
        SunLight = LightOf(sun.Colour) * sun.Intensity * SunShare;
    }

    void UseEvenDaylight()
    {
        Zenith = Horizon = FogColour = new Vector4(0.8f);
        AmbientSky = AmbientEquator = AmbientGround = SunLight = new Vector4(0.55f);
        ToSun = new Vector4(Vector3.Normalize(new Vector3(-0.4f, 0.8f, -0.45f)), 0);
    }
}
