namespace Tavrin.Platform;

/// <summary>Quaternions from and to degrees. Angles are (pitch, yaw, roll) and apply roll first, then pitch, then yaw.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    /// <summary>Positive pitch looks down, positive yaw turns right, positive roll lifts the right side.</summary>
    public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 unitAxis, float degrees) => Quaternion.CreateFromAxisAngle(unitAxis, degrees * Maths.ToRadians);

    public static Vector3 Turn(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll turn about the same axis; it is all counted as yaw.
        var (yaw, roll) = level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Positive(pitch), Positive(yaw), Positive(roll));

        // Rounding noise just below zero would otherwise read back as 360.
        static float Positive(float radians) =>
            radians < -1e-5f ? radians * Maths.ToDegrees + 360 : MathF.Max(0, radians * Maths.ToDegrees);
    }

    public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.UnitY);

    /// <summary>
    /// The rotation whose z axis is <paramref name="forward"/> and whose y axis is as near to <paramref name="up"/> as can be.
    /// </summary>
    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero) return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero) return Between(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to).Normalized();
        if (axis == Vector3.Zero)
            axis = Vector3.Cross(from, MathF.Abs(from.Y) < MathF.Abs(from.X) ? Vector3.UnitY : Vector3.UnitX).Normalized();
        return About(axis, from.AngleTo(to));
    }

    public static float AngleTo(this Quaternion from, Quaternion to) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))) * Maths.ToDegrees;

    /// <summary>
    /// Back to unit length after a product of turns, which leaves it a rounding error away. Then one step towards the root is as
    /// good as a division by it, and far cheaper for something turned every frame.
    /// </summary>
    public static Quaternion Renormalised(this Quaternion turn)
    {
        float square = turn.LengthSquared();
        return MathF.Abs(square - 1) < 1e-3f ? turn * (1.5f - 0.5f * square) : Quaternion.Normalize(turn);
    }

    /// <summary>Blends along the shorter arc, with <paramref name="t"/> clamped to 0..1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float degrees)
    {
        float angle = from.AngleTo(to);
        return angle <= degrees ? to : Blend(from, to, degrees / angle);
    }
}
