namespace Tavrin.Platform;

public enum AdKind
{
    /// <summary>May be closed at any time, but earns its reward only when watched to the end.</summary>
    Rewarded,

    /// <summary>Short, and cannot be closed before its end.</summary>
    Interstitial,
}
