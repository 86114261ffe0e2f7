namespace Tavrin.Platform;

/// <summary>How a shape overlaps a collider: moving it by <paramref name="Depth"/> along <paramref name="Normal"/> frees it.</summary>
public readonly record struct Penetration(Collider Collider, Vector3 Point, Vector3 Normal, float Depth);
