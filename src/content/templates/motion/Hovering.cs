namespace Tavrin.Content;

/// <summary>Bobs its object gently about where it was put, and may turn it too.</summary>
public sealed class Hovering : Component
{
    const float BobsPerSecond = 0.5f;

    public float Height = 0.08f;

    /// <summary>Degrees a second.</summary>
    public float TurnRate;

    Vector3 rest;
    float phase;

    // Neighbours are out of step, by where they are.
    protected override void OnCreate() => (rest, phase) = (Transform.LocalPosition, Transform.Position.X + Transform.Position.Z);

    protected override void OnFrame()
    {
        Transform.LocalPosition = rest + Vector3.UnitY * Height * MathF.Sin(phase + Clock.Time * BobsPerSecond * MathF.Tau);
        Transform.Rotate(Vector3.UnitY, TurnRate * Clock.Delta);
    }
}
