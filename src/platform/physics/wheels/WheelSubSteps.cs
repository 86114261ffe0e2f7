namespace Tavrin.Platform;

/// <summary>
/// The sub-steps that wheels take in each physics step, below and above a speed in metres a second. Whatever is asked for, they take
/// at least as many as they need to stay stable.
/// </summary>
public readonly record struct WheelSubSteps(float CriticalSpeed, int Below, int Above)
{
    const float LongestSubStep = 0.00667f;

    internal int CountFor(float speed, float seconds) =>
        Math.Max(speed < CriticalSpeed ? Below : Above, (int)MathF.Ceiling(seconds / LongestSubStep));
}
