namespace Tavrin.Platform;

/// <summary>Where an object is. Left-handed: x right, y up, z forward; metres and degrees. World values are worked out on demand.</summary>
public sealed class Transform
{
    Vector3 localPosition, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 position, scale;
    Quaternion rotation;
    Matrix4x4 matrix;
    bool stale = true;
    int version;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>Raised when the world pose first goes out of date, and not again until it has been read.</summary>
    internal event Action? Moved;

    public SceneObject Owner { get; }

    public Transform? Parent => Owner.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; Invalidate(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = value; Invalidate(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; Invalidate(); }
    }

    /// <summary>Pitch, yaw and roll relative to the parent; each reads back in 0..360.</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Fresh().position;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>Pitch, yaw and roll in the world; each reads back in 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The product of the scales from the root down; exact unless an unevenly scaled parent has a turned child.</summary>
    public Vector3 Scale => Fresh().scale;

    /// <summary>From local to world space, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix => ref Fresh().matrix;

    /// <summary>Changes whenever the world pose may have changed, so that caches can tell without comparing poses.</summary>
    public int Version => Fresh().version;

    public Vector3 Right => DirectionToWorld(Vector3.UnitX);

    public Vector3 Up => DirectionToWorld(Vector3.UnitY);

    public Vector3 Forward => DirectionToWorld(Vector3.UnitZ);

    public void SetPose(Vector3 worldPosition, Quaternion worldRotation) => (Position, Rotation) = (worldPosition, worldRotation);

    /// <summary>Turns by pitch, yaw and roll about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = (localRotation * Rotations.FromAngles(angles)).Renormalised();

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Rotate(Vector3 unitAxis, float degrees) =>
        LocalRotation = (localRotation * Rotations.About(unitAxis, degrees)).Renormalised();

    public void LookAt(Vector3 point) => Rotation = Rotations.Facing(point - Position);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 PointToLocal(Vector3 world) => DirectionToLocal(world - Position) / Scale;

    public Vector3 DirectionToWorld(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 DirectionToLocal(Vector3 world) => Vector3.Transform(world, Quaternion.Conjugate(Rotation));

    // A stale transform's descendants are all stale too, so the walk can stop at the first one.
    internal void Invalidate()
    {
        if (stale) return;
        stale = true;
        Moved?.Invoke();
        var children = Owner.Children;
        for (int i = 0; i < children.Count; i++) children[i].Transform.Invalidate();
    }

    Transform Fresh()
    {
        if (stale) Recompute();
        return this;
    }

    void Recompute()
    {
        matrix = Maths.Compose(localPosition, localRotation, localScale);
        (rotation, scale) = (localRotation, localScale);
        if (Parent?.Fresh() is { } parent)
        {
            matrix *= parent.matrix;
            rotation = parent.rotation * localRotation;
            scale *= parent.scale;
        }

        position = matrix.Translation;
        stale = false;
        version++;
    }
}
