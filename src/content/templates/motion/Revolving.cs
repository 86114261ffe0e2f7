namespace Tavrin.Content;

/// <summary>Turns its object steadily about the upright, as on a turntable.</summary>
public sealed class Revolving(float degreesPerSecond) : Component
{
    protected override void OnLateFrame() => Transform.Rotate(Vector3.UnitY, degreesPerSecond * Clock.Delta);
}
