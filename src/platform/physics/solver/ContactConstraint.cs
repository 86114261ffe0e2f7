using System.Runtime.CompilerServices;

namespace Tavrin.Platform;

/// <summary>
/// Keeps two bodies apart at up to four points, with friction at their middle. A point that is still some way off allows just the
/// speed that closes its gap within the step, which is what stops a fast car at a thin wall.
/// </summary>
sealed class ContactConstraint
{
    const float AllowedOverlap = 0.005f;
    const float OverlapUndonePerStep = 0.4f;
    const float FastestNudge = 4;
    const float SlowestBounce = 1;
    const float SettledSpeed = 0.001f;
    const float SamePointDistance = 0.2f;

    Motion a = null!, b = null!;
    float inverseMassA, inverseMassB;
    PointBuffer points;
    ConstraintRow slideU, slideV, twist, guard;
    Vector3 tangentU, tangentV;
    float friction, bounce, twistRadius, lowestGuardSpeed;
    int count;

    /// <summary>The middle of the points, as the second body stands at the start of the step.</summary>
    public Vector3 Middle { get; private set; }

    /// <summary>The second body's velocity less the first's, at the middle and before solving.</summary>
    public Vector3 ArrivalVelocity { get; private set; }

    public float SmallestGap { get; private set; }

    public bool HasPushed { get; private set; }

    public void Forget()
    {
        count = 0;
        slideU.Impulse = slideV.Impulse = twist.Impulse = 0;
    }

    public void Begin(Motion first, Motion second, float combinedFriction, float combinedBounce) =>
        (a, b, friction, bounce) = (first, second, combinedFriction, combinedBounce);

    /// <summary>Whether the points were last set between these two, each as heavy as it is now, so that their rows still hold.</summary>
    public bool IsSetBetween(Motion first, Motion second) =>
        count > 0 && first == a && second == b && first.InverseMass == inverseMassA && second.InverseMass == inverseMassB;

    /// <param name="advance">How far the first body was moved ahead to find these points.</param>
    public void SetPoints(in Manifold manifold, Vector3 advance, float seconds)
    {
        Span<(Vector3 Arm, float Impulse)> earlier = stackalloc (Vector3, float)[count];
        for (int i = 0; i < count; i++) earlier[i] = (points[i].Arm, points[i].Row.Impulse);

        // A kinematic body has made its move already, so the step is taken to start from where it was before.
        var alreadyMoved = ((a.InverseMass == 0 ? a.Velocity : default) - (b.InverseMass == 0 ? b.Velocity : default)) * seconds;
        float extraGap = Vector3.Dot(advance + alreadyMoved, manifold.Normal);
        var sum = Vector3.Zero;
        (count, SmallestGap) = (manifold.Count, float.MaxValue);
        (inverseMassA, inverseMassB) = (a.InverseMass, b.InverseMass);
        for (int i = 0; i < count; i++)
        {
            var (position, gap) = manifold.Points[i];
            Vector3 armA = position - advance - a.Centre, armB = position - b.Centre;
            ref var point = ref points[i];
            point.Arm = a.InverseMass > 0 ? armA : armB;
            point.Row.Aim(a, b, manifold.Normal, armA, armB);
            point.Row.Impulse = TakeImpulseNear(point.Arm, earlier);
            point.SetTargets(gap + extraGap, bounce > 0 ? point.Row.Speed(a, b) : 0, seconds);
            SmallestGap = float.MinNative(SmallestGap, gap + extraGap);
            sum += position;
        }

        Middle = sum / count;
        AimFriction(manifold, Middle - advance - a.Centre, Middle - b.Centre);
    }

    /// <summary>
    /// For points that lie where <see cref="SetPoints"/> put them, give or take a hair: only their gaps are new. The rows and the
    /// impulses gathered along them carry over, as <see cref="SetPoints"/> would have matched them.
    /// </summary>
    public void KeepPoints(in Manifold manifold, float seconds)
    {
        SmallestGap = float.MaxValue;
        for (int i = 0; i < count; i++)
        {
            ref var point = ref points[i];
            float gap = manifold.Points[i].Gap;
            point.SetTargets(gap, bounce > 0 ? point.Row.Speed(a, b) : 0, seconds);
            SmallestGap = float.MinNative(SmallestGap, gap);
        }

        ArrivalVelocity = b.VelocityAt(Middle - b.Centre) - a.VelocityAt(Middle - a.Centre);
    }

    /// <summary>
    /// A very hard blow on a corner could be answered by a spin that no step can follow, and the body's middle would carry on through
    /// the wall. This holds the middles back as well.
    /// </summary>
    /// <param name="depth">How much further than to the touch the middles may close in this step.</param>
    public void GuardMiddles(Vector3 normal, float depth, float seconds)
    {
        guard.Aim(a, b, normal, Vector3.Zero, Vector3.Zero);
        guard.Impulse = 0;
        lowestGuardSpeed = -(float.MaxNative(0, SmallestGap) + depth) / seconds;
    }

