/*
 * Paints a facade strip for each kind of upper storey, with heights in metres from its floor. Each
 * method lays the wall first and then works along it, and later paint hides what lies beneath.
 * FloorLine and WindowBox draw details that several kinds share. Blinds, window boxes and dyes
 * come from the canvas's random source in turn, so an extra roll can change the choices after it.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>Paints the upper storeys, one strip for each way of building.</summary>
static class StoreyArt
{
    public static void Flats(FacadeCanvas wall)
    {
        wall.Coat(Plaster);
        FloorLine(wall, Brick, 0.4f);
        foreach (float x in wall.Bays)
        {
            var glass = new Patch(x, 1.15f, 1.9f, 1.5f);
            wall.Window(glass, Ivory, panes: 3);
            wall.Sill(glass, Stone.Shaded(0.9f));
            // The cloth ends level with the glass: 2.05 + 0.6 = 1.15 + 1.5. A window box needs the
            // first roll to fail, so its chance is 0.65 * 0.4 = 0.26.
            if (wall.Random.Roll(0.35f)) wall.Fill(glass with { Foot = 2.05f, Height = 0.6f }, wall.Random.Pick(Brights).WithAlpha(0.8f));
            else if (wall.Random.Roll(0.4f)) WindowBox(wall, glass);
        }
    }

    public static void Shutters(FacadeCanvas wall)
    {
        var paintwork = Turquoise.Shaded(0.8f);
        wall.Coat(Plaster);
        FloorLine(wall, Ivory, 0.18f);
        foreach (float x in wall.Bays)
        {
            var glass = new Patch(x, 0.85f, 1.1f, 1.75f);
            wall.Fill(new Patch(x, 2.72f, 1.6f, 0.2f), Brick);
            wall.Window(glass, Ivory);
            wall.Sill(glass, Brick);
            foreach (float side in (ReadOnlySpan<float>)[-0.88f, 0.88f])
            {
                // A shutter 0.5 wide and centred 0.88 out starts 0.63 from the window's middle,
                // which leaves 0.08 between it and the glass.
                var shutter = glass.Moved(side, 0) with { Width = 0.5f };
                wall.Darken(shutter.Moved(0.05f, -0.06f), 0.3f);
                wall.Fill(shutter, paintwork);
                for (float y = 1; y < 2.5f; y += 0.2f) wall.Darken(new Patch(shutter.X, y, 0.36f, 0.06f), 0.3f);
            }

            if (wall.Random.Roll(0.3f)) WindowBox(wall, glass);
        }
    }

    public static void Offices(FacadeCanvas wall)
    {
        wall.Masonry(Stone, 0.8f, 0.4f);
        foreach (float x in wall.Bays)
        {
            wall.Fill(new Patch(x, 0, 2.46f, Strips.StoreyHeight), Turquoise.Shaded(0.75f));
            // The patch has no height because only its columns are used: they put tiles 0.3 and
            // 0.9 to either side of the middle.
            foreach (float tile in new Patch(x, 0, 2.4f, 0).Columns(4)) wall.Fill(Patch.Diamond(tile, 0.45f, 0.42f), Ivory);
            wall.Window(new Patch(x, 1, 2.3f, 2), Iron, panes: 3);
        }
    }

    public static void Sheds(FacadeCanvas wall)
    {
        wall.Coat(Colour.Hex(0xDCDDD6));
        foreach (float x in wall.Whole.Columns(128)) wall.Darken(new Patch(x, 0, 0.12f, Strips.StoreyHeight), 0.13f);
        FloorLine(wall, Steel.Shaded(0.7f), 0.2f);
        foreach (float x in wall.Whole.Columns(Strip.Bays / 2)) wall.Window(new Patch(x, 1.4f, 4.4f, 1.1f), Iron, panes: 6);
    }

    /// <summary>Mud plaster, roof beams and wooden windows with coloured glass.</summary>
    public static void Lattices(FacadeCanvas wall)
    {
        wall.Coat(Adobe);
        foreach (float x in wall.Whole.Columns(64)) wall.Fill(Patch.Disc(x, 0.16f, 0.2f), Wood);
        foreach (float x in wall.Bays)
        {
            var glass = new Patch(x, 0.8f, 1.5f, 1.9f).Arched;
            wall.Fill(glass.Grown(0.24f), Ivory);
            wall.Window(glass, Wood, panes: 3);
            foreach (float pane in glass.Columns(3))
            {
                var dye = wall.Random.Pick(Brights);
                // Comparing floats exactly works here: the middle column adds 1.5 * 1.5 / 3 =
                // 0.75, just what Left took away. Its diamond sits higher, under the crown of the
                // arch.
                wall.Fill(Patch.Diamond(pane, pane == x ? 2.3f : 2.17f, 0.34f), dye, dye);
            }
        }
    }

    public static void BrickArches(FacadeCanvas wall)
    {
        wall.Masonry(Brick, 0.4f, 0.16f);
        FloorLine(wall, Stone, 0.16f);
        foreach (float x in wall.Bays)
        {
            var glass = new Patch(x, 0.8f, 1.35f, 1.85f).Arched;
            wall.Fill(new Patch(x, 1.85f, 2.1f, 1.15f), DarkBrick);
            wall.Fill(new Patch(x, 1.92f, 1.96f, 1.01f), Turquoise);
            wall.Fill(Patch.Diamond(x - 0.75f, 2.7f, 0.3f), Saffron);
            wall.Fill(Patch.Diamond(x + 0.75f, 2.7f, 0.3f), Saffron);
            // This arch covers the middle of the tiled panel, so that its upper corners are left
            // showing round the window.
            wall.Fill(glass.Grown(0.2f), DarkBrick);
            wall.Window(glass, Ivory);
            wall.Sill(glass, Stone);
        }
    }

    /// <summary>
    /// Fits only strips painted for StoreyHeight, since the shadow lies in their top 0.1.
    /// </summary>
    static void FloorLine(FacadeCanvas wall, Colour colour, float height)
    {
        wall.Band(0, height, colour);
        wall.Band(Strips.StoreyHeight - 0.1f, 0.1f, Shade.WithAlpha(0.2f));
    }

    static void WindowBox(FacadeCanvas wall, Patch window)
    {
        foreach (float x in window.Columns(5))
        {
            wall.Fill(Patch.Disc(x, window.Foot + 0.15f, 0.42f), Pistachio);
            wall.Fill(Patch.Disc(x, window.Foot + wall.Random.Between(0.2f, 0.35f), 0.16f), Colour.Hex(0xF0506E));
        }

        // Painted last to hide the feet of the plants: the leaves start 0.06 below the window's
        // foot, and the box covers from 0.12 below it to 0.1 above.
        wall.Fill(window with { Foot = window.Foot - 0.12f, Height = 0.22f }, DarkBrick);
    }
}
