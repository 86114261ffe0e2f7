namespace Tavrin.Content;

/// <summary>Nose or tail. Its value is the sign of z there.</summary>
public enum CarEnd { Rear = -1, Front = 1 }
