/*
 * Paints every strip of the atlas through its own FacadeCanvas, which clips the painter to that
 * strip. The same rows run twice, for the day picture and for the night glow, so a strip added to
 * Rows appears in both. Rows must stay above Day and NightGlow, which read it as the static fields
 * are set in order.
 */
namespace Tavrin.Content;

/// <summary>One picture that holds every wall, window, shop front and sign of the town, and a second of what shines at night.</summary>
public static class FacadeAtlas
{
    public const int Size = 2048;

    static readonly (Strip Strip, Action<FacadeCanvas> Paint)[] Rows =
    [
        (Strips.Flats, StoreyArt.Flats), (Strips.Shutters, StoreyArt.Shutters), (Strips.Offices, StoreyArt.Offices),
        (Strips.Sheds, StoreyArt.Sheds), (Strips.Lattices, StoreyArt.Lattices), (Strips.BrickArches, StoreyArt.BrickArches),
        (Strips.ShedDoors, GroundFloorArt.ShedDoors), (Strips.Doors, GroundFloorArt.Doors),
        (Strips.Shops, GroundFloorArt.Shops), (Strips.BazaarShops, GroundFloorArt.BazaarShops),
        (Strips.Arcade, MonumentArt.Arcade), (Strips.Brickwork, MonumentArt.Brickwork), (Strips.Tiles, MonumentArt.Tiles),
        (Strips.Frieze, MonumentArt.Frieze), (Strips.Signs, MonumentArt.Signs), (Strips.Blank, wall => wall.Coat(Colour.White)),
    ];

    public static Texture Day { get; } = Paint("Facades", Size, night: false);

    public static Texture NightGlow { get; } = Paint("Facades at night", Size / 2, night: true);

    static Texture Paint(string name, int size, bool night) => Texture.Paint(name, size, size, canvas =>
    {
        // Strips are placed in units of the 2048 picture, so the night one, at 1024, is drawn at
        // half scale. The cast keeps 1024 / 2048 from becoming 0.
        canvas.Scale((float)size / Size);
        foreach (var (strip, paint) in Rows)
        {
            using var wall = new FacadeCanvas(canvas, strip, night);
            paint(wall);
        }
    });
}
