namespace Tavrin.Content;

/// <summary>One cross-section of a car's body below the windows.</summary>
public readonly record struct Station(float Z, float HalfWidth, float Sill, float Shoulder);
