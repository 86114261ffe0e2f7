/*
 * Finishes the top of a house in a frame that Houses has already raised to the head of its walls.
 * Pitched roofs are gables and sheeting and nothing more; the others get a parapet, a deck and a
 * cornice, then a random set of rooftop things that depends on the style. The deck is drawn twice,
 * as a plain mat in the far mesh and as the top of the cornice in the near one, so each level of
 * detail has its own.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>Tops a house. The site stands at the middle of its roof.</summary>
static class Roofs
{
    static readonly Colour[] Sheeting = [Colour.Hex(0xA9553C), Colour.Hex(0x6F929B), Colour.Hex(0x9AA3A3)];

    public static void Add(Site site, House house, Colour wash)
    {
        if (house.Style.Roof == RoofKind.Pitched)
        {
            Pitched(site, house.Width, house.Depth, house.Style.Wall * wash);
            return;
        }

        // Neighbours' roofs may overlap at the back, so no two lie at quite the same height.
        float parapet = site.Random.Between(0.6f, 1.1f);
        var wall = house.Style.Wall * wash;
        var size = new Vector3(house.Width, parapet, house.Depth);
        if (house.Style.Storey == Strips.BrickArches) site.Shell.Paint(Colour.White).WallsRound(Strips.Frieze, Vector3.Zero, size);
        else site.Shell.Paint(wall).WallsRound(Strips.Blank, Vector3.Zero, size);

        // From here on, y = 0 is the top of the parapet, and the deck and all that stands on it
        // lie at that level.
        using var top = site.At(Vector3.UnitY * parapet);
        site.Far.Paint(Roof * wash).Mat(Vector3.Zero, house.Width, house.Depth);
        Cornice(site.Near, house, Roof * wash);
        // A bare roof keeps its parapet, deck and cornice, and makes none of the draws below.
        if (house.BareRoof) return;
        if (house.Style.Roof == RoofKind.Old) OldSkyline(site, house, wall);
        else NewSkyline(site, house, wall);
    }

    /// <summary>Gables face the street, one for about every twelve metres.</summary>
    public static void Pitched(Site site, float width, float depth, Colour gable)
    {
        // A width of 26 gives two gables of 13 metres each; anything narrow still gets one.
        int spans = Math.Max(1, (int)MathF.Round(width / 12));
        float half = width / spans / 2;
        var sheeting = site.Random.Pick(Sheeting);
        // The sheeting runs 0.4 past the gables at front and back.
        Vector3 front = -Vector3.UnitZ * depth / 2, eaves = -Vector3.UnitZ * (depth / 2 + 0.4f);
        for (int i = 0; i < spans; i++)
        {
            Vector3 left = new(-width / 2 + 2 * half * i, 0, 0), right = left + Vector3.UnitX * 2 * half;
            Vector3 ridge = left + new Vector3(half, half * 0.4f, 0);
            // The second triangle closes the back, its corners taken the other way round so that
            // it faces outwards.
            site.Shell.Paint(gable).Face(left + front, ridge + front, right + front).Face(right - front, ridge - front, left - front);
            site.Shell.Paint(sheeting).Sheet(left + eaves, left - eaves, ridge - eaves, ridge + eaves);
            site.Shell.Sheet(ridge + eaves, ridge - eaves, right - eaves, right + eaves);
        }
    }

    static void Cornice(MeshBuilder mesh, House house, Colour roof)
    {
        const float overhang = 0.3f;
        Vector3[] inner = Outline(0), outer = Outline(overhang);
        mesh.Paint(house.Style.Trim).Loft([inner.Raised(-0.2f), outer.Raised(0.15f)], false, false).Paint(roof).Face(outer.Raised(0.15f));

        // The footprint is reversed because in its own order it faces down, as the ceiling light
        // uses it; the deck must face up.
        Vector3[] Outline(float margin) =>
            [.. Enumerable.Reverse(Walls.Footprint(Vector3.Zero, house.Width + 2 * margin, house.Depth + 2 * margin))];
    }

    static void OldSkyline(Site site, House house, Colour wall)
    {
        // One side is drawn for both pieces, so a wind catcher and a dome never crowd the same
        // half of the roof. Each has its own roll, and about a quarter of the roofs get neither.
        float side = site.Random.Roll(0.5f) ? 1 : -1;
        // The tower is 2.2 wide, so it stands 0.5 from the side wall and 1.1 back from the front.
        if (site.Random.Roll(0.45f))
            site.WindCatcher(new(side * (house.Width / 2 - 1.6f), 0, 2.2f - house.Depth / 2), site.Random.Between(4, 6), wall);
        if (site.Random.Roll(0.5f))
            site.Shell.Paint(wall).MudDome(new Vector3(-side * house.Width * 0.14f, 0, -1), MathF.Min(house.Width, house.Depth) * 0.3f);
    }

    static void NewSkyline(Site site, House house, Colour wall)
    {
        float side = site.Random.Roll(0.5f) ? 1 : -1;
        var corner = new Vector3(side * (house.Width / 2 - 1.6f), 0, 1.8f - house.Depth / 2);
        if (site.Random.Roll(0.5f))
        {
            var penthouse = new Vector3(house.Width * 0.5f, 2.8f, house.Depth * 0.5f);
            // The middle is shifted 0.18 of the width and the penthouse reaches 0.25 each way, so
            // it stops at 0.43 and stays within the roof's edge at 0.5.
            var foot = new Vector3(-side * house.Width * 0.18f, 0, -house.Depth * 0.1f);
            site.Shell.Paint(Colour.Lerp(wall, Colour.White, 0.7f)).WallsRound(house.Style.Storey, foot, penthouse);
            site.Shell.Paint(Roof).Mat(foot + Vector3.UnitY * penthouse.Y, penthouse.X, penthouse.Z);
        }

        // Every roof that comes here gets either a tank or a box at the front corner.
        if (site.Random.Roll(0.65f)) WaterTank(site.Near, corner, site.Random.Pick([Steel, Ivory, Colour.Hex(0x3C86C8)]));
        else site.Near.Paint(Colour.Hex(0x8FC4D8)).Block(corner, new Vector3(1.2f, 1.3f, 1.2f));
    }

    static void WaterTank(MeshBuilder mesh, Vector3 foot, Colour colour)
    {
        mesh.Paint(Iron).Pole(foot, foot + Vector3.UnitY * 0.8f, 0.7f);
        // Heights count from the roof, not from the top of the pole, so the tank starts at 0.8,
        // where the pole ends.
        mesh.Paint(colour).Lathe(foot, [new(0.9f, 0.8f), new(0.9f, 2.3f), new(0, 2.65f)], sides: 7);
    }
}
