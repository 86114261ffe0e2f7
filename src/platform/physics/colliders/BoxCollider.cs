namespace Tavrin.Platform;

/// <summary>A box that turns and scales with its object. A ramp is a box on a pitched object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Shape WorldShape() =>
        Shape.Box(Transform.PointToWorld(Centre), Vector3.Abs(Size * Transform.Scale) / 2, Transform.Rotation);
}
