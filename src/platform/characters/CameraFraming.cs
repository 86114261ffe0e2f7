namespace Tavrin.Platform;

/// <summary>Where a camera stands: metres behind its subject and to the right of it, and its field of view.</summary>
public readonly record struct CameraFraming(float Distance, float Shoulder, float FieldOfView)
{
    public CameraFraming Towards(CameraFraming other, float t) => new(
        Maths.Lerp(Distance, other.Distance, t),
        Maths.Lerp(Shoulder, other.Shoulder, t),
        Maths.Lerp(FieldOfView, other.FieldOfView, t));
}
