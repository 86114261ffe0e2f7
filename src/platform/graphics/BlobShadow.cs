namespace Tavrin.Platform;

/// <summary>A soft dark patch under a car or a person. It stands in for a real shadow and, fainter, grounds one that is in shade.</summary>
public sealed class BlobShadow : Component
{
    const float Lift = 0.04f;

    /// <summary>Width and length, in metres.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Where the ground is, in the object's own axes.</summary>
    public Vector3 Centre { get; set; }

    internal static Model Patch { get; } = BuildPatch();

    internal Matrix4x4 Placement =>
        Maths.Compose(Transform.PointToWorld(Centre) + Vector3.UnitY * Lift, Transform.Rotation, new Vector3(Size.X, 1, Size.Y));

    protected override void OnEnable() => Drawing.Blobs.Add(this);

    protected override void OnDisable() => Drawing.Blobs.Remove(this);

    // A dark core whose rim fades by vertex colour, which costs less to draw than a texture.
    static Model BuildPatch()
    {
        const int Sides = 12;
        const float Core = 0.4f, Rim = 0.66f, Darkness = 0.55f;
        var mesh = new MeshBuilder(new Material("Blob shadow") { Unlit = true, Blending = Blending.Transparent, IsDecal = true });
        var dark = Colour.Black.WithAlpha(Darkness);
        for (int i = 0; i < Sides; i++)
        {
            var round = Vectors.FromHeading(360f * (i + 0.5f) / Sides);
            var squarish = Vector3.CopySign(Vector3.SquareRoot(Vector3.Abs(round)), round);
            mesh.AddVertex(squarish * Core, Vector3.UnitY, colour: dark);
            mesh.AddVertex(squarish * Rim, Vector3.UnitY, colour: Colour.Clear);
        }

        int centre = mesh.AddVertex(Vector3.Zero, Vector3.UnitY, colour: dark);
        for (int i = 0; i < Sides; i++)
        {
            int here = 2 * i, next = 2 * ((i + 1) % Sides);
            mesh.AddTriangle(centre, here, next);
            mesh.AddTriangle(here, here + 1, next + 1);
            mesh.AddTriangle(here, next + 1, next);
        }

        return mesh.Build("Blob shadow");
    }
}
