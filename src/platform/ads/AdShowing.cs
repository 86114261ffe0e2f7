namespace Tavrin.Platform;

/// <summary>A full-screen advert while it is on the screen. It runs on real time, so a paused game does not hold it up.</summary>
public sealed class AdShowing
{
    public const float RewardedSeconds = 8, InterstitialSeconds = 3;

    internal AdShowing(string placement, AdKind kind)
    {
        (Placement, Kind) = (placement, kind);
        SecondsLeft = Seconds;
    }

    public string Placement { get; }

    public AdKind Kind { get; }

    public float Seconds => Kind == AdKind.Rewarded ? RewardedSeconds : InterstitialSeconds;

    public float SecondsLeft { get; internal set; }

    public bool IsWatched => SecondsLeft <= 0;

    public bool CanClose => IsWatched || Kind == AdKind.Rewarded;
}
