/*
 * Builds the fixed scenery of the garage and adds it to a scene through AddTo. The hall and the
 * view are made on first use and kept, while the gallery is a plain model made with the class. The
 * hall is laid out from x = 0 to both sides, with the arcade at z = 7 and the open floor towards
 * -z. Most measures derive from the niche constants, which the neon, the carpets and the podium
 * also use, so a change there moves them all.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>The garage's hall: a tiled arcade whose middle arch looks out over the town, with a workshop and a fitting corner.</summary>
static class GarageHall
{
    /// <summary>Where the arcade stands, and how far each niche lies from the middle one.</summary>
    public const float ArcadeZ = 7, InnerNiche = 5.2f, NicheWidth = 4;

    /// <summary>
    /// 5.2 + 3.5 * 4 = 19.2, the outer edge of the fourth niche on each side.
    /// </summary>
    const float Height = 5.2f, Thickness = 0.8f, HalfWidth = InnerNiche + 3.5f * NicheWidth, Front = -26;
    const float PodiumHeight = 0.14f, PodiumRadius = 0.85f, TownDrop = 13;
    const int GalleryStoreys = 3;

    public static readonly Vector2 MiddleArch = new(4.8f, 4.3f), NicheArch = new(2.8f, 3.7f);

    /// <summary>
    /// The x is -9.2, the middle of the second niche on the left, and the y is the top of the
    /// podium, where the hero's feet go.
    /// </summary>
    public static readonly Vector3 Podium = new(-InnerNiche - NicheWidth, PodiumHeight, 4.4f);

    static readonly Material Tiles = new("Showroom floor") { Gloss = 0.35f };

    /// <summary>The hall is kept dim and the town glows, so that the brightest thing in view is the car.</summary>
    static readonly Colour Shadowed = Colour.Hex(0x8E8496), Sunset = Colour.Hex(0xE8A898);

    /// <summary>
    /// Built as the class is set up, and painted with Shadowed, so it must stay below that field.
    /// </summary>
    static readonly Model Gallery = BuildGallery();

    static readonly Lazy<Scenery> Hall = new(BuildHall), View = new(BuildView);

    /// <summary>The face of a niche's back wall.</summary>
    public static float NicheBack => ArcadeZ + Thickness / 2;

    /// <summary>
    /// The front of the arcade, at 7 - 0.4 = 6.6. The neon is laid against it.
    /// </summary>
    public static float ArcadeFace => ArcadeZ - Thickness / 2;

    public static void AddTo(SceneObject scene)
    {
        Tint(Hall.Value.AddTo(scene), Shadowed);
        Tint(View.Value.AddTo(scene), Sunset);
        var mountains = Mountains.AddTo(scene);
        Tint(mountains, Sunset);

        // Lower than from the streets, so that the peaks and some sky fit into the arch.
        mountains.Transform.LocalScale = new Vector3(1, 0.3f, 1);

        // The lamp over the turntable is really the sun, so what is overhead must let it through.
        scene.AddModel(Gallery).CastsShadows = false;
    }

    /// <summary>
    /// Hidden renderers are included, so that a piece switched on later has the tint too.
    /// </summary>
    static void Tint(SceneObject scenery, Colour tint)
    {
        foreach (var renderer in scenery.GetAllInChildren<MeshRenderer>(includeInactive: true)) renderer.Tint = tint;
    }

    /// <summary>
    /// The gallery stands apart from the hall because it must cast no shadows. AddTo gives it no
    /// tint, so its darkness is in the paint.
    /// </summary>
    static Model BuildGallery()
    {
        const float LanternFoot = 2.9f;
        var mesh = new MeshBuilder(Surfaces.Matt);
        for (int storey = 0; storey < GalleryStoreys; storey++)
        {
            float y = Height + storey * Strips.StoreyHeight;
            mesh.Paint(Shadowed.Shaded(0.7f))
                .Wall(Strips.Lattices, new Vector3(-HalfWidth, y, ArcadeZ), new Vector3(HalfWidth, y, ArcadeZ), Strips.StoreyHeight);
        }

        // The beams stand over the seams between the arches: x starts at 5.2 - 2 = 3.2, where the
        // middle gateway meets the first niche, and goes on by 4.
        for (float x = InnerNiche - NicheWidth / 2; x < HalfWidth; x += NicheWidth)
        {
            mesh.BothSides(() =>
            {
                mesh.Paint(Wood.Shaded(0.7f)).Box(new Vector3(x, Height + 0.5f, ArcadeZ - 3), new Vector3(0.3f, 0.4f, 6));
                // The chain is 5.7 - 2.9 = 2.8 long, so it ends in the middle of the beam's
                // thickness.
                mesh.Lantern(new Vector3(x, LanternFoot, ArcadeZ - 1.2f), chain: Height + 0.5f - LanternFoot);
            });
        }

        return mesh.Build("Gallery");
    }

    static Scenery BuildHall()
    {
        var site = new Site(seed: 5);
        LayFloor(site.Floor);
        // The middle gateway is 2 * 5.2 - 4 = 6.4 wide and so reaches 3.2 to each side, just where
        // the inner niches begin.
        using (site.At(0, ArcadeZ)) site.Gateway(new Vector3(2 * InnerNiche - NicheWidth, Height, Thickness), MiddleArch);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The niches' middles lie at 5.2, 9.2, 13.2 and 17.2. The next, 21.2, would be past
            // the side wall.
            for (float x = InnerNiche; x < HalfWidth; x += NicheWidth)
                using (site.At(side * x, ArcadeZ)) Niche(site);
            site.Shell.Paint(Plaster)
                .Block(new Vector3(side * HalfWidth, 0, (ArcadeZ + Front) / 2), new Vector3(1, Height, ArcadeZ - Front));
            using (site.At(side * (MiddleArch.X / 2 + 0.4f), ArcadeZ - 1)) site.PottedTree();
        }

        Furnish(site);
        return site.Build("Hall", detailRange: 200);
    }

    /// <summary>
    /// Works from the site's current place, which must be the middle of the niche's foot. The back
    /// wall begins half a thickness behind it, the plane that NicheBack gives, and the turquoise
    /// panel stands out 0.02 from that.
    /// </summary>
    static void Niche(Site site)
    {
        site.Gateway(new Vector3(NicheWidth, Height, Thickness), NicheArch);
        site.Shell.Paint(Plaster).Block(Vector3.UnitZ * (Thickness / 2 + 0.1f), new Vector3(NicheWidth, Height, 0.2f));
        site.Shell.Paint(Turquoise).Block(Vector3.UnitZ * Thickness / 2, new Vector3(NicheArch.X, 0.9f, 0.04f));
    }

    static void Furnish(Site site)
    {
        using (site.At(-InnerNiche, ArcadeZ - 0.3f)) site.Workbench();
        using (site.At(InnerNiche - 0.6f, ArcadeZ - 0.4f)) site.ToolChest();
        using (site.At(InnerNiche + 0.7f, ArcadeZ - 0.5f)) site.Tyres(4);
        using (site.At(InnerNiche + 1.6f, ArcadeZ - 1.3f)) site.Tyres(2);
        using (site.At(InnerNiche + NicheWidth, ArcadeZ - 0.6f)) site.Barrels(Lapis);
        using (site.At(InnerNiche + 2 * NicheWidth, ArcadeZ - 1.2f)) site.CratePile();
        // The rack hangs on the back wall itself, centred on the podium, so that it frames the
        // hero.
        using (site.At(Podium.X, NicheBack)) site.GunRack();
        using (site.At(Podium.X - NicheWidth + 1.2f, ArcadeZ - 1.2f)) site.ClothesRail();
        // The ivory top is 0.07 narrower than the blue base and 0.01 higher, which leaves a blue
        // rim and keeps the two tops from coinciding.
        site.Near.Paint(Lapis).Rod(Podium.Flat(), Podium - Vector3.UnitY * 0.01f, PodiumRadius, sides: 32);
        site.Near.Paint(Ivory).Rod(Podium.Flat(), Podium, PodiumRadius - 0.07f, sides: 32);
    }

    /// <summary>Dark slate, so that any paint stands out against it, with a star of pale tiles round the turntable.</summary>
    static void LayFloor(MeshBuilder floor)
    {
        const float Tile = 1.6f, Grout = 0.04f, Lift = 0.004f, StarSide = 8.6f;
        var slate = Colour.Hex(0x55657A);
        // This darker sheet lies just below the tiles and shows as grout through the gaps of 0.04
        // between them.
        floor.Paint(slate.Shaded(0.7f), Tiles).Mat(new Vector3(0, -Lift, (NicheBack + Front) / 2), 2 * HalfWidth, NicheBack - Front);
        for (int row = 0; row * Tile < -Front; row++)
        {
            for (int column = -(int)(HalfWidth / Tile); column * Tile <= HalfWidth; column++)
            {
                var centre = new Vector3(column * Tile, 0, NicheBack - (row + 0.5f) * Tile);
                // The test is for 0 because columns left of the middle are negative, and their
                // remainder can be -1.
                floor.Paint(slate.Shaded((row + column) % 2 == 0 ? 1 : 1.1f)).Mat(centre, Tile - Grout, Tile - Grout);
            }
        }

        (Colour Colour, float Side)[] layers = [(Saffron, StarSide), (Colour.Hex(0x24486A), StarSide - 0.16f)];
        // The blue layer lies above the yellow one and is 0.16 smaller, so a yellow edge of 0.08
        // shows all round it.
        foreach (var (index, (colour, side)) in layers.Index())
        {
            // Two squares, one turned by 45 degrees, make a star of eight points. They share a
            // height, which does not show, as they also share a colour.
            foreach (float yaw in (ReadOnlySpan<float>)[0, 45])
                using (floor.At(Vector3.UnitY * Lift * (index + 1), yaw)) floor.Paint(colour).Mat(Vector3.Zero, side, side);
        }
    }

    /// <summary>A terrace, and the roofs of the town below it.</summary>
    static Scenery BuildView()
    {
        const float TerraceDepth = 5, TownWidth = 130;
        var site = new Site(seed: 11);
        site.Floor.Paint(Stone).Mat(new Vector3(0, 0, NicheBack + TerraceDepth / 2), 2 * HalfWidth, TerraceDepth);
        site.Shell.Paint(Colour.White)
            .WallsRound(Strips.Frieze, Vector3.UnitZ * (NicheBack + TerraceDepth), new Vector3(2 * HalfWidth, 0.8f, 0.3f));
        // Heights in this block are measured from the town's ground, 13 below the hall's floor.
        using (site.At(-Vector3.UnitY * TownDrop))
        {
            // The grass runs from z = 10 to 1190. It starts under the terrace, which ends at 12.4,
            // so no gap shows at its edge.
            site.Floor.Paint(Grass).Mat(Vector3.UnitZ * 600, 1600, 1180);
            foreach (float z in (ReadOnlySpan<float>)[70, 105, 140])
                District.OldTown.Line(site, new Vector3(-TownWidth / 2, 0, z), new Vector3(TownWidth / 2, 0, z));
            site.CypressTree(new Vector3(-5, 0, 30), scale: 1.9f);
            site.CypressTree(new Vector3(6.5f, 0, 36), scale: 2);
            using (site.At(-14, 230)) site.Tower();
        }

        return site.Build("View", detailRange: 200) with { CastsShadows = false };
    }
}
