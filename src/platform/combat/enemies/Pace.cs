namespace Tavrin.Platform;

/// <summary>How fast an enemy goes where it is sent.</summary>
public enum Pace { Idle, Walking, Running, Sprinting }
