/*
 * Builds small street pieces from simple shapes in the site's near mesh, so they drop out of sight
 * beyond the detail range while their colliders remain. Pieces that extend the site add one rough
 * box on the props layer, directly or through Post or Stall; those that extend a mesh builder only
 * draw. Paint carries over from one shape to the next, so the order of calls within a piece
 * decides its colours.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>What stands on a pavement. Each piece is built at the site's current place and faces +z.</summary>
public static class StreetFurniture
{
    /// <summary>Where a street lamp's bulb hangs, from its foot.</summary>
    public static readonly Vector3 Bulb = new(0, 6.75f, 2.3f);

    static readonly Colour LampPost = Colour.Hex(0x2C5559);

    public static void StreetLamp(this Site site)
    {
        Vector3 top = Vector3.UnitY * 6.2f, elbow = new(0, 7.1f, 0.9f);
        site.Near.Paint(LampPost).Lathe(Vector3.Zero, [new(0.2f, 0), new(0.1f, 1.2f), new(0.07f, top.Y)], sides: 4);
        // The arm ends 0.4 above the bulb, inside the peak of the hood, so the two join. Moving
        // Bulb moves the arm's end, the hood and the lamp together, but not the elbow.
        site.Near.Pole(top, elbow, 0.06f, 3).Pole(elbow, Bulb + Vector3.UnitY * 0.4f, 0.06f, 3);
        site.Near.Lathe(Bulb, [new(0.45f, 0.1f), new(0, 0.48f)], sides: 4);
        site.Near.Paint(Ivory).Lathe(Bulb, [new(0, -0.2f), new(0.4f, 0.1f)], sides: 4);
        site.Post(0.25f);
    }

    public static void Bench(this Site site)
    {
        site.Near.Paint(Stone).Block(Vector3.Zero, new Vector3(1.5f, 0.38f, 0.35f));
        site.Near.Paint(Wood).Block(new Vector3(0, 0.38f, 0.03f), new Vector3(1.9f, 0.08f, 0.55f));
        // The back rest stands on the seat's top (0.38 + 0.08 = 0.46) at its -z edge, so a sitter
        // looks along +z.
        site.Near.Block(new Vector3(0, 0.46f, -0.22f), new Vector3(1.9f, 0.45f, 0.07f));
        site.Solid(Vector3.Zero, new Vector3(1.9f, 0.8f, 0.55f), Layers.Props);
    }

    public static void Planter(this Site site)
    {
        var size = new Vector3(1.7f, 0.5f, 0.8f);
        site.Near.Paint(Colour.White).WallsRound(Strips.Frieze, Vector3.Zero, size).Paint(Shade);
        // The walls have no top, so this dark mat closes the box as its soil.
        site.Near.Mat(Vector3.UnitY * size.Y, size.X, size.Z);
        site.FloweringBush(Vector3.UnitY * size.Y, new Vector3(0.9f, 0.42f, 0.45f), flowers: 5);
        // The collider is 0.8 high, not 0.5, to take in part of the bush as well.
        site.Solid(Vector3.Zero, size with { Y = 0.8f }, Layers.Props);
    }

    /// <summary>The blue and yellow alms box of every Iranian street.</summary>
    public static void AlmsBox(this Site site)
    {
        site.Near.Paint(Steel).Pole(Vector3.Zero, Vector3.UnitY * 0.9f, 0.05f, 3);
        site.Near.Paint(Saffron).Lathe(Vector3.Zero, [new(0.05f, 0.75f), new(0.3f, 1)], sides: 5);
        site.Near.Paint(Colour.Hex(0x2B7BD0)).Lathe(Vector3.Zero, [new(0.3f, 1), new(0.3f, 1.3f), new(0, 1.45f)], sides: 5);
        site.Post(0.2f);
    }

    public static void Bin(this Site site)
    {
        site.Near.Paint(Pistachio).Taper(Vector3.Zero, new Vector2(0.45f), new Vector2(0.6f), 0.85f, bottom: false);
        // The lid's foot is wider than the bin's mouth, 0.66 against 0.6, and so overhangs it.
        site.Near.Paint(Iron).Taper(Vector3.UnitY * 0.85f, new Vector2(0.66f), new Vector2(0.4f), 0.15f, bottom: false);
        site.Solid(Vector3.Zero, new Vector3(0.55f, 1, 0.55f), Layers.Props);
    }

    /// <summary>A trestle heaped with spices and fruit, 2.6 by 1.1 metres.</summary>
    public static void Stall(this Site site)
    {
        var table = new Vector3(2.6f, 0.8f, 1.1f);
        // Taking 0.15 off each measure leaves the base narrower and lower than the cloth, which
        // covers the top from 0.5 to 0.8 and hangs 7.5 centimetres over each side.
        site.Near.Paint(Wood).Block(Vector3.Zero, table - new Vector3(0.15f));
        site.Near.Paint(site.Random.Pick(Brights)).Block(Vector3.UnitY * 0.5f, table with { Y = table.Y - 0.5f });
        // Sets out three bowls, at -0.85, 0 and 0.85; the loose limit of 1 keeps rounding from
        // losing the last.
        for (float x = -0.85f; x < 1; x += 0.85f)
        {
            site.Near.Paint(Copper).Lathe(new Vector3(x, table.Y, 0), [new(0.25f, 0), new(0.42f, 0.14f)], sides: 5);
            // The heap starts from the bowl's rim, at the same radius and height, so no gap shows
            // between them.
            site.Near.Paint(site.Random.Pick(Produce)).Lathe(new(x, table.Y, 0), [new(0.42f, 0.14f), new(0, 0.6f)], 5);
        }

        site.Solid(Vector3.Zero, table, Layers.Props);
    }

    public static void ShadedStall(this Site site)
    {
        site.Stall();
        site.Near.Paint(Wood).BothSides(() => site.Near.Pole(new Vector3(1.35f, 0, -0.55f), new Vector3(1.35f, 2.9f, -0.55f), 0.06f));
        // An awning slopes towards -z, so it is turned half round to shade the +z side, where the
        // customers stand. It runs from just behind the posts to z = 1.1, about half a metre past
        // the table.
        using (site.Near.At(new Vector3(0, 2.9f, -0.6f), yaw: 180)) site.Near.Awning(Vector3.Zero, 3, 1.7f, site.Random.Pick(Brights));
    }

    /// <summary>A sagging line of pennants.</summary>
    public static void Bunting(this MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        // One flag for each 0.9 metres, so 10 metres carry 11. A shorter line than that gets none,
        // and the loop then never reaches the division by flags.
        int flags = (int)(Vector3.Distance(from, to) / 0.9f);
        for (int i = 0; i < flags; i++)
        {
            // Each flag fills 0.8 of its share, which leaves a gap before the next.
            Vector3 left = On(i), right = On(i + 0.8f);
            mesh.Paint(Colour.Lerp(Brights[i % Brights.Count], Ivory, 0.15f));
            mesh.Sheet(left, right, (left + right) / 2 - Vector3.UnitY * 0.62f);
        }

        // The sag is nothing at both ends and deepest in the middle, and grows with the length: 11
        // flags hang 0.55 metres.
        Vector3 On(float flag) => Vector3.Lerp(from, to, flag / flags) - Vector3.UnitY * float.SinPi(flag / flags) * flags * 0.05f;
    }

    /// <summary>A panel that is always lit, under a ceiling.</summary>
    public static void CeilingLight(this MeshBuilder mesh, Vector3 centre)
    {
        // Set 4 centimetres below the given point so that it doesn't flicker against the ceiling.
        // The footprint's own order makes it face down.
        mesh.Paint(Colour.Hex(0xFFF6DC), Surfaces.Luminous).Face(Walls.Footprint(centre - Vector3.UnitY * 0.04f, 2.4f, 0.7f));
        // The luminous surface would otherwise stay on for the builder's later shapes; the
        // material is left matt whatever it was before.
        mesh.Material = Surfaces.Matt;
    }

    /// <summary>
    /// The box is 3 metres high whatever the piece's own height, so an alms box of 1.45 blocks as
    /// high as a lamp post does.
    /// </summary>
    public static void Post(this Site site, float width) => site.Solid(Vector3.Zero, new Vector3(width, 3, width), Layers.Props);
}
