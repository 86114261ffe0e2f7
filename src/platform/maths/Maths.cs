namespace Tavrin.Platform;

/// <summary>Blending, easing and angles. Angles are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends, with <paramref name="t"/> clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where a value lies between two others, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>0..1 with a gentle start and end.</summary>
    public static float Ease(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The blend factor that closes a gap at <paramref name="rate"/> per second whatever the frame rate.</summary>
    public static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }

    /// <summary>Wraps into 0..<paramref name="length"/>, also from below zero.</summary>
    public static float Wrap(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shorter turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowardsAngle(float from, float to, float step) => MoveTowards(from, from + DeltaAngle(from, to), step);

    /// <summary>A critically damped spring: reaches the target in about <paramref name="smoothTime"/> and never overshoots it.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float seconds)
    {
        if (seconds <= 0) return from;
        float omega = 2 / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-omega * seconds);
        float gap = from - to;
        float push = (velocity + omega * gap) * seconds;
        float next = to + (gap + push) * decay;
        velocity = (velocity - omega * push) * decay;
        if (gap * (next - to) >= 0) return next;
        velocity = 0;
        return to;
    }

    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float seconds) => new(
        SmoothDamp(from.X, to.X, ref velocity.X, smoothTime, seconds),
        SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothTime, seconds),
        SmoothDamp(from.Z, to.Z, ref velocity.Z, smoothTime, seconds));

    public static float SmoothDampAngle(float from, float to, ref float velocity, float smoothTime, float seconds) =>
        SmoothDamp(from, from + DeltaAngle(from, to), ref velocity, smoothTime, seconds);

    /// <summary>Scale, then rotation, then translation.</summary>
    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        if (scale != Vector3.One) matrix = Matrix4x4.CreateScale(scale) * matrix;
        matrix.Translation = position;
        return matrix;
    }
}
