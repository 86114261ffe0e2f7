namespace Tavrin.Platform;

/// <summary>What the groups and controls above a graphic do to its colours.</summary>
/// <param name="Light">Above 0 towards white, below 0 towards black.</param>
readonly record struct Look(float Alpha, float Light = 0, bool Greyed = false)
{
    const float GreyedAlpha = 0.55f, GreyedBlend = 0.85f;

    static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    public Vector4 Apply(Colour colour)
    {
        var rgb = new Vector3(colour.R, colour.G, colour.B);
        rgb = Vector3.Lerp(rgb, Light > 0 ? Vector3.One : Vector3.Zero, MathF.Abs(Light));
        if (Greyed) rgb = Vector3.Lerp(rgb, new Vector3(Vector3.Dot(rgb, Luminance)), GreyedBlend);
        return new Vector4(rgb, colour.A * Alpha * (Greyed ? GreyedAlpha : 1));
    }
}
