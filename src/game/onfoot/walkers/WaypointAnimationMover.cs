/*
 * Turns and steps the object towards the current point each frame, moving to the next once
 * StepTowards reports it within reach, until FinalIndex sets reachedFinalPoint and stops the walk.
 */
namespace Tavrin.Game.OnFoot;

/// <summary>Walks its object as far as the ninth of its points, and plays a last state there. It needs an animator beside it.</summary>
public sealed class WaypointAnimationMover : Component
{
    public const int FewestPoints = 10, FinalIndex = 8;

    public Transform[] points = [];
    public float moveSpeed = 3, rotateSpeed = 8;
    public required string walkAnimationState, finalAnimationState;

    Animator? animator;
    int currentIndex;

    public bool reachedFinalPoint { get; private set; }

    protected override void OnStart()
    {
        animator = Get<Animator>();
        if (points.Length < FewestPoints) Log.Error("حداقل 10 نقطه لازم است");
        else animator?.Play(walkAnimationState);
    }

    protected override void OnFrame()
    {
        if (reachedFinalPoint || currentIndex >= points.Length) return;
        var offset = points[currentIndex].Position - Transform.Position;
        // A zero offset gives no direction to face.
        if (offset != Vector3.Zero)
            Transform.Rotation = Rotations.Blend(Transform.Rotation, Rotations.Facing(offset), rotateSpeed * Clock.Delta);
        // The comparison uses the index before it is raised: reaching index 7 goes on to 8, and
        // reaching 8 ends the walk, so the tenth point is not walked to.
        if (!Transform.StepTowards(points[currentIndex], moveSpeed) || currentIndex++ != FinalIndex) return;
        reachedFinalPoint = true;
        animator?.Play(finalAnimationState);
    }
}
