namespace Tavrin.Platform;

/// <summary>A wheel's spring, preloaded with that wheel's share of the body's weight.</summary>
/// <param name="Strength">In newtons per metre.</param>
/// <param name="Damper">In newtons per metre a second.</param>
/// <param name="TargetPosition">Where in its travel the wheel rests: 0 is fully stretched (a high car), 1 fully pressed in.</param>
public readonly record struct SuspensionSpring(float Strength, float Damper, float TargetPosition = 0.5f);
