namespace Tavrin.Platform;

/// <summary>A few seconds of extra thrust, which come back slowly while they are not being used.</summary>
public sealed class NitroBottle
{
    /// <summary>In metres a second squared.</summary>
    internal const float Thrust = 5.5f;

    const float SecondsOfBurn = 4, SecondsToRefill = 14;

    bool ranOut;

    public bool IsFitted { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Charge { get; private set; } = 1;

    public bool IsBurning { get; private set; }

    internal float TopSpeedFactor => IsBurning ? 1.15f : 1;

    internal void Step(bool wanted, float seconds)
    {
        // An emptied bottle waits for the button to be let go, rather than sputtering on each drop that comes back.
        ranOut = wanted && (ranOut || Charge <= 0);
        IsBurning = IsFitted && wanted && !ranOut;
        Charge = Maths.Clamp01(Charge + (IsBurning ? -seconds / SecondsOfBurn : seconds / SecondsToRefill));
    }
}
