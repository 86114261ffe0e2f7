namespace Tavrin.Game.Flow;

/// <summary>Turns its object steadily about its own upright axis.</summary>
public sealed class cameraAround : Component
{
    /// <summary>In degrees a second.</summary>
    public float speed;

    protected override void OnFrame() => Transform.Rotate(Vector3.UnitY, speed * Clock.Delta);
}
