namespace Tavrin.Platform;

/// <summary>
/// A tyre's grip, as a multiple of its load, by how much it slips: rising to a peak, then falling to the level of a full slide.
/// </summary>
public readonly record struct FrictionCurve(float PeakSlip, float PeakGrip, float SlideSlip, float SlideGrip, float Stiffness = 1)
{
    public float Peak => PeakGrip * Stiffness;

    public float GripAt(float slip)
    {
        slip = MathF.Abs(slip);
        if (slip >= PeakSlip) return Maths.Lerp(PeakGrip, SlideGrip, Maths.Ease(Maths.InverseLerp(PeakSlip, SlideSlip, slip))) * Stiffness;
        float rise = slip / PeakSlip;
        return Peak * rise * (2 - rise);
    }
}
