/*
 * Turns a house's figures into meshes and one solid box at the site's current place. Add picks a
 * tint, lays down the collider and the skyline block, then goes round the four sides, giving
 * street sides a full front and the others a party wall, and puts the roof on last. Each side is
 * built in a frame turned so that its wall runs along x at z = 0 with the open air towards -z,
 * which the helpers rely on. All chance comes from the site's one random source, so adding,
 * dropping or reordering a draw changes what the same seed builds afterwards.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>Builds a <see cref="House"/>: its walls, and the awnings and balconies of those that face a street.</summary>
public static class Houses
{
    public static void Add(this Site site, House house)
    {
        var wash = site.Random.Pick(house.Style.Washes);
        // This scope lasts to the end of the method, so the collider, the walls and the roof are
        // all measured from the middle of the plan instead of from the front.
        using var middle = site.At(0, house.Depth / 2);
        site.Solid(Vector3.Zero, new Vector3(house.Width, house.Height, house.Depth));
        site.Skyline.Tenement(new Vector3(house.Width, house.Height + 1, house.Depth), house.Style.Wall * wash, Roof * wash);
        for (int side = 0; side < 4; side++)
        {
            // The side walls swap the two measures: a house 10 wide and 14 deep has a side wall 14
            // long that stands 5 from the middle.
            var (width, depth) = side % 2 == 0 ? (house.Width, house.Depth) : (house.Depth, house.Width);
            // The turn comes first, so the offset pushes the wall out along its own -z. The scope
            // ends with each pass, or the turns would pile up.
            using var wall = site.At(new Place(Vector3.Zero, -90 * side).Offset(0, -depth / 2));
            if (side < house.Fronts) Front(site, house, width, wash);
            else PartyWall(site, house, width, wash);
        }

        using (site.At(Vector3.UnitY * house.Height)) Roofs.Add(site, house, wash);
    }

    /// <summary>A striped cloth that slopes out from the wall at z = 0.</summary>
    public static void Awning(this MeshBuilder mesh, Vector3 top, float width, float reach, Colour dye)
    {
        const int stripes = 5;
        Vector3 slope = new(0, -reach * 0.35f, -reach), hem = slope - Vector3.UnitY * 0.22f, across = Vector3.UnitX * width / stripes;
        // The given top is the middle of the upper edge, so the stripes start half a width to its
        // left.
        var start = top - Vector3.UnitX * width / 2;
        for (int i = 0; i < stripes; i++)
        {
            Vector3 left = start + across * i, right = left + across;
            mesh.Paint(i % 2 == 0 ? dye : Ivory).Face(left, right, right + slope, left + slope).Upright(left + hem, right + hem, 0.22f);
        }

        var end = start + across * stripes;
        // The underside is one plain piece, wound the opposite way to the stripes so that it shows
        // from below.
        mesh.Paint(dye).Face(start + slope, end + slope, end, start);
    }

    static void Front(Site site, House house, float width, Colour wash)
    {
        var half = Vector3.UnitX * width / 2;
        // A front too narrow for one shop still gets one; the painted bays are then fitted to the
        // whole width.
        int shops = Math.Max(1, (int)MathF.Round(width / (Strips.ShopBays * Strip.BayWidth)));
        // The rota moves on for every front, with shops or without, and a random draw goes with
        // it.
        int firstBay = site.Shops.Take(shops, site.Random) * Strips.ShopBays;
        bool plastered = house.GroundFloor == Strips.Doors;
        site.Shell.Paint(plastered ? Colour.Lerp(house.Style.Wall, Colour.White, 0.3f) * wash : Colour.White);
        site.Shell.Wall(house.GroundFloor, -half, half, Strips.GroundFloorHeight, firstBay, shops * Strips.ShopBays);
        Storeys(site, house, width, wash, first: 0);
        Ledge(site.Near.Paint(house.Style.Trim), width, Strips.GroundFloorHeight);

        for (int i = 0; house.HasShops && i < shops; i++)
        {
            // The middle of each shop's share of the wall: with two shops on 12 metres, x is -3
            // and then 3.
            var top = new Vector3(width * ((i + 0.5f) / shops - 0.5f), 3.15f, 0);
            if (site.Random.Roll(0.55f)) site.Near.Awning(top, width / shops * 0.86f, 1.4f, site.Random.Pick(Brights));
            else if (site.Random.Roll(0.4f)) PavementWares(site, top.Flat());
        }

        if (site.Random.Roll(house.Style.BalconyShare)) Balconies(site, house, width);
    }

    /// <summary>Blind as far up as a neighbour is likely to reach.</summary>
    static void PartyWall(Site site, House house, float width, Colour wash)
    {
        // One storey stays blind on a house of one or two, two on anything taller, and none where
        // there is only a ground floor.
        int blind = Math.Min(house.Storeys, house.Storeys > 2 ? 2 : 1);
        var half = Vector3.UnitX * width / 2;
        site.Shell.Paint(house.Style.Wall * wash).Upright(-half, half, Strips.GroundFloorHeight + blind * Strips.StoreyHeight);
        Storeys(site, house, width, wash, blind);
    }

    static void Storeys(Site site, House house, float width, Colour wash, int first)
    {
        site.Shell.Paint(wash);
        for (int storey = first; storey < house.Storeys; storey++)
        {
            var left = new Vector3(-width / 2, FloorOf(storey), 0);
            // The strip starts at a random even bay on each storey, so the storeys don't repeat
            // one another.
            site.Shell.Wall(
                house.Style.Storey, left, left with { X = width / 2 }, Strips.StoreyHeight, site.Random.Index(Strip.Bays / 2) * 2);
        }
    }

    /// <summary>Only its face and underside, since it is seen from the street.</summary>
    static void Ledge(MeshBuilder mesh, float width, float height)
    {
        Vector3 left = new(-width / 2, height, -0.18f), right = left with { X = width / 2 };
        mesh.Upright(left, right, 0.2f).Face(left, right, right with { Z = 0 }, left with { Z = 0 });
    }

    static void Balconies(Site site, House house, float width)
    {
        const float reach = 1.1f;
        int bays = Walls.BaysIn(width), span = bays > 3 ? 2 : 1;
        // Picks a run of whole bays that fits within the wall. With four bays of 3 metres and a
        // span of 2, the index is 0 to 2, and index 1 gives (1 + 1) * 3 - 6 = 0, the middle.
        float bay = width / bays, x = (site.Random.Index(bays - span + 1) + span / 2f) * bay - width / 2;
        var rail = house.Style.Roof == RoofKind.Old ? Wood : site.Random.Pick([Turquoise.Shaded(0.85f), Ivory, DarkBrick]);
        for (int storey = 0; storey < house.Storeys; storey++)
        {
            var foot = new Vector3(x, FloorOf(storey) + 0.15f, -reach / 2);
            // The slab is 0.1 deeper than the reach, so its back edge sinks 5 centimetres into the
            // wall and leaves no gap.
            site.Near.Paint(house.Style.Trim).Box(foot, new Vector3(span * bay - 0.3f, 0.2f, reach + 0.1f));
            site.Near.Paint(rail).Block(foot, new Vector3(span * bay - 0.5f, 0.95f, reach - 0.1f));
            if (site.Random.Roll(0.3f)) HangRug(site, foot + new Vector3(site.Random.Between(-0.5f, 0.5f), 0, -reach / 2 - 0.07f));
        }
    }

    /// <summary>Crates of fruit that lean against a shop's window.</summary>
    static void PavementWares(Site site, Vector3 shop)
    {
        var size = new Vector3(2.4f, 0.55f, 0.6f);
        var foot = shop - new Vector3(0.7f, 0, size.Z / 2);
        site.Near.Paint(Pine).Block(foot, size);
        site.Solid(foot, size, Layers.Props);
        for (int i = -1; i <= 1; i++)
        {
            site.Near.Paint(site.Random.Pick(Produce));
            site.Near.Lathe(foot + new Vector3(0.75f * i, size.Y, 0), [new(0.36f, 0), new(0, 0.32f)], sides: 5);
        }
    }

    static void HangRug(Site site, Vector3 rail)
    {
        // The rug hangs from 0.35 below the balcony's foot to 0.97 above it, just over the top of
        // the 0.95 rail.
        Vector3 half = Vector3.UnitX * 0.6f, foot = rail - Vector3.UnitY * 0.35f;
        site.Near.Paint(site.Random.Pick(Brights)).Upright(foot - half, foot + half, 1.32f);
    }

    /// <summary>
    /// Storey 0 is the first one above the ground floor.
    /// </summary>
    static float FloorOf(int storey) => Strips.GroundFloorHeight + storey * Strips.StoreyHeight;
}
