namespace Tavrin.Desktop;

/// <summary>The machine lacks something that the game needs. The message is the one line that the player is shown.</summary>
public sealed class CannotStartException(string message) : Exception(message);
