namespace Tavrin.Game.Flow;

/// <summary>Turns its object about its own forward axis, as a propeller turns.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 200;

    protected override void OnFrame() => Transform.Rotate(Vector3.UnitZ, rotationSpeed * Clock.Delta);
}
