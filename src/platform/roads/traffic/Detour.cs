namespace Tavrin.Platform;

/// <summary>A swerve off the lane and back. The default is none.</summary>
/// <param name="Start">Where along the path it begins to swing out.</param>
/// <param name="Return">Where it begins to swing back.</param>
/// <param name="Offset">How far to the right it goes.</param>
readonly record struct Detour(float Start, float Return, float Offset)
{
    /// <summary>The length of road taken to swing out, and again to swing back.</summary>
    public const float Swing = 7;

    public float End => Return + Swing;

    public float OffsetAt(float along) => Offset == 0 ? 0 : Offset * (Swung(along - Start) - Swung(along - Return));

    public Detour Shifted(float metres) => new(Start + metres, Return + metres, Offset);

    static float Swung(float metres) => Maths.Ease(Maths.Clamp01(metres / Swing));
}
