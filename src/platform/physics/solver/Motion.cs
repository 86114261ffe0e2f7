namespace Tavrin.Platform;

/// <summary>
/// What the solver needs of a body: how it moves and how hard that is to change. No inverse mass means that nothing moves it.
/// </summary>
sealed class Motion
{
    public Vector3 Centre, Velocity, Spin;

    /// <summary>Movement that only undoes an overlap. It is dropped after the step, so that being pushed out adds no energy.</summary>
    public Vector3 Nudge, NudgeSpin;

    public float InverseMass;

    /// <summary>The last solver pass that changed this body noticeably; contacts between settled bodies are skipped.</summary>
    public int DisturbedInPass;

    Vector3 inverseInertiaX, inverseInertiaY, inverseInertiaZ;

    public void SetInverseInertia(Vector3 principal, Quaternion rotation)
    {
        var axes = Shape.Box(Vector3.Zero, Vector3.Zero, rotation);
        inverseInertiaX = axes.DirectionToWorld(principal * new Vector3(axes.X.X, axes.Y.X, axes.Z.X));
        inverseInertiaY = axes.DirectionToWorld(principal * new Vector3(axes.X.Y, axes.Y.Y, axes.Z.Y));
        inverseInertiaZ = axes.DirectionToWorld(principal * new Vector3(axes.X.Z, axes.Y.Z, axes.Z.Z));
    }

    /// <summary>The change of spin that an angular impulse causes.</summary>
    public Vector3 SpinFrom(Vector3 impulse) => inverseInertiaX * impulse.X + inverseInertiaY * impulse.Y + inverseInertiaZ * impulse.Z;

    /// <param name="arm">From the centre of mass to the point.</param>
    public Vector3 VelocityAt(Vector3 arm) => Velocity + Vector3.Cross(Spin, arm);

    public void Push(Vector3 impulse, Vector3 arm)
    {
        Velocity += impulse * InverseMass;
        Spin += SpinFrom(Vector3.Cross(arm, impulse));
    }

    /// <summary>How much speed a unit impulse gives a point along a direction.</summary>
    public float Response(Vector3 direction, Vector3 arm)
    {
        var lever = Vector3.Cross(arm, direction);
        return InverseMass + Vector3.Dot(lever, SpinFrom(lever));
    }
}
