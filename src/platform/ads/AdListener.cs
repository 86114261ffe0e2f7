namespace Tavrin.Platform;

/// <summary>Hears what happens to every placement. Each handler is given the placement's id first.</summary>
public sealed class AdListener
{
    /// <summary>Loading or showing failed, for the given reason.</summary>
    public Action<string, string>? Error { get; init; }

    public Action<string>? RewardedLoaded { get; init; }

    /// <summary>The flag tells whether the player watched long enough to earn the reward.</summary>
    public Action<string, bool>? RewardedClosed { get; init; }

    public Action<string>? InterstitialLoaded { get; init; }

    public Action<string>? InterstitialClosed { get; init; }
}
