/*
 * Turns the camera about its Y axis each frame towards maxY or minY, then waits out pauseTimer and
 * heads for the other end.
 */
namespace Tavrin.Game.Flow;

/// <summary>Sweeps a security camera between two headings, with a pause at each end.</summary>
public sealed class CCTV_SmoothRotate : Component
{
    const float ArrivedWithin = 0.1f;

    public float minY = -45, maxY = 45;
    public float rotateSpeed = 40;
    public float pauseTime = 1.2f;
    public bool movingForward = true;

    float pauseTimer;

    protected override void OnFrame()
    {
        if (pauseTimer > 0)
        {
            pauseTimer -= Clock.Delta;
            return;
        }

        float end = movingForward ? maxY : minY;
        var angles = Transform.Angles;
        angles.Y = Maths.MoveTowardsAngle(angles.Y, end, rotateSpeed * Clock.Delta);
        Transform.Angles = angles;
        // Compared by DeltaAngle because one heading can have two numbers, such as 315 and -45.
        if (MathF.Abs(Maths.DeltaAngle(angles.Y, end)) < ArrivedWithin) (pauseTimer, movingForward) = (pauseTime, !movingForward);
    }
}
