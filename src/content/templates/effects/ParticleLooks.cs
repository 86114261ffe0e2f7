/*
 * Builds a few small meshes once and joins them to a material and a facing, giving the looks that
 * particle styles name. BuildLump makes the solid shape and Fan the flat ones, save for Square,
 * which is a single face. Static fields are set from top to bottom, so materials and meshes must
 * stay above the looks that take them, or a look would be handed null.
 */
namespace Tavrin.Content;

/// <summary>The shapes that effects are made of: faceted like the town, and untextured, which keeps them cheap to fill.</summary>
static class ParticleLooks
{
    static readonly Material Haze = new("Haze") { Blending = Blending.Transparent };
    /// <summary>
    /// Two-sided because Scrap and Leaf are flat and tumble, so their backs come round to the
    /// camera.
    /// </summary>
    static readonly Material Paper = new("Paper") { TwoSided = true };

    static readonly Mesh Lump = BuildLump();
    static readonly Mesh Diamond = Fan("Diamond", corners: 4, notch: 1, rimAlpha: 1);
    /// <summary>
    /// Corners 0 and 2 lie 0.5 from the centre, 1 and 3 only 0.275: a rhombus 1 tall and 0.55 wide.
    /// </summary>
    static readonly Mesh Blade = Fan("Leaf", corners: 4, notch: 0.55f, rimAlpha: 1);
    static readonly Mesh FourPoints = Fan("Star", corners: 8, notch: 0.28f, rimAlpha: 1);

    public static readonly Mesh Square = new MeshBuilder(Surfaces.Matt)
        .Face(new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0)).Build("Square").Mesh;

    /// <summary>Lit and see-through, so that it darkens at night.</summary>
    public static readonly ParticleLook Smoke = new(Lump, Haze, ParticleFacing.Tumbling);

    public static readonly ParticleLook Chunk = new(Lump, Surfaces.Matt, ParticleFacing.Tumbling);
    public static readonly ParticleLook Flame = new(Lump, Surfaces.Luminous, ParticleFacing.Tumbling);
    public static readonly ParticleLook Scrap = new(Square, Paper, ParticleFacing.Tumbling);
    public static readonly ParticleLook Leaf = new(Blade, Paper, ParticleFacing.Tumbling);
    public static readonly ParticleLook Streak = new(Diamond, Surfaces.Veil, ParticleFacing.Streak);
    public static readonly ParticleLook Star = new(FourPoints, Surfaces.Veil, ParticleFacing.Camera);
    /// <summary>
    /// The rim is fully clear, which hides the ten straight edges.
    /// </summary>
    public static readonly ParticleLook Glow = new(Fan("Glow", corners: 10, notch: 1, rimAlpha: 0), Surfaces.Glow, ParticleFacing.Camera);

    /// <summary>An icosahedron whose faces differ a little in shade, so that it shows facets even unlit.</summary>
    static Mesh BuildLump()
    {
        const int Sides = 5;
        // 0.894² + 0.447² is about 1, so ring corners lie as far from the centre as the poles,
        // 0.55.
        const float Radius = 0.55f, RingRadius = Radius * 0.894f, RingHeight = Radius * 0.447f;
        var mesh = new MeshBuilder(Surfaces.Matt);
        var pole = Vector3.UnitY * Radius;
        for (int side = 0; side < Sides; side++)
        {
            mesh.Paint(Colour.White).Face(pole, Upper(side), Upper(side + 1));
            mesh.Paint(Colour.White.Shaded(0.96f)).Face(Upper(side), Lower(side), Upper(side + 1));
            mesh.Paint(Colour.White.Shaded(0.92f)).Face(Lower(side), Lower(side + 1), Upper(side + 1));
            // Corners run the other way from the top cap's, to keep this face turned outwards.
            mesh.Paint(Colour.White.Shaded(0.88f)).Face(-pole, Lower(side + 1), Lower(side));
        }

        return mesh.Build("Lump").Mesh;

        // A float, so that Lower can ask for half steps: Upper(0.5) stands at 36 degrees, between
        // 0 and 72.
        static Vector3 Upper(float side) => Vectors.FromHeading(side * 360 / Sides) * RingRadius + Vector3.UnitY * RingHeight;
        static Vector3 Lower(float side) => Upper(side + 0.5f) with { Y = -RingHeight };
    }

    /// <summary>A flat shape about its centre, with every other corner drawn in to <paramref name="notch"/> of the radius.</summary>
    static Mesh Fan(string name, int corners, float notch, float rimAlpha)
    {
        var mesh = new MeshBuilder(Surfaces.Matt);
        int centre = mesh.AddVertex(Vector3.Zero, -Vector3.UnitZ);
        for (int corner = 0; corner < corners; corner++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * corner / corners);
            // Needs an even number of corners; with an odd one, the last and the first would both
            // be long.
            float radius = (corner % 2 == 0 ? 1 : notch) / 2;
            int vertex = mesh.AddVertex(new Vector3(sin, cos, 0) * radius, -Vector3.UnitZ, colour: Colour.White.WithAlpha(rimAlpha));
            // Names the next corner before it is added, so rim vertices must follow the centre
            // without a gap; the last wraps round to centre + 1.
            mesh.AddTriangle(centre, vertex, centre + 1 + (corner + 1) % corners);
        }

        return mesh.Build(name).Mesh;
    }
}
