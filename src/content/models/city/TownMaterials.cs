using SkiaSharp;

namespace Tavrin.Content;

/// <summary>The materials that the town's pieces share. Never change one.</summary>
public static class TownMaterials
{
    public static readonly Material Facades = new("Facades") { Texture = FacadeAtlas.Day };
    public static readonly Material Asphalt = Ground("Asphalt", metres: 9, PaintAsphalt);
    public static readonly Material Paving = Ground("Paving", metres: 4.5f, PaintPaving);

    /// <summary>A pale mottle that takes its colour from the vertices: grass, gravel or worn concrete.</summary>
    public static readonly Material Mottled = Ground("Mottled", metres: 10, PaintMottle);

    /// <summary>Road markings and anything else that lies flat on other ground.</summary>
    public static readonly Material Marking = new("Marking") { IsDecal = true };

    /// <summary>For scenery beyond the end of the fog, which only veils it.</summary>
    public static readonly Material Distant = new("Distant") { FogLimit = 0.3f };

    public static readonly Material DistantFacades = new("Distant facades") { Texture = FacadeAtlas.Day, FogLimit = 0.3f };

    /// <summary>Stands out against the hills from across the town.</summary>
    public static readonly Material Beacon = new("Beacon") { Texture = FacadeAtlas.Day, FogLimit = 0.08f };

    /// <summary>Facades with their light already in their vertex colours.</summary>
    public static readonly Material Interior = new("Interior") { Texture = FacadeAtlas.Day, Unlit = true };

    public static readonly Material Skyline = new("Skyline") { Texture = SkylineWalls.Day };

    /// <summary>Entry by entry, the materials to swap for <see cref="ByNight"/> to light the windows and signs.</summary>
    public static readonly IReadOnlyList<Material> ByDay = [Facades, DistantFacades, Beacon, Skyline];

    public static readonly IReadOnlyList<Material> ByNight = [.. ByDay.Select(Lit)];

    const int TextureSize = 256;

    static Material Lit(Material day)
    {
        var night = day.Copy();
        (night.Emission, night.EmissionTexture) = (Colour.White, day == Skyline ? SkylineWalls.NightGlow : FacadeAtlas.NightGlow);
        return night;
    }

    static Material Ground(string name, float metres, Action<SKCanvas> paint) =>
        new(name) { Texture = Texture.Paint(name, TextureSize, TextureSize, paint), Tiling = new Vector2(1 / metres) };

    static void PaintAsphalt(SKCanvas canvas)
    {
        canvas.Clear(Colour.Hex(0x716F70).ToSkia());
        Speckle(canvas, count: 40, radius: 34, strength: 0.012f);
        Speckle(canvas, count: 2200, radius: 0.9f, strength: 0.07f);
    }

    static void PaintMottle(SKCanvas canvas)
    {
        canvas.Clear(Colour.White.Shaded(0.93f).ToSkia());
        Speckle(canvas, count: 260, radius: 20, strength: 0.011f);
        Speckle(canvas, count: 3000, radius: 0.8f, strength: 0.05f);
    }

    static void PaintPaving(SKCanvas canvas)
    {
        const int slabs = 8, slab = TextureSize / slabs;
        var random = new RandomSource(3);
        using var paint = new SKPaint();
        canvas.Clear(Colour.Hex(0xC0AA89).ToSkia());
        for (int row = 0; row < slabs; row++)
        {
            for (int column = 0; column < slabs; column++)
            {
                bool inPattern = (row + column) % 4 == 0 && row % 2 == 0;
                paint.Color = Colour.Hex(inPattern ? 0xD3AE88 : 0xDAC6A4).Shaded(random.Between(0.96f, 1.03f)).ToSkia();
                canvas.DrawRect(column * slab + 1, row * slab + 1, slab - 1, slab - 1, paint);
            }
        }
    }

    /// <summary>Light and dark spots. One that crosses an edge is drawn again at the opposite edge, so that the texture tiles.</summary>
    static void Speckle(SKCanvas canvas, int count, float radius, float strength)
    {
        var random = new RandomSource(count);
        using var paint = new SKPaint();
        for (int i = 0; i < count; i++)
        {
            paint.Color = (i % 2 == 0 ? Colour.White : Colour.Black).WithAlpha(strength).ToSkia();
            float left = random.Between(0, TextureSize), top = random.Between(0, TextureSize);
            for (float x = left; x > -2 * radius; x -= TextureSize)
                for (float y = top; y > -2 * radius; y -= TextureSize)
                    canvas.DrawCircle(x + radius, y + radius, radius, paint);
        }
    }
}
