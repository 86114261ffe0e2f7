namespace Tavrin.Content;

/// <summary>How many triangles a car may spend: the player's, one in traffic, one far down the street.</summary>
public enum Detail { Fine, Plain, Far }
