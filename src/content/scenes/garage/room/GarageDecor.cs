/*
 * Builds the parts of the hall whose look can change, together with the components that change
 * them. The constructor adds the neon and the carpets to the scene, while AddDeck is called apart,
 * because the deck hangs on the turntable and turns with it. The neon has one material, shared by
 * its colour changer and its saver, so a change reaches every tube at once. The meshes are built
 * once for the class.
 */
namespace Tavrin.Content;

/// <summary>What the player can change about the hall itself: its neon, the turntable's deck and the carpets on its walls.</summary>
public sealed class GarageDecor
{
    /// <summary>
    /// The car's mount is raised by this much, so the wheels stand on the deck. The neon ring lies
    /// at half of it.
    /// </summary>
    public const float DeckHeight = 0.12f;

    const float DeckRadius = 3.5f, TubeRadius = 0.035f;
    const int DeckSides = 64;

    /// <summary>
    /// The livery is an index into Liveries.All. Two designs use livery 3 and differ only in
    /// colour.
    /// </summary>
    static readonly (int Livery, Colour Colour)[] CarpetDesigns =
        [(4, Colour.Hex(0xD8453A)), (3, Colour.Hex(0x3F78D8)), (2, Colour.Hex(0xF4B42E)), (3, Colour.Hex(0x58B06A))];

    static readonly Model Tubes = BendTubes(), Deck = BuildDeck(), Carpet = WeaveCarpets();

    public GarageDecor(SceneObject scene)
    {
        var gas = new Material("Neon") { Unlit = true, Colour = Theme.Turquoise };
        var fittings = scene.AddChild("Decor");
        var tubes = fittings.AddChild("Neon Tubes").Add(new MeshRenderer(Tubes) { Materials = [gas], CastsShadows = false });
        tubes.Owner.Add(new Flickers(tubes));
        fittings.Add(new Neon { neon = tubes.Owner });
        NeonColour = fittings.Add(new customizations { bodyColor = gas });
        NeonMemory = fittings.Add(new MaterialColorSaver { targetMaterial = gas });
        // The saver is asked for its colour at the start, so the turquoise above is only what the
        // material begins with.
        fittings.Add(new AtStart(NeonMemory.LoadMaterialColor));

        Carpets = fittings.AddChild("Carpets").Add(new Color_Menu());
        // Each design is a single object whose mesh holds both hangings, so one switch changes
        // both walls. They are added in the order of the designs, and only the first starts
        // visible.
        foreach (var (index, (livery, colour)) in CarpetDesigns.Index())
        {
            var wool = new Material("Carpet") { Texture = Liveries.All[livery].Texture, Colour = colour };
            Carpets.Owner.AddChild("Carpet").With(new MeshRenderer(Carpet) { Materials = [wool] }).SetActive(index == 0);
        }
    }

    public customizations NeonColour { get; }

    public MaterialColorSaver NeonMemory { get; }

    public Color_Menu Carpets { get; }

    /// <summary>
    /// One material for each paint, in the palette's order, so an index means the same in both.
    /// AddDeck starts with index 1 and so needs at least two paints.
    /// </summary>
    public Color_Picker DeckColour { get; } = new() { bodyColorMat = [.. CarPaints.Palette.Select(DeckPaint)] };

    public void AddDeck(SceneObject turntable) => turntable.AddChild("Deck")
        .With(new MeshRenderer(Deck) { Materials = [DeckColour.bodyColorMat[1]], CastsShadows = false }).With(DeckColour);

    static Material DeckPaint(Colour colour) => new("Deck") { Colour = colour, Gloss = 0.3f };

    /// <summary>Wedges in two shades, by which it is seen to turn.</summary>
    static Model BuildDeck()
    {
        // 64 sides at 4 to a wedge make 16 wedges: sides 0 to 3 get the lighter shade, 4 to 7 the
        // darker. The number of wedges must be even, or the last would match the first beside it.
        const int SidesPerWedge = 4;
        var mesh = new MeshBuilder(Surfaces.Matt);
        Vector3[] rim = TownShapes.Polygon(Vector3.UnitY * DeckHeight, DeckRadius - 0.25f, DeckSides);
        for (int i = 0; i < DeckSides; i++)
            mesh.Paint(Colour.White.Shaded(i / SidesPerWedge % 2 == 0 ? 0.82f : 0.77f))
                .Face(Vector3.UnitY * DeckHeight, rim[i], rim[(i + 1) % DeckSides]);
        // The dark edge rises from the floor to the deck's height and then runs 0.25 inwards to
        // meet the wedges. They already close the top, so the loft needs no caps.
        Vector3[] edge = TownShapes.Polygon(Vector3.Zero, DeckRadius, DeckSides);
        return mesh.Paint(Colour.White.Shaded(0.35f))
            .Loft([edge, edge.Raised(DeckHeight), rim], capFirst: false, capLast: false).Build("Deck");
    }

    static Model BendTubes()
    {
        var mesh = new MeshBuilder(Surfaces.Luminous);
        Vector3[] ring = TownShapes.Polygon(Vector3.UnitY * DeckHeight / 2, DeckRadius + TubeRadius, DeckSides);
        // Bend joins only neighbouring points, so the first is repeated to close the ring.
        Bend([.. ring, ring[0]]);
        Outline(0, GarageHall.MiddleArch);
        // Of the smaller arches, only the two inner ones and the one behind the podium, at x =
        // -9.2, are outlined.
        foreach (float x in (ReadOnlySpan<float>)[-GarageHall.InnerNiche, GarageHall.InnerNiche, GarageHall.Podium.X])
            Outline(x, GarageHall.NicheArch);
        return mesh.Build("Neon tubes");

        void Outline(float x, Vector2 arch)
        {
            // The curve is given a foot on the floor at each end, so the tube also runs down the
            // sides of the arch.
            Vector2[] curve = [new(-arch.X / 2, 0), .. Arches.Curve(arch.X, arch.Y), new(arch.X / 2, 0)];
            Bend([.. curve.Select(point => new Vector3(x + point.X, point.Y, GarageHall.ArcadeFace - TubeRadius))]);
        }

        void Bend(Vector3[] path)
        {
            foreach (var (from, to) in path.Zip(path.Skip(1))) mesh.Pole(from, to, TubeRadius, sides: 5);
        }
    }

    static Model WeaveCarpets()
    {
        const float Bottom = 1.35f, Top = 3, HalfWidth = 0.85f, Border = 0.1f;
        var mesh = new MeshBuilder(Surfaces.Matt);
        // The picture lies at z 7.37 and its border fills 7.38 to 7.4, against the wall. The gap
        // of 0.01 keeps the two faces from flickering through each other.
        float z = GarageHall.NicheBack - 0.03f;
        foreach (float x in (ReadOnlySpan<float>)[-GarageHall.InnerNiche, GarageHall.InnerNiche])
        {
            mesh.Paint(Colour.White.Shaded(0.35f))
                .Box(new(x, (Bottom + Top) / 2, z + 0.02f), new(2 * (HalfWidth + Border), Top - Bottom + 2 * Border, 0.02f));
            mesh.Paint(Colour.White)
                .Picture(new(x - HalfWidth, Top, z), new(x + HalfWidth, Top, z),
                    new(x + HalfWidth, Bottom, z), new(x - HalfWidth, Bottom, z));
        }

        return mesh.Build("Carpets");
    }
}
