/*
 * Paints four strips of the facade atlas, in metres with y up, where later fills cover earlier
 * ones. Each public method lays the wall, then the plinth, then its openings column by column. The
 * two shop painters fill their displays through Interior, which calls that column's wares painter
 * from an array; all the wares but the rugs are set out on shelves by Stock. The same code runs
 * for the day and the night picture, so the random draws must come out the same in both.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>Paints what is seen from the pavement: doors and shop fronts.</summary>
static class GroundFloorArt
{
    const float ShopLight = 0.8f;

    /// <summary>
    /// Entry i stocks the shop whose sign is Texts.StreetShops[i], and the length sets how many
    /// shops the strip holds, so change the two lists together.
    /// </summary>
    static readonly Action<FacadeCanvas, Patch>[] StreetWares = [Loaves, Fruit, Shelves, Pots, Shelves, Fruit, Shelves, Rugs];
    static readonly Action<FacadeCanvas, Patch>[] BazaarWares = [Rugs, Fruit, Pots, Shelves, Fruit, Rugs, Pots, Loaves];

    public static void Doors(FacadeCanvas wall)
    {
        wall.Coat(Plaster);
        Plinth(wall, Brick);
        foreach (var (bay, x) in wall.Bays.Index())
        {
            // Bays 1, 4, 7 and so on get a door and the others a window; doors in even bays are
            // wood and those in odd bays turquoise.
            if (bay % 3 == 1)
            {
                HouseDoor(wall, x, bay % 2 == 0 ? Wood : Turquoise.Shaded(0.7f));
                continue;
            }

            var glass = new Patch(x, 1.6f, 1.4f, 1.8f).Arched;
            wall.Fill(glass.Grown(0.2f), Brick);
            wall.Window(glass, Wood, panes: 4);
        }
    }

    public static void ShedDoors(FacadeCanvas wall)
    {
        wall.Masonry(Colour.Lerp(Brick, Concrete, 0.3f), 0.5f, 0.22f);
        Plinth(wall, Concrete);
        foreach (var (i, x) in wall.Whole.Columns(Strip.Bays / Strips.ShopBays).Index())
        {
            var door = new Patch(x, 0, 4.2f, 3.5f);
            if (i % 3 == 2)
            {
                wall.Window(new Patch(x, 1.8f, 3.6f, 1.5f), Iron, panes: 5);
                continue;
            }

            wall.Fill(door.Grown(0.15f), Iron);
            wall.Fill(door, Colour.Lerp(wall.Random.Pick(Brights), Steel, 0.55f));
            for (float y = 0.2f; y < door.Top; y += 0.25f) wall.Darken(door with { Foot = y, Height = 0.06f }, 0.25f);
            // Shine is 0 here, so the lamp is given its night colour outright; an ordinary fill
            // would leave it dark.
            wall.Fill(new Patch(x, 3.85f, 0.7f, 0.16f), Ivory, Ivory);
        }
    }

    public static void Shops(FacadeCanvas wall)
    {
        wall.Masonry(Stone, 0.8f, 0.4f);
        Plinth(wall, Concrete.Shaded(0.8f));
        foreach (var (i, x) in wall.Whole.Columns(StreetWares.Length).Index())
        {
            var dye = Brights[i % Brights.Count];
            // Across a front that runs 2.8 either way from x, the display covers -2.6 to 1.2 and
            // the tall window 1.45 to 2.55, so the two stay clear of each other.
            var display = new Patch(x - 0.7f, 0.55f, 3.8f, 2.4f);
            wall.Fill(new Patch(x, 0, 5.6f, 3.1f), dye.Shaded(0.5f));
            Interior(wall, display, StreetWares[i]);
            // Painted after the wares so that the bar stands in front of them; only the width
            // changes, so it stays centred on the display.
            wall.Fill(display with { Width = 0.07f }, dye.Shaded(0.5f));
            wall.Window(new Patch(x + 2, 0.3f, 1.1f, 2.55f), Ivory, panes: 1);
            wall.Sign(new Patch(x, 3.2f, 5.6f, 1.1f), Texts.StreetShops[i], dye, dye == Saffron ? Shade : Ivory);
        }
    }

    public static void BazaarShops(FacadeCanvas wall)
    {
        wall.Masonry(Brick, 0.4f, 0.16f);
        Plinth(wall, Stone.Shaded(0.85f));
        foreach (var (i, x) in wall.Whole.Columns(BazaarWares.Length).Index())
        {
            var opening = new Patch(x, 0.1f, 4.9f, 3.05f);
            wall.Fill(opening.Grown(0.18f), Wood);
            Interior(wall, opening with { Foot = 0.5f, Height = 2.6f }, BazaarWares[i]);
            wall.Sign(new Patch(x, 3.3f, 4.6f, 1), Texts.BazaarShops[i], i % 2 == 0 ? Lapis : Turquoise.Shaded(0.7f), Ivory);
        }
    }

    /// <summary>
    /// Crosses the whole strip, doorways too, so it has to come before the doors, which cover it
    /// down to the ground.
    /// </summary>
    static void Plinth(FacadeCanvas wall, Colour colour)
    {
        wall.Band(0, 0.9f, colour);
        wall.Band(0.86f, 0.07f, colour.Shaded(0.8f));
        wall.Band(0, 0.18f, Shade.WithAlpha(0.3f));
    }

    static void HouseDoor(FacadeCanvas wall, float x, Colour paintwork)
    {
        var door = new Patch(x, 0, 1.6f, 2.9f).Arched;
        wall.Fill(new Patch(x, 0, 2.5f, 3.7f), DarkBrick);
        wall.Fill(new Patch(x, 2.1f, 2.2f, 1.45f), Turquoise);
        wall.Fill(door.Grown(0.18f), Stone);
        wall.Fill(door, paintwork);
        wall.Darken(new Patch(x, 0, 0.05f, 2.85f), 0.6f);
        foreach (float stud in door.Columns(6))
            for (float y = 0.5f; y < 2.2f; y += 0.75f) wall.Fill(Patch.Disc(stud, y, 0.09f), Saffron);
        wall.Fill(Patch.Disc(x, 3.33f, 0.3f), Ivory, Lamplight);
    }

    static void Interior(FacadeCanvas wall, Patch room, Action<FacadeCanvas, Patch> wares)
    {
        wall.Fill(room, Colour.Hex(0x54392A), Colour.Hex(0x7A4A1C));
        // Plain fills that the wares make now glow at night. It goes back to 0 afterwards, or the
        // frames and walls painted next would glow too.
        wall.Shine = ShopLight;
        wares(wall, room);
        wall.Shine = 0;
    }

    static void Rugs(FacadeCanvas wall, Patch room)
    {
        foreach (float x in room.Columns(3))
        {
            var rug = new Patch(x, room.Foot + 0.15f, room.Width / 3 - 0.15f, room.Height - 0.3f);
            var (field, border) = wall.Random.Roll(0.65f) ? (Pomegranate, Lapis) : (Lapis, Pomegranate);
            wall.Fill(rug, border);
            foreach (float stitch in rug.Columns(7))
            {
                wall.Fill(Patch.Diamond(stitch, rug.Foot + 0.07f, 0.11f), Saffron);
                wall.Fill(Patch.Diamond(stitch, rug.Top - 0.07f, 0.11f), Saffron);
            }

            // The pale patch goes first and the field 0.04 further in, which leaves a thin pale
            // line between border and field.
            wall.Fill(rug.Grown(-0.13f), Plaster);
            wall.Fill(rug.Grown(-0.17f), field);
            float middle = rug.Foot + rug.Height / 2;
            wall.Star(x, middle, 0.85f, Plaster);
            wall.Star(x, middle, 0.62f, border);
            wall.Star(x, middle, 0.26f, Saffron);
            foreach (float end in (ReadOnlySpan<float>)[-0.68f, 0.68f])
                foreach (float flower in rug.Grown(-0.2f).Columns(3))
                    wall.Star(flower, middle + end, 0.2f, flower == x ? Saffron : Turquoise);
        }
    }

    static void Fruit(FacadeCanvas wall, Patch room) => Stock(wall, room, 5, spot =>
    {
        wall.Fill(Patch.Disc(spot.X, spot.Foot + 0.3f, 0.58f), wall.Random.Pick(Produce));
        // The crate, 0.28 high, comes last to hide the lower part of the fruit, which is centred
        // at 0.3.
        wall.Fill(spot with { Width = 0.68f, Height = 0.28f }, Pine);
    });

    static void Loaves(FacadeCanvas wall, Patch room) => Stock(wall, room, 7, spot =>
        wall.Fill(spot with { Width = 0.42f, Height = 0.62f, Shape = PatchShape.Oval }, Adobe.Shaded(wall.Random.Between(0.85f, 1.1f))));

    static void Shelves(FacadeCanvas wall, Patch room) => Stock(wall, room, 13, spot =>
    {
        var packet = spot with { Width = 0.23f, Height = wall.Random.Between(0.3f, 0.6f) };
        wall.Fill(packet, Colour.Lerp(wall.Random.Pick(Brights), Ivory, 0.25f));
    });

    static void Pots(FacadeCanvas wall, Patch room) => Stock(wall, room, 6, spot =>
    {
        var glaze = wall.Random.Pick([Copper, Turquoise, Copper, Ivory]);
        wall.Fill(spot with { Width = 0.16f, Height = 0.64f }, glaze.Shaded(0.85f));
        wall.Fill(Patch.Disc(spot.X, spot.Foot + 0.23f, 0.48f), glaze);
    });

    /// <summary>
    /// Calls item once for each place with a patch that has a position but no size, so item must
    /// size what it paints. A display 2.4 high has its shelves 0.8 apart, less 0.07 for the board,
    /// so wares have to stay under 0.73 to clear the shelf above.
    /// </summary>
    static void Stock(FacadeCanvas wall, Patch room, int perShelf, Action<Patch> item)
    {
        const int shelves = 3;
        for (int i = 0; i < shelves; i++)
        {
            float y = room.Foot + room.Height * i / shelves;
            foreach (float x in room.Columns(perShelf)) item(new Patch(x, y + 0.07f, 0, 0));
            wall.Fill(room with { Foot = y, Height = 0.07f }, Pine);
        }
    }
}
