namespace Tavrin.Game.Flow;

/// <summary>A prop that slides and turns towards a goal, and starts over each time it gets there.</summary>
public sealed class PropMovementScript : Component
{
    const float SmallestTolerance = 0.15f, LargestStretch = 1;

    /// <summary>How near the goal counts as there, on each axis.</summary>
    public float TrahsHold;

    public bool isMoving;

    /// <summary>In the world.</summary>
    public Vector3 targetPosition;

    public float speed;
    public bool isRotating;

    /// <summary>Local angles.</summary>
    public Vector3 targetRotation;

    /// <summary>Radians a second by which the angles, taken as a vector, swing towards the goal's.</summary>
    public float speedRotation;

    Vector3 startPosition, startRotation;

    protected override void OnStart()
    {
        (startPosition, startRotation) = (Transform.Position, Transform.LocalAngles);
        TrahsHold = MathF.Max(TrahsHold, SmallestTolerance);
    }

    protected override void OnFrame()
    {
        if (isMoving)
        {
            var next = Maths.MoveTowards(Transform.Position, targetPosition, speed * Clock.Delta);
            Transform.Position = HasArrived(next, targetPosition) ? startPosition : next;
        }
        if (isRotating)
        {
            var next = Swing(Transform.LocalAngles, targetRotation, speedRotation * Clock.Delta * Maths.ToDegrees);
            Transform.LocalAngles = HasArrived(next, targetRotation) ? startRotation : next;
        }
    }

    static Vector3 Swing(Vector3 from, Vector3 to, float degrees)
    {
        if (from.Normalized() == Vector3.Zero || to.Normalized() == Vector3.Zero) return Maths.MoveTowards(from, to, LargestStretch);
        var turn = Rotations.TurnTowards(Quaternion.Identity, Rotations.Between(from, to), degrees);
        return turn.Turn(from.Normalized()) * Maths.MoveTowards(from.Length(), to.Length(), LargestStretch);
    }

    bool HasArrived(Vector3 value, Vector3 goal) => Vector3.LessThanOrEqualAll(Vector3.Abs(goal - value), new Vector3(TrahsHold));
}
