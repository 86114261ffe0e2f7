/*
 * Paints one small grid of windows twice, by day and as a night glow, and wraps it round
 * box-shaped houses. Tenement counts the windows that fit each wall and shows that many cells of
 * the grid, running past its edge where a wall needs more. The day picture's walls are white, so
 * that the builder's paint can tint them.
 */
using SkiaSharp;

namespace Tavrin.Content;

/// <summary>Rows of plain windows that repeat both ways, so that a house seen from far off is just five quads.</summary>
static class SkylineWalls
{
    const int Cells = 8, CellPixels = 16;

    /// <summary>A texture coordinate between the windows.</summary>
    static readonly Vector2 BareWall = new(1.5f / (Cells * CellPixels));

    public static Texture Day { get; } = Paint(Colour.White, _ => Colour.Hex(0x6F8CA6));

    public static Texture NightGlow { get; } = Paint(Colour.Black, random => random.Roll(0.45f) ? TownColours.Lamplight : Colour.Black);

    /// <summary>A flat-roofed box of windows, standing on the builder's origin.</summary>
    public static void Tenement(this MeshBuilder mesh, Vector3 size, Colour wall, Colour roof)
    {
        var corners = Walls.Footprint(Vector3.Zero, size.X, size.Z);
        var tops = corners.Raised(size.Y);
        mesh.Paint(wall, TownMaterials.Skyline);
        for (int side = 0; side < 4; side++)
        {
            int next = (side + 1) % 4;
            // Each side starts three cells further along and the height in whole metres picks the
            // row, so that walls differ. Starting on a whole cell keeps the windows uncut.
            var start = new Vector2(side * 3, (int)size.Y) / Cells;
            var cells = new Vector2(Walls.BaysIn(Vector3.Distance(corners[side], corners[next])), (int)(size.Y / Strips.StoreyHeight));
            mesh.Picture(tops[side], tops[next], corners[next], corners[side], start, start + cells / Cells);
        }

        // Both texture corners are the same point of bare wall, so no window shows on the roof.
        mesh.Paint(roof).Picture(tops[3], tops[2], tops[1], tops[0], BareWall, BareWall);
        mesh.Material = Surfaces.Matt;
    }

    static Texture Paint(Colour wall, Func<RandomSource, Colour> glass) =>
        Texture.Paint("Skyline", Cells * CellPixels, Cells * CellPixels, canvas =>
        {
            // The fixed seed lights the same windows at each painting.
            var random = new RandomSource(2);
            using var paint = new SKPaint();
            canvas.Clear(wall.ToSkia());
            for (int cell = 0; cell < Cells * Cells; cell++)
            {
                paint.Color = glass(random).ToSkia();
                canvas.DrawRect(cell % Cells * CellPixels + 4, cell / Cells * CellPixels + 5, 8, 8, paint);
            }
        });
}
