namespace Tavrin.Platform;

/// <summary>What <see cref="Vector3"/> lacks for a world with a ground.</summary>
public static class Vectors
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-12f ? v / v.Length() : Vector3.Zero;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    public static float FlatDistanceTo(this Vector3 from, Vector3 to) => (to - from).Flat().Length();

    public static Vector3 ClampLength(this Vector3 v, float longest) =>
        v.LengthSquared() > longest * longest ? v * (longest / v.Length()) : v;

    /// <summary>What is left of a vector in the plane with this unit normal.</summary>
    public static Vector3 OnPlane(this Vector3 v, Vector3 normal) => v - normal * Vector3.Dot(v, normal);

    /// <summary>The angle between two directions, in 0..180.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.ToDegrees;

    /// <summary>The yaw that faces along a direction: 0 for +z, 90 for +x.</summary>
    public static float Heading(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.ToDegrees;

    public static Vector3 FromHeading(float yaw) => new(MathF.Sin(yaw * Maths.ToRadians), 0, MathF.Cos(yaw * Maths.ToRadians));
}
