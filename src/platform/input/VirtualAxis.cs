namespace Tavrin.Platform;

/// <summary>The on-screen side of an axis. All controls that ask for the same name share it, and the last to write wins.</summary>
public sealed class VirtualAxis
{
    public float Value { get; set; }
}
