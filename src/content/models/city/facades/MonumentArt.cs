/*
 * Paints landmark patterns for the facade atlas, each method covering the canvas it is given, with
 * sizes in metres. Later fills hide earlier ones, so the work goes from ground colour through
 * borders to the ornament on top. The sign painter relies on SignColours, Signboard and
 * Strips.ShopBays agreeing, because Walls.Sign finds a sign by its number alone.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>Paints the landmarks' brick, tilework and signs. They glow a little at night, as if floodlit.</summary>
static class MonumentArt
{
    const float Floodlight = 0.5f;

    /// <summary>
    /// One colour for each Signboard, in its order. The length also sets the number of columns in
    /// Signs: 8 signs of 2 bays fill the 16 bays of a strip.
    /// </summary>
    static readonly Colour[] SignColours =
        [Lapis, Pomegranate, Lapis, Pomegranate.Shaded(0.7f), Pistachio.Shaded(0.8f), Iron, Lapis, Shade];

    public static void Arcade(FacadeCanvas wall)
    {
        wall.Shine = Floodlight / 3;
        wall.Masonry(Adobe, 0.4f, 0.16f);
        wall.Band(0, 0.35f, Brick);
        foreach (float x in wall.Bays)
        {
            var niche = new Patch(x, 0.45f, 2.1f, 3.3f).Arched;
            wall.Fill(new Patch(x, 0.35f, 2.7f, 3.8f), Brick);
            wall.Fill(new Patch(x, 2.65f, 2.5f, 1.4f), Turquoise);
            wall.Fill(Patch.Diamond(x - 0.92f, 3.72f, 0.45f), Lapis);
            wall.Fill(Patch.Diamond(x + 0.92f, 3.72f, 0.45f), Lapis);
            wall.Fill(niche.Grown(0.12f), Ivory);
            wall.Fill(niche, DarkBrick.Shaded(0.8f), Lamplight.Shaded(0.4f));
            // The back wall sits 0.1 to the right of the niche's middle, which leaves 0.25 of dark
            // reveal on the left and 0.05 on the right, so the niche looks deep.
            wall.Fill(new Patch(x + 0.1f, 0.45f, 1.8f, 2.95f).Arched, Brick.Shaded(0.92f), Lamplight.Shaded(0.65f));
            wall.Fill(new Patch(x + 0.1f, 0.45f, 1.8f, 0.7f), Turquoise.Shaded(0.75f));
            wall.Fill(new Patch(x + 0.1f, 1.1f, 1.8f, 0.1f), Ivory);
            wall.Star(x + 0.1f, 2.15f, 1.1f, Lapis);
            wall.Star(x + 0.1f, 2.15f, 0.5f, Saffron);
        }
    }

    /// <summary>Brick with a lattice of glazed ones, as on a minaret.</summary>
    public static void Brickwork(FacadeCanvas wall)
    {
        wall.Shine = Floodlight;
        wall.Coat(Adobe);
        // 32 columns over 51.2 metres stand 1.6 apart, as do the two rows, so the largest diamonds
        // meet at their tips.
        foreach (float x in wall.Whole.Columns(Strip.Bays * 2))
        {
            foreach (float y in (ReadOnlySpan<float>)[0.8f, 2.4f])
            {
                wall.Fill(Patch.Diamond(x, y, 1.6f), Brick.Shaded(0.92f));
                wall.Fill(Patch.Diamond(x, y, 1.25f), Adobe);
                wall.Fill(Patch.Diamond(x, y, 0.6f), Turquoise);
            }
        }
    }

    public static void Tiles(FacadeCanvas wall)
    {
        wall.Shine = Floodlight * 1.4f;
        wall.Coat(Turquoise);
        foreach (float x in wall.Bays)
        {
            wall.Fill(Patch.Diamond(x, 1.6f, 3.2f), Ivory);
            wall.Fill(Patch.Diamond(x, 1.6f, 2.95f), Turquoise.Shaded(0.92f));
            wall.Star(x, 1.6f, 1.5f, Lapis);
            wall.Star(x, 1.6f, 0.65f, Saffron);
        }
    }

    public static void Frieze(FacadeCanvas wall)
    {
        wall.Shine = Floodlight * 1.4f;
        wall.Coat(Turquoise);
        wall.Band(0.18f, 0.84f, Lapis);
        // 64 is even, so large and small stars still alternate where the strip repeats.
        foreach (var (i, x) in wall.Whole.Columns(Strip.Bays * 4).Index())
            wall.Star(x, 0.6f, i % 2 == 0 ? 0.66f : 0.4f, i % 2 == 0 ? Ivory : Saffron);
    }

    public static void Signs(FacadeCanvas wall)
    {
        foreach (var (i, x) in wall.Whole.Columns(SignColours.Length).Index())
            wall.Sign(
                wall.Whole with { X = x, Width = Strips.ShopBays * Strip.BayWidth }, Texts.NameOn((Signboard)i), SignColours[i], Ivory);
    }
}
