namespace Tavrin.Game.OnFoot;

/// <summary>The step that the scripted walkers share.</summary>
static class Strides
{
    public const float Reach = 0.1f;

    /// <summary>Goes one frame's way towards a point, and tells whether that was far enough.</summary>
    public static bool StepTowards(this Transform walker, Transform point, float speed)
    {
        walker.Position = Maths.MoveTowards(walker.Position, point.Position, speed * Clock.Delta);
        return Vector3.Distance(walker.Position, point.Position) < Reach;
    }
}