    /// <summary>Applies the last step's impulses again, which is nearly the answer for anything at rest.</summary>
    public void WarmStart()
    {
        for (int i = 0; i < count; i++) points[i].Row.Apply(a, b, points[i].Row.Impulse);
        slideU.Apply(a, b, slideU.Impulse);
        slideV.Apply(a, b, slideV.Impulse);
        twist.Apply(a, b, twist.Impulse);
        a.DisturbedInPass = b.DisturbedInPass = 0;
    }

    public void Solve(int pass)
    {
        if (a.DisturbedInPass < pass - 1 && b.DisturbedInPass < pass - 1) return;
        float change = 0, load = 0;
        for (int i = 0; i < count; i++)
        {
            ref var row = ref points[i].Row;
            change += row.Settle(a, b, float.MaxNative(0, row.Impulse + (points[i].LowestSpeed - row.Speed(a, b)) * row.Mass));
            load += row.Impulse;
        }

        change += guard.Settle(a, b, float.MaxNative(0, guard.Impulse + (lowestGuardSpeed - guard.Speed(a, b)) * guard.Mass));
        HasPushed = load > 0;
        change += SolveFriction(load * friction);
        if (change < SettledSpeed) return;
        if (a.InverseMass > 0) a.DisturbedInPass = pass;
        if (b.InverseMass > 0) b.DisturbedInPass = pass;
    }

    public void UndoOverlap()
    {
        if (SmallestGap >= -AllowedOverlap) return;
        for (int i = 0; i < count; i++)
        {
            ref var point = ref points[i];
            if (point.NudgeSpeed <= 0) continue;
            float total = MathF.Max(0, point.NudgeImpulse + (point.NudgeSpeed - point.Row.NudgeSpeed(a, b)) * point.Row.Mass);
            point.Row.ApplyNudge(a, b, total - point.NudgeImpulse);
            point.NudgeImpulse = total;
        }
    }

    /// <summary>Once the bodies have moved up to each other, gives back part of the speed at which they met.</summary>
    public void Rebound()
    {
        for (int i = 0; i < count; i++)
        {
            ref var point = ref points[i];
            if (point.ArrivalSpeed > -SlowestBounce || point.Row.Impulse <= 0) continue;
            point.Row.Apply(a, b, MathF.Max(0, (-bounce * point.ArrivalSpeed - point.Row.Speed(a, b)) * point.Row.Mass));
        }
    }

    static float TakeImpulseNear(Vector3 arm, Span<(Vector3 Arm, float Impulse)> earlier)
    {
        foreach (ref var old in earlier)
        {
            if (old.Impulse == 0 || Vector3.DistanceSquared(old.Arm, arm) > SamePointDistance * SamePointDistance) continue;
            float impulse = old.Impulse;
            old.Impulse = 0;
            return impulse;
        }

        return 0;
    }

    void AimFriction(in Manifold manifold, Vector3 armA, Vector3 armB)
    {
        var normal = manifold.Normal;
        var earlier = tangentU * slideU.Impulse + tangentV * slideV.Impulse;
        tangentU = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.7f ? Vector3.UnitY : Vector3.UnitX));
        tangentV = Vector3.Cross(normal, tangentU);
        slideU.Aim(a, b, tangentU, armA, armB);
        slideV.Aim(a, b, tangentV, armA, armB);
        twist.AimAround(a, b, normal);
        (slideU.Impulse, slideV.Impulse) = (Vector3.Dot(earlier, tangentU), Vector3.Dot(earlier, tangentV));

        // With one mass for both tangents, a sliding body is braked exactly against its motion.
        slideU.Mass = slideV.Mass = float.MinNative(slideU.Mass, slideV.Mass);
        twistRadius = Vector3.Distance(manifold.Points[0].Position, Middle) / 2;
        ArrivalVelocity = b.VelocityAt(armB) - a.VelocityAt(armA);
    }

    float SolveFriction(float limit)
    {
        var total = new Vector2(slideU.Impulse, slideV.Impulse) - new Vector2(slideU.Speed(a, b), slideV.Speed(a, b)) * slideU.Mass;
        if (total.LengthSquared() > limit * limit) total *= limit / total.Length();
        float change = slideU.Settle(a, b, total.X) + slideV.Settle(a, b, total.Y);

        float twistLimit = limit * twistRadius;
        return change + twist.Settle(a, b, Math.Clamp(twist.Impulse - twist.Speed(a, b) * twist.Mass, -twistLimit, twistLimit));
    }

    struct Point
    {
        public ConstraintRow Row;
        public Vector3 Arm;
        public float LowestSpeed, ArrivalSpeed, NudgeSpeed, NudgeImpulse;

        public void SetTargets(float gap, float arrivalSpeed, float seconds)
        {
            LowestSpeed = gap > 0 ? -gap / seconds : 0;
            NudgeSpeed = float.MinNative(FastestNudge, (-gap - AllowedOverlap) * OverlapUndonePerStep / seconds);
            (ArrivalSpeed, NudgeImpulse) = (arrivalSpeed, 0);
        }
    }

    [InlineArray(Manifold.Capacity)]
    struct PointBuffer
    {
        Point first;
    }
}
