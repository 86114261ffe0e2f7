namespace Tavrin.Platform;

/// <summary>Something made of many small copies of a mesh, which are laid out only in a frame that is going to be seen.</summary>
public abstract class Effect : Component
{
    /// <summary>Effects further from the camera than this are too small to matter.</summary>
    protected const float FarthestSeen = 250;

    /// <summary>Multiplies the colour of all of it.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Places a unit xy square with its y along <paramref name="length"/>, facing back along a line of sight.</summary>
    internal static Matrix4x4 Strip(Vector3 centre, Vector3 length, float width, Vector3 seenAlong)
    {
        var across = Vector3.Cross(length, seenAlong).Normalized();
        var depth = Vector3.Cross(across, length).Normalized();
        return Matrix4x4.Create(new(across * width, 0), new(length, 0), new(depth, 0), new Vector4(centre, 1));
    }

    internal abstract void Draw(Vector3 eye);

    protected override void OnEnable() => Drawing.Effects.Add(this);

    protected override void OnDisable() => Drawing.Effects.Remove(this);
}
