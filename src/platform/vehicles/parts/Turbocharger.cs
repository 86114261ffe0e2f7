namespace Tavrin.Platform;

/// <summary>Adds torque once the engine is working hard enough to spin it up.</summary>
public sealed class Turbocharger
{
    const float ExtraTorque = 0.3f;
    const float SpoolRate = 2.5f, ReleaseRate = 8;

    /// <summary>The engine's effort at which the boost begins, and at which it is full.</summary>
    const float Threshold = 0.25f, FullEffort = 0.6f;

    public bool IsFitted { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Boost { get; private set; }

    internal float TorqueFactor => 1 + ExtraTorque * Boost;

    /// <param name="effort">The throttle times the share of the redline.</param>
    internal void Step(float effort, float seconds)
    {
        float wanted = IsFitted ? Maths.InverseLerp(Threshold, FullEffort, effort) : 0;
        Boost = Maths.Lerp(Boost, wanted, Maths.Approach(wanted > Boost ? SpoolRate : ReleaseRate, seconds));
    }
}
