namespace Tavrin.Platform;

/// <summary>What the groups and controls above a graphic do to its colours.</summary>
/// <param name="Light">Above 0 towards white, below 0 towards black.</param>
/// <param name="Dimmed">Set under a control that cannot be used.</param>
readonly record struct Look(float Alpha, float Light = 0, Dimming? Dimmed = null)
{
    static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    public Vector4 Apply(Colour colour)
    {
        var rgb = new Vector3(colour.R, colour.G, colour.B);
        float alpha = colour.A * Alpha;
        rgb = Towards(rgb, Light);
        if (Dimmed is { } dimmed)
        {
            rgb = Vector3.Lerp(new Vector3(Vector3.Dot(rgb, Luminance)), rgb, dimmed.Saturation);
            rgb = Towards(rgb, dimmed.Light);
            alpha *= dimmed.Alpha;
        }

        return new Vector4(rgb, alpha);
    }

    static Vector3 Towards(Vector3 rgb, float light) => Vector3.Lerp(rgb, light > 0 ? Vector3.One : Vector3.Zero, MathF.Abs(light));
}
