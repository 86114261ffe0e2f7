namespace Tavrin.Platform;

/// <summary>A box that turns and scales with its object. A ramp is a box on a pitched object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>A box whose foot, rather than its middle, is at its object.</summary>
    public static BoxCollider Standing(Vector3 size, bool isTrigger = false) =>
        new() { Size = size, Centre = Vector3.UnitY * size.Y / 2, IsTrigger = isTrigger };

    internal override Shape WorldShape() =>
        Shape.Box(Transform.PointToWorld(Centre), Vector3.Abs(Size * Transform.Scale) / 2, Transform.Rotation);
}
