namespace Tavrin.Content;

/// <summary>A solid box of some scenery.</summary>
public readonly record struct Obstacle(Vector3 Centre, Quaternion Rotation, Vector3 Size, int Layer);
