/*
 * Builds the town's edge as separate pieces of scenery: four sides turned about the town's centre,
 * each cut into three lengths, plus one ramp. Each length puts its own frame at the foot of the
 * wall, with x along it and negative z towards the town, so the parts are written once and turned
 * into place. Build is an iterator, so a piece is made only as the caller asks for it.
 */
using static Tavrin.Content.CityPlan;
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>
/// The old rampart that closes the town, with a shut gate at the end of each avenue and a bastion at the end of each street.
/// </summary>
static class TownWall
{
    public const float Height = 7.4f;

    const int LengthsPerSide = 3;
    const float ArcadeHeight = 6, Thickness = 3, BarrierHeight = 80, BarrierThickness = 12;

    static readonly Vector3[] Merlon = [new(0, 0, 0), new(0, 0.7f, 0), new(0.7f, 1.3f, 0), new(1.4f, 0.7f, 0), new(1.4f, 0, 0)];

    public static IEnumerable<Scenery> Build()
    {
        for (int yaw = 0; yaw < 360; yaw += 90)
            for (int length = 0; length < LengthsPerSide; length++) yield return BuildLength(yaw, length);
        yield return BuildRamp();
    }

    static Scenery BuildRamp()
    {
        var site = new Site(seed: 0);
        using (site.At(Places.Ramps[1])) site.Ramp(width: 3.4f);
        return site.Build("Ramp");
    }

    static Scenery BuildLength(int yaw, int index)
    {
        const float length = 2 * HalfExtent / LengthsPerSide;
        float from = length * index - HalfExtent, to = from + length;
        // Yaw moves in steps of 90 and index stays below 3, so each length gets its own seed.
        var site = new Site(seed: yaw + index);
        using (site.At(new Place(Vector3.UnitY * KerbHeight, yaw).Offset(0, HalfExtent)))
        {
            Rampart(site, from, to);
            for (float x = -Cells / 2 * Pitch; x < to; x += Pitch)
            {
                // The half-open range gives a street that falls on a joint to the later length
                // alone, so it is not built twice.
                if (x < from) continue;
                using var streetEnd = site.At(x, 0);
                // The exact test needs steps that reach 0 without rounding error; a drift in the
                // sum would put a bastion where the gate belongs.
                if (x == 0) Gate(site);
                else Bastion(site, 0, Height + 4);
            }
        }

        return site.Build("Town wall", detailRange: 100);
    }

    static void Rampart(Site site, float from, float to)
    {
        const float merlonPitch = 2.4f;
        Vector3 left = Vector3.UnitX * from, right = Vector3.UnitX * to, up = Vector3.UnitY * ArcadeHeight, middle = (left + right) / 2;
        site.Shell.Paint(Colour.White).Wall(Strips.Arcade, left, right, ArcadeHeight);
        site.Shell.Paint(Adobe).Upright(left + up, right + up, Height - ArcadeHeight);
        site.Shell.Mat(middle + new Vector3(0, Height, Thickness / 2), to - from, Thickness);
        site.Near.Paint(Adobe);
        for (float x = from; x < to; x += merlonPitch)
            using (site.Near.At(new Vector3(x, Height, 0))) site.Near.Face(Merlon);

        // Far higher and thicker than the wall looks, so that no jump or crash carries anyone out of town.
        site.Solid(
            middle + new Vector3(0, -1, BarrierThickness / 2), new Vector3(to - from + BarrierThickness, BarrierHeight, BarrierThickness));
    }

    /// <summary>
    /// Height must be over 4, since the lower drum ends at height - 4: 11.4 for a street gives
    /// rings at 7.4, 10.4 and 11.4, and a roof tip at 14.9.
    /// </summary>
    static void Bastion(Site site, float x, float height)
    {
        const int sides = 6;
        var foot = new Vector3(x, 0, 3.1f);
        site.Shell.Paint(Brick).Drum(Strips.Blank, foot, [new(4.4f, 0), new(3.8f, height - 4)], sides);
        site.Shell.Paint(Colour.White).Drum(Strips.Brickwork, foot, [new(3.8f, height - 4), new(3.7f, height - 1)], sides);
        site.Shell.Drum(Strips.Frieze, foot, [new(3.7f, height - 1), new(4.2f, height)], sides);
        site.Shell.Paint(Turquoise).Drum(Strips.Blank, foot, [new(4.2f, height), new(0, height + 3.5f)], sides);
        site.Solid(foot, new Vector3(4.4f, height, 8));
    }

    static void Gate(Site site)
    {
        var opening = new Vector2(9, 10);
        site.Gateway(new Vector3(15, 15, 2), opening);
        site.Shell.Paint(Wood).Block(Vector3.Zero, new Vector3(opening, 0.4f)).Paint(Iron);
        for (float y = 1; y < opening.Y; y += 2.2f) site.Shell.Upright(new(-opening.X / 2, y, -0.25f), new(opening.X / 2, y, -0.25f), 0.3f);
        site.Shell.Upright(new(-0.08f, 0, -0.3f), new(0.08f, 0, -0.3f), opening.Y);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Bastion(site, side * 11, 13);
            site.Near.Minaret(new Vector3(side * 6, 15, 0), height: 10);
        }
    }
}
