namespace Tavrin.Content;

/// <summary>A spot on the ground and the way that something there faces.</summary>
public readonly record struct Place(Vector3 Position, float Yaw = 0)
{
    public Quaternion Rotation => Rotations.Yaw(Yaw);

    public Vector3 Forward => Vectors.FromHeading(Yaw);

    public static implicit operator Vector3(Place place) => place.Position;

    /// <summary>The place that lies so many metres to the right and ahead of this one.</summary>
    public Place Offset(float right, float ahead, float turn = 0) =>
        new(Position + Rotation.Turn(new Vector3(right, 0, ahead)), Yaw + turn);

    public Place Raised(float height) => this with { Position = Position + Vector3.UnitY * height };
}
