namespace Tavrin.Content;

/// <summary>How the player has to arrive.</summary>
public enum Travel { AnyWay, OnFoot, ByCar }
