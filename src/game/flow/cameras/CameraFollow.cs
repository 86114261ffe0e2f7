namespace Tavrin.Game.Flow;

/// <summary>Follows its target from a fixed direction, closing a share of the gap in each physics step.</summary>
public sealed class CameraFollow : Component
{
    public Transform? target;
    public float smoothSpeed = 0.125f;
    public Vector3 offset;

    protected override void OnPhysicsStep()
    {
        if (!target.Exists()) return;
        Transform.Position = Maths.Lerp(Transform.Position, target.Position + offset, smoothSpeed);
        Transform.LookAt(target.Position);
    }
}
