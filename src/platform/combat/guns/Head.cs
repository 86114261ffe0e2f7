namespace Tavrin.Platform;

/// <summary>Makes the shots that pass through a person's head count for more. It belongs beside their <see cref="Health"/>.</summary>
/// <param name="joint">Where the head sits on the neck.</param>
public sealed class Head(Transform joint) : Component
{
    public const float DamageFactor = 3;

    /// <summary>A little larger than a head, since a near miss looks like a hit.</summary>
    const float Radius = 0.19f;

    const float AboveJoint = 0.13f;

    public Vector3 Centre => joint.Position + joint.Up * AboveJoint;

    public bool LiesOn(Ray ray) => (Centre - ray.Origin).OnPlane(ray.Direction).Length() <= Radius;
}
