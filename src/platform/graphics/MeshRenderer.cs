namespace Tavrin.Platform;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer() : Component
{
    public const int MostJoints = 24;

    (Mesh? Mesh, int MeshVersion, int PoseVersion) measured;
    Bounds bounds;

    public MeshRenderer(Model model) : this() => (Mesh, Materials) = (model.Mesh, [.. model.Materials]);

    public Mesh? Mesh { get; set; }

    /// <summary>One for each section of the mesh. The array is this renderer's own; the materials in it may be shared.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>Multiplies the colour of all its materials, for this renderer alone.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>For a jointed figure: the transforms, at most 24, that carry the vertices. See <see cref="Vertex.Joint"/>.</summary>
    public Transform[]? Joints { get; set; }

    public bool CastsShadows { get; set; } = true;

    /// <summary>Drawn only while the camera's distance to its bounds lies in this range; two renderers make two levels of detail.</summary>
    public (float Near, float Far) DrawRange { get; set; } = (0, float.PositiveInfinity);

    /// <summary>A box in the world that holds the mesh as it stands now.</summary>
    public Bounds Bounds
    {
        get
        {
            if (Mesh is null) return new Bounds(Transform.Position, Transform.Position);
            if (Joints is not null) return BoundsOfJoints(Mesh, Joints);
            int pose = Transform.Version;
            if (measured.PoseVersion == pose && measured.Mesh == Mesh && measured.MeshVersion == Mesh.Version) return bounds;
            measured = (Mesh, Mesh.Version, pose);
            return bounds = Mesh.Bounds.Transformed(Transform.Matrix);
        }
    }

    /// <summary>Its place in the list of running renderers.</summary>
    internal int Slot { get; set; }

    protected override void OnEnable() => Drawing.Add(this);

    protected override void OnDisable() => Drawing.Remove(this);

    // Each vertex lies in its joint's space, so none is farther from its joint than the mesh reaches from its origin.
    Bounds BoundsOfJoints(Mesh mesh, Transform[] joints)
    {
        var around = Bounds.Empty;
        foreach (var joint in joints) around = around.Including(joint.Position);
        return around.Grown((Vector3.Max(-mesh.Bounds.Min, mesh.Bounds.Max) * Transform.Scale).Length());
    }
}
