namespace Tavrin.Platform;

/// <summary>The part of the world that the sun's shadow map covers.</summary>
/// <param name="Matrix">From the world to the box, which runs from -1 to 1 with z along the light.</param>
/// <param name="TexelSize">In metres.</param>
public readonly record struct ShadowBox(Matrix4x4 Matrix, float TexelSize, bool IsSoft)
{
    /// <summary>Under a weaker light, such as the moon's, shadows are too faint for their edges to be worth smoothing.</summary>
    const float LeastIntensityForSoftness = 0.3f;

    /// <summary>How far towards the sun, and away from it, things are taken in.</summary>
    const float HalfDepth = 250;

    /// <summary>How far ahead of the camera the box is centred, as a fraction of its radius.</summary>
    const float Lead = 0.8f;

    /// <summary>The box has one size and moves by whole texels, so that shadows' edges keep still as the camera moves.</summary>
    public static ShadowBox For(Camera camera, Light sun, Quality quality)
    {
        float radius = quality.ShadowRadius, texel = 2 * radius / quality.ShadowMapSize;
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun.Transform.Rotation));
        var centre = Vector3.Transform(camera.Transform.Position + camera.Transform.Forward * (radius * Lead), toLight);
        var snapped = Vector3.Round(centre / texel) * texel;
        var projection = Projections.Orthographic(new Vector2(radius), -HalfDepth, HalfDepth);
        bool soft = quality.SoftShadows && sun.Intensity >= LeastIntensityForSoftness;
        return new ShadowBox(toLight * Matrix4x4.CreateTranslation(-snapped) * projection, texel, soft);
    }
}
