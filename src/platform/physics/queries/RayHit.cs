namespace Tavrin.Platform;

/// <summary>Where a ray or a swept shape met a collider.</summary>
/// <param name="Normal">Points out of the collider.</param>
/// <param name="Distance">How far the ray or the shape had travelled.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
