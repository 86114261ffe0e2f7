namespace Tavrin.Platform;

/// <summary>A placed box or capsule. A sphere is a capsule of no length, which leaves only three kinds of pair to collide.</summary>
struct Shape
{
    public Vector3 Centre, X, Y, Z;

    /// <summary>Half the size of a box; for a capsule, Y is half the length of its core.</summary>
    public Vector3 Half;

    public float Radius;
    public bool IsBox;

    public readonly Vector3 Bottom => Centre - Y * Half.Y;

    public readonly Vector3 Top => Centre + Y * Half.Y;

    /// <summary>How far the shape reaches from its centre along each of the world's axes.</summary>
    public readonly Vector3 Extents => Vector3.Abs(X) * Half.X + Vector3.Abs(Y) * Half.Y + Vector3.Abs(Z) * Half.Z + new Vector3(Radius);

    public readonly Bounds Bounds => Bounds.Around(Centre, Extents * 2);

    public static Shape Box(Vector3 centre, Vector3 half, Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return new Shape
        {
            IsBox = true,
            Centre = centre,
            Half = half,
            X = new Vector3(m.M11, m.M12, m.M13),
            Y = new Vector3(m.M21, m.M22, m.M23),
            Z = new Vector3(m.M31, m.M32, m.M33),
        };
    }

    public static Shape Sphere(Vector3 centre, float radius) => new() { Centre = centre, Radius = radius, Y = Vector3.UnitY };

    public static Shape Capsule(Vector3 bottom, Vector3 top, float radius)
    {
        var shape = Sphere((bottom + top) / 2, radius);
        float length = Vector3.Distance(bottom, top);
        if (length > 1e-5f) (shape.Y, shape.Half.Y) = ((top - bottom) / length, length / 2);
        return shape;
    }

    public readonly Vector3 Axis(int index) => index switch { 0 => X, 1 => Y, _ => Z };

    public readonly Vector3 DirectionToLocal(Vector3 v) => new(Vector3.Dot(v, X), Vector3.Dot(v, Y), Vector3.Dot(v, Z));

    public readonly Vector3 DirectionToWorld(Vector3 v) => X * v.X + Y * v.Y + Z * v.Z;

    /// <summary>How far the shape reaches from its centre along a unit direction.</summary>
    public readonly float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(DirectionToLocal(direction)), Half) + Radius;

    /// <summary>The nearest point of the shape without its rounding: of the box itself, or of a capsule's core.</summary>
    public readonly Vector3 ClosestCorePoint(Vector3 point) =>
        Centre + DirectionToWorld(Vector3.Clamp(DirectionToLocal(point - Centre), -Half, Half));

    public readonly Vector3 ClosestPoint(Vector3 point)
    {
        var core = ClosestCorePoint(point);
        return core + (point - core).ClampLength(Radius);
    }
}
