namespace Tavrin.Platform;

/// <summary>An arm that carries a camera: a wall shortens it at once, and it grows back gently.</summary>
struct CameraBoom
{
    /// <summary>Wide enough to keep the corners of a near plane of 0.1 m out of the wall.</summary>
    const float Clearance = 0.2f;

    const float GrowthRate = 4;

    static readonly int Obstacles = Layers.Mask(Layers.World, Layers.Vehicles);

    /// <summary>The share of its length that walls have taken.</summary>
    float shortening;

    public Vector3 Reach(Vector3 from, Vector3 arm, SceneObject? subject, float seconds)
    {
        float length = arm.Length();
        shortening *= 1 - Maths.Approach(GrowthRate, seconds);
        if (length > 0 && Physics.CastSphere(from, Clearance, arm, length, out var hit, new QueryFilter(Obstacles, subject)))
            shortening = MathF.Max(shortening, 1 - hit.Distance / length);
        return from + arm * (1 - shortening);
    }
}
