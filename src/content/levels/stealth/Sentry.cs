/*
 * Walks a figure round a closed list of points, turning on the spot at each before it goes on.
 */
namespace Tavrin.Content;

/// <summary>Paces a round for ever, stopping at each corner to turn.</summary>
public sealed class Sentry(Animator animator, IReadOnlyList<Vector3> round) : Component
{
    const float Pace = 1.6f, TurnDegreesPerSecond = 110;

    /// <summary>
    /// Point 0 is taken as the starting place, so the round needs at least two points.
    /// </summary>
    int next = 1;

    protected override void OnFrame()
    {
        var corner = round[next];
        float wanted = (corner - Transform.Position).Heading();
        float heading = Maths.MoveTowardsAngle(Transform.Angles.Y, wanted, TurnDegreesPerSecond * Clock.Delta);
        // It walks only when within 1 degree of its course, so a right-angled corner holds it for
        // about 0.8 s.
        float speed = MathF.Abs(Maths.DeltaAngle(heading, wanted)) < 1 ? Pace : 0;
        Transform.SetPose(Maths.MoveTowards(Transform.Position, corner, speed * Clock.Delta), Rotations.Yaw(heading));
        animator.SetFloat(FigureStates.SpeedParameter, speed);
        if (Transform.Position.FlatDistanceTo(corner) < 0.01f) next = (next + 1) % round.Count;
    }
}
