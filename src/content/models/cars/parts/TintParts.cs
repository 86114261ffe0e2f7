/*
 * Makes the parts whose choices differ in colour. Glass and neon add geometry to the car's mesh,
 * while bulbs and tyre smoke draw nothing and instead carry an effect that writes colours into the
 * car's finish. Neon, bulbs and smoke all take their tints from one shared table, and each part
 * keeps its colour as a swatch.
 */
namespace Tavrin.Content;

/// <summary>The parts that differ in colour alone: glass, neon, bulbs and tyre smoke.</summary>
static class TintParts
{
    /// <summary>
    /// Must stay above the arrays that read it: static fields are set in the order they are
    /// written, so further down it would still be null when they call Select, and the class would
    /// fail to load.
    /// </summary>
    static readonly (string Name, Colour Colour)[] Bright =
    [
        (Texts.Colours.Turquoise, Colour.Hex(0x19E6E0)), (Texts.Colours.Saffron, Colour.Hex(0xFFB31A)),
        (Texts.Colours.Pink, Colour.Hex(0xFF3FB4)), (Texts.Colours.Green, Colour.Hex(0x55F23C)),
    ];

    public static readonly CarPart[] Glass =
    [
        Glazing(Texts.Parts.Stock, CarColours.Glass), Glazing(Texts.Colours.Smoked, Colour.Hex(0x14161A)),
        Glazing(Texts.Colours.Gold, Colour.Hex(0xD49A2A)),
        Glazing(Texts.Colours.Green, Colour.Hex(0x2FAF7C)), Glazing(Texts.Colours.Violet, Colour.Hex(0x8A4FD6)),
    ];

    public static readonly CarPart[] Neon = [new(Texts.Parts.None), .. Bright.Select(tint => Underglow(tint.Name, tint.Colour))];

    /// <summary>
    /// The stock bulb has an effect too, so choosing it writes the standard colours over those of
    /// another tint.
    /// </summary>
    public static readonly CarPart[] Bulbs =
    [
        Bulb(Texts.Parts.Stock, CarColours.HeadLampLit, CarSurfaces.HeadLamps.Colour),
        .. Bright.Select(tint => Bulb(tint.Name, tint.Colour)),
    ];

    public static readonly CarPart[] Smoke =
        [Dye(Texts.Parts.Stock, CarColours.TyreSmoke), .. Bright.Select(tint => Dye(tint.Name, tint.Colour))];

    static CarPart Glazing(string name, Colour tint) =>
        new(name, (mesh, car) =>
            mesh.Paint(tint, CarSurfaces.Glass).BothSides(() => CabinMesh.Glaze(mesh, car, Detail.Fine)))
        { Swatch = tint };

    /// <summary>
    /// Without a lens colour, the lamp's glass takes the colour of its light.
    /// </summary>
    static CarPart Bulb(string name, Colour light, Colour? lens = null) =>
        new(name) { Swatch = light, Effect = finish => (finish.LightColour, finish.HeadLamps.Colour) = (light, lens ?? light) };

    static CarPart Dye(string name, Colour smoke) => new(name) { Swatch = smoke, Effect = finish => finish.SmokeColour = smoke };

    /// <summary>
    /// The animation hook moves nothing here; it only stops the glow from casting a shadow.
    /// </summary>
    static CarPart Underglow(string name, Colour light) =>
        new(name, (mesh, car) => DrawUnderglow(mesh, car, light)) { Swatch = light, Animate = renderer => renderer.CastsShadows = false };

    static void DrawUnderglow(MeshBuilder mesh, CarDesign car, Colour light)
    {
        // The pool floats a little, so that it stays above the road while the body rolls.
        const float PoolHeight = 0.07f, Spill = 0.6f, Strength = 0.6f;
        var hull = car.Hull;
        var tube = new Vector3(hull.HalfWidth - 0.12f, hull.At(0).Sill - 0.03f, hull.Wheelbase / 2 - hull.ArchRadius);
        mesh.Paint(light, Surfaces.Luminous).BothSides(() => mesh.Rod(tube, tube with { Z = -tube.Z }, 0.018f, sides: 4));

        // Columns and rows 1 and 2 bound the bright middle of the pool; 0 and 3 are its outer
        // edge, where the light has faded to nothing.
        float[] xs = [-hull.HalfWidth - Spill, -tube.X, tube.X, hull.HalfWidth + Spill];
        float[] zs = [hull.Tail - Spill, hull.Tail + 0.3f, hull.Nose - 0.3f, hull.Nose + Spill];
        mesh.Material = Surfaces.Glow;
        var middle = Corner(0, 0, Strength);
        (int X, int Z)[] inner = [(1, 1), (1, 1), (1, 2), (1, 2), (2, 2), (2, 2), (2, 1), (2, 1)];
        (int X, int Z)[] outer = [(1, 0), (0, 1), (0, 2), (1, 3), (2, 3), (3, 2), (3, 1), (2, 0)];
        int[] bright = [.. inner.Select(at => Corner(xs[at.X], zs[at.Z], Strength))];
        int[] faded = [.. outer.Select(at => Corner(xs[at.X], zs[at.Z], 0))];
        // Walks round the pool, where each bright corner is listed twice in a row. From 0 to 1 the
        // corner stays (1, 1), so one triangle fills the bevel; from 1 to 2 it moves to (1, 2), so
        // two triangles fill the fading side and a third joins it to the middle. The remainder
        // closes the ring from 7 to 0. Both lists must keep the same length and order.
        for (int i = 0; i < inner.Length; i++)
        {
            int next = (i + 1) % inner.Length;
            mesh.AddTriangle(bright[i], faded[i], faded[next]);
            if (inner[i] == inner[next]) continue;
            mesh.AddTriangle(bright[i], faded[next], bright[next]);
            mesh.AddTriangle(middle, bright[i], bright[next]);
        }

        int Corner(float x, float z, float strength) =>
            mesh.AddVertex(new(x, PoolHeight, z), Vector3.UnitY, colour: light.WithAlpha(strength));
    }
}
