namespace Tavrin.Game.OnFoot;

/// <summary>Walks its object through a list of points at a steady pace, heeding nobody. Its kinds differ in how they animate.</summary>
public abstract class ScriptedWalker : Component
{
    public Transform[] points = [];
    public Animator? animator;
    public float speed = 3, rotationSpeed = 5;

    int currentPoint;

    protected override void OnFrame()
    {
        if (currentPoint >= points.Length) return;
        WhileWalking();

        var offset = points[currentPoint].Position - Transform.Position;
        if (offset.Length() > Strides.Reach)
            Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Rotations.Facing(offset), Maths.Clamp01(rotationSpeed * Clock.Delta));
        if (Transform.StepTowards(points[currentPoint], speed) && ++currentPoint == points.Length) Arrive();
    }

    protected virtual void WhileWalking() { }

    protected abstract void Arrive();
}
