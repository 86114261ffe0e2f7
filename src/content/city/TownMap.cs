/*
 * Paints the plan and the solid parts of the built scenery into one texture and lays it as a flat
 * sheet under the town. BuildSheet runs once, and each call of AddTo shows the same model. Paint
 * works from the bottom up, each fill covering the last: wall, roads, avenues, roundabout, then
 * blocks and buildings. Shapes stay in town metres until Fill passes them through OnMap.
 */
using SkiaSharp;
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>A painted map of the town, laid under it on <see cref="Layers.Map"/> for the map cameras.</summary>
public static class TownMap
{
    /// <summary>The map reaches this far from the roundabout.</summary>
    public const float HalfExtent = 320;

    /// <summary>The colour at its rim, for the map cameras' backdrop.</summary>
    public static readonly Colour Surround = Colour.Hex(0x1B2A33);

    const int Pixels = 1536;

    static readonly Colour Road = Colour.Hex(0xF4EBD7), Avenue = Colour.Hex(0xF7CF72), Plot = Colour.Hex(0x34505A);
    static readonly Colour Green = Colour.Hex(0x3F8058);
    /// <summary>
    /// Must stay below the colours, because static fields are set from top to bottom and Paint
    /// reads them.
    /// </summary>
    static readonly Model Sheet = BuildSheet();

    public static SceneObject AddTo(SceneObject parent)
    {
        var map = parent.AddModel(Sheet);
        (map.CastsShadows, map.Owner.Layer) = (false, Layers.Map);
        return map.Owner;
    }

    static Model BuildSheet()
    {
        var picture = Texture.Paint("Town map", Pixels, Pixels, Paint, repeats: false);
        // One metre under the roads, and 640 metres across, which gives 1536 / 640 = 2.4 pixels a
        // metre.
        var corners = Walls.Footprint(-Vector3.UnitY, 2 * HalfExtent, 2 * HalfExtent);
        var mesh = new MeshBuilder(new Material("Town map") { Texture = picture, Unlit = true, Fogged = false });
        return mesh.Picture(corners[3], corners[2], corners[1], corners[0]).Build("Town map");
    }

    static void Paint(SKCanvas canvas)
    {
        const float town = 2 * CityPlan.HalfExtent, streets = town - 2 * CityPlan.PavementWidth;
        canvas.Clear(Surround.ToSkia());
        Fill(canvas, DarkBrick, Walls.Footprint(Vector3.Zero, town + 8, town + 8));
        Fill(canvas, Plot, Walls.Footprint(Vector3.Zero, town, town));
        // The whole square is painted as road. The blocks laid over it later leave only the
        // streets showing, so no street is drawn by itself.
        Fill(canvas, Road, Walls.Footprint(Vector3.Zero, streets, streets));
        Fill(canvas, Avenue, Walls.Footprint(Vector3.Zero, streets, 2 * CityPlan.RoadHalfWidth));
        Fill(canvas, Avenue, Walls.Footprint(Vector3.Zero, 2 * CityPlan.RoadHalfWidth, streets));
        Fill(canvas, Avenue, TownShapes.Polygon(Vector3.Zero, 35, 8));
        Fill(canvas, Green, TownShapes.Polygon(Vector3.Zero, CityPlan.IslandRadius, 32));
        Fill(canvas, Turquoise, TownShapes.Polygon(Vector3.Zero, 6, 8));
        // Pairing by position works because both lists are in the order of the plan.
        foreach (var (block, scenery) in CityPlan.Blocks.Zip(CityScenery.Blocks)) PaintBlock(canvas, block, scenery);
        // Hotel and warehouse are kept apart from their blocks' scenery, so they are painted
        // separately. The hotel appears rebuilt, even while its new levels are hidden.
        foreach (var (_, hotel) in CityScenery.HotelLevels) PaintBuildings(canvas, hotel, Turquoise.Shaded(0.75f));
        PaintBuildings(canvas, Warehouse.Standing, Turquoise.Shaded(0.75f));
    }

    static void PaintBlock(SKCanvas canvas, Block block, Scenery scenery)
    {
        Fill(canvas, Plot, block.Outline(0));
        if (block.Use == LandUse.Park) PaintPark(canvas, block, scenery);
        PaintBuildings(canvas, scenery, block.Use switch
        {
            LandUse.OldTown or LandUse.Alley => Colour.Hex(0x9A8060),
            LandUse.Homes => Colour.Hex(0x66807F),
            LandUse.Downtown => Colour.Hex(0x8E7068),
            LandUse.Works => Colour.Hex(0x5F6E7E),
            _ => Turquoise.Shaded(0.75f),
        });
    }

    static void PaintPark(SKCanvas canvas, Block block, Scenery scenery)
    {
        var gravel = Colour.Lerp(Green, Road, 0.55f);
        // The park is two cells by two, so this 2 * 72 / 2 - 7 = 65 serves north to south as well.
        float half = block.HalfSize.X;
        Fill(canvas, Green, block.Outline(2));
        Fill(canvas, gravel, Walls.Footprint(block.Centre, 2 * ParkBlock.WalkHalfWidth, 2 * half));
        // Centred half way to the western kerb and as long as that half, so it runs from the kerb
        // to the main walk.
        Fill(canvas, gravel, Walls.Footprint(block.Centre.Offset(-half / 2, 0), half, 2 * ParkBlock.PathHalfWidth));
        Fill(canvas, Water, Walls.Footprint(Places.ParkPool, ParkBlock.PoolSize.X, ParkBlock.PoolSize.Y));
        // Trees are told from other props by their colliders, which must be over 2 metres tall and
        // thicker than TrunkWidth. Each becomes a crown 3 metres in radius.
        foreach (var trunk in scenery.Obstacles.Where(solid => solid is { Layer: Layers.Props, Size: { Y: > 2, Z: > Trees.TrunkWidth } }))
            Fill(canvas, Green.Shaded(0.75f), TownShapes.Polygon(trunk.Centre, 3, 10));
    }

    /// <summary>Whatever is solid, stands on the ground and is taller than a person.</summary>
    static void PaintBuildings(SKCanvas canvas, Scenery scenery, Colour colour)
    {
        // Trimmed off each footprint, so that about a pixel of plot shows between adjoining
        // houses.
        const float gap = 0.5f;
        foreach (var (centre, rotation, size, layer) in scenery.Obstacles)
        {
            // The last test drops what hangs overhead: a box 3 metres tall centred at height 5
            // starts at 3.5 and is left out.
            if (layer != Layers.World || size.Y < 2 || centre.Y - size.Y / 2 > 1) continue;
            var corners = Walls.Footprint(Vector3.Zero, MathF.Max(1, size.X - gap), MathF.Max(1, size.Z - gap));
            // Taller is lighter: the factor is 1 at 8.4 metres and 1.28 at 28.
            Fill(canvas, colour.Shaded(0.88f + size.Y / 70), Array.ConvertAll(corners, corner => centre + rotation.Turn(corner)));
        }
    }

    static void Fill(SKCanvas canvas, Colour colour, Vector3[] outline)
    {
        using var paint = new SKPaint { Color = colour.ToSkia(), IsAntialias = true };
        canvas.FillPolygon(Array.ConvertAll(outline, OnMap), paint);
    }

    /// <summary>
    /// Pixel rows count downwards while z grows northwards, hence the minus. The roundabout lands
    /// on 768, 768 and the north-west corner on 0, 0.
    /// </summary>
    static SKPoint OnMap(Vector3 point) => new((1 + point.X / HalfExtent) * Pixels / 2, (1 - point.Z / HalfExtent) * Pixels / 2);
}
