namespace Tavrin.Playtest;

/// <summary>The scripted player could not go on, or found something other than it expected.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
