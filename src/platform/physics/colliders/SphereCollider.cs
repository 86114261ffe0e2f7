namespace Tavrin.Platform;

/// <summary>A ball, scaled by the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Shape WorldShape()
    {
        var scale = Vector3.Abs(Transform.Scale);
        return Shape.Sphere(Transform.PointToWorld(Centre), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
