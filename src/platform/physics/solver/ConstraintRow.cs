using System.Runtime.CompilerServices;

namespace Tavrin.Platform;

/// <summary>One direction in which two bodies may push on each other, and the impulse gathered along it so far.</summary>
struct ConstraintRow
{
    public float Impulse, Mass;

    Vector3 direction, leverA, leverB, spinA, spinB;

    public void Aim(Motion a, Motion b, Vector3 along, Vector3 armA, Vector3 armB) =>
        Set(a, b, along, Vector3.Cross(armA, along), Vector3.Cross(armB, along));

    public void AimAround(Motion a, Motion b, Vector3 axis) => Set(a, b, Vector3.Zero, axis, axis);

    /// <summary>How fast the two sides move apart along this row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly float Speed(Motion a, Motion b) =>
        Vector3.Sum((b.Velocity - a.Velocity) * direction + b.Spin * leverB - a.Spin * leverA);

    public readonly float NudgeSpeed(Motion a, Motion b) =>
        Vector3.Sum((b.Nudge - a.Nudge) * direction + b.NudgeSpin * leverB - a.NudgeSpin * leverA);

    /// <summary>Raises or lowers the gathered impulse to a new total, and returns the change of speed that this made.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Settle(Motion a, Motion b, float total)
    {
        float change = total - Impulse;
        Impulse = total;
        Apply(a, b, change);
        return Mass > 0 ? MathF.Abs(change) / Mass : 0;
    }

    /// <remarks>A side without mass is left alone, since nothing would change: scenery, above all, which most contacts have.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly void Apply(Motion a, Motion b, float impulse)
    {
        if (a.InverseMass > 0) Push(ref a.Velocity, ref a.Spin, a.InverseMass, spinA, -impulse);
        if (b.InverseMass > 0) Push(ref b.Velocity, ref b.Spin, b.InverseMass, spinB, impulse);
    }

    public readonly void ApplyNudge(Motion a, Motion b, float impulse)
    {
        if (a.InverseMass > 0) Push(ref a.Nudge, ref a.NudgeSpin, a.InverseMass, spinA, -impulse);
        if (b.InverseMass > 0) Push(ref b.Nudge, ref b.NudgeSpin, b.InverseMass, spinB, impulse);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    readonly void Push(ref Vector3 velocity, ref Vector3 spin, float inverseMass, Vector3 spinPerImpulse, float impulse)
    {
        velocity += direction * (impulse * inverseMass);
        spin += spinPerImpulse * impulse;
    }

    void Set(Motion a, Motion b, Vector3 linear, Vector3 angularA, Vector3 angularB)
    {
        (direction, leverA, leverB) = (linear, angularA, angularB);
        (spinA, spinB) = (a.SpinFrom(leverA), b.SpinFrom(leverB));
        float response = Vector3.Sum(linear * linear * (a.InverseMass + b.InverseMass) + leverA * spinA + leverB * spinB);
        Mass = response > 1e-12f ? 1 / response : 0;
    }
}
