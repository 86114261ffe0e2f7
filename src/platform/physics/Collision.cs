namespace Tavrin.Platform;

/// <summary>A contact, as one of the two sides sees it.</summary>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
