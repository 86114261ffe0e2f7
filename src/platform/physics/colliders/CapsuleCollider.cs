namespace Tavrin.Platform;

/// <summary>A cylinder with round ends, along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    internal override Shape WorldShape()
    {
        var scale = Vector3.Abs(Transform.Scale);
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        var centre = Transform.PointToWorld(Centre);
        var reach = Transform.Up * MathF.Max(0, Height * scale.Y / 2 - radius);
        return Shape.Capsule(centre - reach, centre + reach, radius);
    }
}
