/*
 * Steps towards the goal each frame and swaps the two ends on arrival, so goal minus origin gives
 * the heading of the current leg.
 */
namespace Tavrin.Content;

/// <summary>Walks its object to a point and back, for ever.</summary>
public sealed class Strolling(Vector3 goal) : Component
{
    const float TurnRate = 200;

    Vector3 origin;

    protected override void OnStart() => origin = Transform.Position;

    protected override void OnFrame()
    {
        Transform.Position = Maths.MoveTowards(Transform.Position, goal, MovementClips.WalkSpeed * Clock.Delta);
        // Exact equality relies on MoveTowards stopping on the goal itself.
        if (Transform.Position == goal) (origin, goal) = (goal, origin);
        Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, Rotations.Facing(goal - origin), TurnRate * Clock.Delta);
    }
}
