namespace Tavrin.Content;

/// <summary>A spot on the ground and the way that something there faces.</summary>
public readonly record struct Place(Vector3 Position, float Yaw = 0)
{
    public Quaternion Rotation => Rotations.Yaw(Yaw);

    public Vector3 Forward => Vectors.FromHeading(Yaw);

    public static implicit operator Vector3(Place place) => place.Position;

    /// <summary>A place on level ground, as it would be read off a plan.</summary>
    public static Place At(float x, float z, float yaw = 0) => new(new Vector3(x, 0, z), yaw);

    /// <summary>The place that lies so many metres to the right and ahead of this one.</summary>
    public Place Offset(float right, float ahead, float turn = 0) =>
        new(Position + Rotation.Turn(new Vector3(right, 0, ahead)), Yaw + turn);

    public Place Raised(float height) => this with { Position = Position + Vector3.UnitY * height };
}
