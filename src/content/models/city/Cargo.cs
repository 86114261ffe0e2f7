/*
 * Places containers, crates, barrels, barriers, tyres, tanks and jump ramps on a site. A method
 * draws its shape through site.Near or site.Shell and registers a simpler collision box through
 * site.Solid; Container leaves its body to site.Mass. The two are separate, so a change to a
 * visible size must be repeated in the solid. Positions are relative to the site's current place,
 * which the using blocks shift and then restore. Colours drawn from site.Random depend on the
 * order of calls.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>Solid things for yards and for cover. Each is built at the site's current place.</summary>
public static class Cargo
{
    public static readonly Vector3 ContainerSize = new(2.5f, 2.6f, 6.1f);

    public static void Container(this Site site, int stacked = 1)
    {
        for (int level = 0; level < stacked; level++)
        {
            var colour = Colour.Lerp(site.Random.Pick(Brights), Concrete, 0.15f);
            // Disposed at the end of each pass, so the offset is counted from the ground and does
            // not add up from level to level.
            using var raised = site.At(Vector3.UnitY * ContainerSize.Y * level);
            site.Mass(colour, Vector3.Zero, ContainerSize);
            // Ribs and bars stand 0.02 off the walls, since faces in the same plane would flicker.
            float x = ContainerSize.X / 2 + 0.02f, end = ContainerSize.Z / 2 + 0.02f;
            // One pass draws the +x side and the -z end; the half turn repeats them on the
            // opposite two.
            for (int yaw = 0; yaw < 360; yaw += 180)
            {
                using var facing = site.Near.At(Vector3.UnitY * 0.2f, yaw);
                site.Near.Paint(colour.Shaded(0.76f));
                // Gives eight ribs, from -2.7 to 2.55. The last ends at 2.8, inside the
                // container's half-length of 3.05.
                for (float z = -2.7f; z < 2.7f; z += 0.75f) site.Near.Upright(new(x, 0, z), new(x, 0, z + 0.25f), 2.2f);
                site.Near.Paint(Steel);
                // The limit lies just past 0.75 so that the fourth bar is included.
                for (float bar = -0.75f; bar < 0.8f; bar += 0.5f)
                    site.Near.Upright(new(bar - 0.03f, 0, -end), new(bar + 0.03f, 0, -end), 2.2f);
            }
        }
    }

    public static void Crate(this Site site, float size = 1.2f)
    {
        site.Near.Paint(Pine.Shaded(site.Random.Between(0.88f, 1.05f))).Block(Vector3.Zero, new Vector3(size)).Paint(Wood);
        // The battens stick out 0.025 on each side, but the solid below keeps to the bare crate.
        foreach (float height in (ReadOnlySpan<float>)[0.1f, 0.78f])
            site.Near.Block(Vector3.UnitY * size * height, new Vector3(size + 0.05f, size * 0.12f, size + 0.05f));
        site.Solid(Vector3.Zero, new Vector3(size));
    }

    /// <summary>Two crates side by side with a third on top.</summary>
    public static void CratePile(this Site site)
    {
        using (site.At(-0.7f, 0)) site.Crate();
        using (site.At(0.7f, 0.1f, yaw: 8)) site.Crate();
        // The height of 1.2 is the default crate size, so the two must change together. The
        // smaller crate bridges the 0.2 gap between the lower ones.
        using (site.At(new Vector3(-0.3f, 1.2f, 0), yaw: 20)) site.Crate(0.9f);
    }

    public static void Barrels(this Site site, Colour colour)
    {
        foreach (var foot in TownShapes.Polygon(Vector3.Zero, 0.42f, 3))
        {
            site.Near.Paint(colour.Shaded(site.Random.Between(0.8f, 1)));
            site.Near.Lathe(foot, [new(0.33f, 0), new(0.33f, 0.95f), new(0, 0.95f)], sides: 7);
            // The band is 0.015 wider than the barrel, so it shows as a raised ring.
            site.Near.Paint(Ivory).Lathe(foot, [new(0.345f, 0.4f), new(0.345f, 0.56f)], sides: 7);
        }

        // One box stands in for all three barrels, so the gaps between them are solid too.
        site.Solid(Vector3.Zero, new Vector3(1.3f, 0.95f, 1.3f));
    }

    /// <summary>A concrete barrier, high enough to crouch behind.</summary>
    public static void Barrier(this Site site)
    {
        site.Near.Paint(Concrete).Taper(Vector3.Zero, new Vector2(3.6f, 0.8f), new Vector2(3.6f, 0.45f), 0.85f, bottom: false);
        site.Near.Paint(Saffron).Block(Vector3.UnitY * 0.85f, new Vector3(3.6f, 0.25f, 0.45f));
        // The height is the 0.85 taper plus the 0.25 cap, and the depth of 0.7 lies between the
        // wide foot and the narrow top.
        site.Solid(Vector3.Zero, new Vector3(3.6f, 1.1f, 0.7f));
    }

    /// <summary>A <see cref="PropModels.TyreStack"/>, solid.</summary>
    public static void TyreStack(this Site site)
    {
        var bounds = PropModels.TyreStack.Mesh.Bounds;
        site.Near.Append(PropModels.TyreStack);
        // Only the size of the bounds is used, not their centre, so this fits a model that stands
        // centred on its origin.
        site.Solid(Vector3.Zero, bounds.Size, Layers.Props);
    }

    public static void Tyres(this Site site, int count)
    {
        const float tyre = 0.28f;
        site.Near.Paint(Iron.Shaded(0.8f));
        // The profile bulges at mid-height and dips to 0.7 of the height in the middle, which
        // suggests the hole without cutting one.
        for (int i = 0; i < count; i++)
            site.Near.Lathe(
                Vector3.UnitY * tyre * i, [new(0.34f, 0), new(0.44f, tyre / 2), new(0.34f, tyre), new(0, tyre * 0.7f)], sides: 7);
        site.Solid(Vector3.Zero, new Vector3(0.8f, count * tyre, 0.8f), Layers.Props);
    }

    public static void StorageTank(this Site site, float radius, float height)
    {
        site.Shell.Paint(Ivory).Lathe(Vector3.Zero, [new(radius, 0), new(radius, height), new(0, height + radius * 0.3f)]);
        site.Shell.Paint(Pomegranate).Lathe(Vector3.Zero, [new(radius + 0.04f, height * 0.7f), new(radius + 0.04f, height * 0.84f)]);
        // Two square boxes, one turned by 45 degrees, approximate the round wall. For a radius of
        // 5 their faces lie 4 from the centre and their corners about 5.7. The conical roof above
        // the wall has no solid.
        for (int yaw = 0; yaw < 90; yaw += 45)
            using (site.At(0, 0, yaw)) site.Solid(Vector3.Zero, new Vector3(radius * 1.6f, height, radius * 1.6f));
    }

    /// <summary>A striped jump ramp that rises along +z from the site's place.</summary>
    public static void Ramp(this Site site, float width, float length = 9, float height = 1.9f)
    {
        const int stripes = 7;
        const float thickness = 0.5f;
        // The lip is the top edge at the far end, and the heel is the point on the ground straight
        // below it.
        Vector3 half = Vector3.UnitX * width / 2, lip = new(0, height, length), heel = lip.Flat();
        for (int i = 0; i < stripes; i++)
        {
            // Stripes divide the slope evenly from the site's place to the lip. At the default
            // size each runs about 1.29 forward and 0.27 up.
            Vector3 low = lip * i / stripes, high = lip * (i + 1) / stripes;
            site.Shell.Paint(i % 2 == 0 ? Saffron : Iron).Face(high - half, high + half, low + half, low - half);
        }

        site.Shell.Paint(Pomegranate).BothSides(() => site.Shell.Face(half, lip + half, heel + half));
        site.Shell.Upright(heel + half, heel - half, height);
        float pitch = -MathF.Atan2(height, length) * Maths.ToDegrees;
        // Solids are placed by their base, so the slab's middle is lowered by its thickness at
        // right angles to the slope, which brings its top flush with the painted surface. The
        // defaults give a pitch of about -11.9 degrees.
        var underside = lip / 2 - Rotations.FromAngles(pitch, 0, 0).Turn(Vector3.UnitY * thickness);
        site.Solid(underside, new Vector3(width, thickness, lip.Length()), pitch: pitch);
        // Blocks the space under the high end. By default it spans z 6.75 to 9 and is 1.14 high,
        // below the slope's 1.43 where it starts, so it does not poke through the ramp.
        site.Solid(heel - Vector3.UnitZ * length / 8, new Vector3(width, height * 0.6f, length / 4));
    }
}
