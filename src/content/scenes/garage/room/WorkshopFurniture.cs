/*
 * Models the hall's furniture from simple solids, as extension methods that GarageHall calls after
 * moving the site to the right place. The pieces go into the site's Near mesh, each paint holding
 * for the shapes that follow it, and BothSides mirrors what stands on the left and right. Lantern
 * takes a mesh instead of a site, because the gallery is built without one.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>What stands in the garage's hall. Each piece is built at the site's current place and faces -z.</summary>
static class WorkshopFurniture
{
    public static void Workbench(this Site site)
    {
        const float Top = 0.92f;
        var mesh = site.Near;
        mesh.Paint(Pine).Box(new(0, Top, 0), new(2.5f, 0.08f, 0.8f)).Box(new(0, 0.25f, 0), new(2.3f, 0.05f, 0.7f));
        mesh.Paint(Iron).BothSides(() => mesh.Block(new(1.15f, 0, 0), new(0.08f, Top, 0.7f)));
        mesh.Paint(Pomegranate).Block(new(-0.7f, Top, -0.1f), new(0.6f, 0.26f, 0.28f));
        mesh.Paint(Steel).Block(new(-0.7f, Top + 0.26f, -0.1f), new(0.3f, 0.04f, 0.04f));
        mesh.Paint(Lapis).Block(new(0.9f, Top, -0.25f), new(0.2f, 0.2f, 0.34f));
        // The pots stand on the lower shelf, 0.34 apart from x = -0.9, one for each bright colour.
        foreach (var (index, colour) in Brights.Index())
            mesh.Paint(colour).Rod(new(-0.9f + 0.34f * index, 0.27f, -0.1f), new(-0.9f + 0.34f * index, 0.55f, -0.1f), 0.12f);

        // A samovar, without which no work gets done.
        Vector2[] samovar =
            [new(0.1f, 0), new(0.05f, 0.08f), new(0.16f, 0.2f), new(0.15f, 0.4f), new(0.06f, 0.46f), new(0.08f, 0.56f), new(0, 0.62f)];
        // The worktop is 0.08 thick and centred on Top, so its surface is at Top + 0.04. The
        // points of the outline are radius and height, and the last radius of 0 closes the lid.
        mesh.Paint(Copper).Lathe(new(0.2f, Top + 0.04f, -0.1f), samovar, sides: 10);
    }

    public static void ToolChest(this Site site)
    {
        const int Drawers = 5;
        var mesh = site.Near;
        mesh.Paint(Iron).Block(Vector3.Zero, new(1.1f, 0.12f, 0.5f)).Block(Vector3.UnitY * 1.12f, new(1.24f, 0.04f, 0.64f));
        mesh.Paint(Pomegranate).Block(Vector3.UnitY * 0.12f, new(1.2f, 1, 0.6f));
        // The strips run from height 0.28 to 0.28 + 0.18 * 4 = 1, within the chest's 0.12 to 1.12,
        // and stand out a little from its front at -0.3.
        for (int i = 0; i < Drawers; i++) mesh.Paint(Steel).Box(new(0, 0.28f + 0.18f * i, -0.31f), new(0.95f, 0.035f, 0.03f));
    }

    public static void PottedTree(this Site site)
    {
        // The outline turns inwards at the rim and ends at 0.66, just below it, which closes the
        // pot. The trunk starts lower, at 0.6, so no gap shows.
        site.Near.Paint(Turquoise)
            .Lathe(Vector3.Zero, [new(0.2f, 0), new(0.36f, 0.35f), new(0.28f, 0.62f), new(0.33f, 0.68f), new(0, 0.66f)]);
        site.Near.Paint(Wood).Pole(Vector3.UnitY * 0.6f, Vector3.UnitY * 1.4f, 0.04f);
        // The leaves draw on the site's random numbers, so moving this call can change what is
        // built after it.
        site.Near.Foliage(site.Random, Leaf, Vector3.UnitY * 1.65f, new Vector3(0.5f));
    }

    public static void ClothesRail(this Site site)
    {
        const float Bar = 1.7f, HalfLength = 0.9f;
        var mesh = site.Near;
        mesh.Paint(Copper).Rod(new(-HalfLength, Bar, 0), new(HalfLength, Bar, 0), 0.02f);
        mesh.BothSides(() => mesh.Rod(new(HalfLength, 0, 0), new(HalfLength, Bar, 0), 0.02f)
            .Block(new(HalfLength, 0, 0), new(0.05f, 0.04f, 0.5f)));
        foreach (var (index, colour) in Brights.Index())
        {
            // The clothes are 0.46 wide but only 0.27 apart. Turned by 55 degrees, they hang about
            // 0.22 from one another, face to face, without running together. The place is given
            // back at the end of each pass.
            using var hanger = mesh.At(new Vector3(-0.68f + 0.27f * index, 0, 0), yaw: 55);
            mesh.Paint(colour).Block(Vector3.UnitY * 0.85f, new(0.46f, 0.65f, 0.07f));
            mesh.Taper(Vector3.UnitY * 1.5f, new(0.52f, 0.08f), new(0.12f, 0.05f), 0.14f);
        }
    }

    /// <summary>Two boards of upright guns, with room for the hero to be seen between them.</summary>
    public static void GunRack(this Site site) => site.Near.BothSides(() =>
    {
        var mesh = site.Near;
        mesh.Paint(Wood).Box(new(0.95f, 1.65f, -0.03f), new(0.8f, 1.3f, 0.06f));
        mesh.Paint(Pine).Box(new(0.95f, 1.65f, -0.05f), new(0.7f, 1.2f, 0.06f)).Paint(Colour.White);
        foreach (var (index, gun) in GunsPage.Models.Index())
            using (mesh.At(new Vector3(0.76f + 0.21f * index, 1.45f, -0.12f), Rotations.FromAngles(-90, 90, 0))) mesh.Append(gun.Model);
    });

    /// <summary>A brass lantern on a chain, whose glass is always lit.</summary>
    public static void Lantern(this MeshBuilder mesh, Vector3 foot, float chain)
    {
        const int Sides = 6;
        mesh.Paint(Lamplight, Surfaces.Luminous).Lathe(foot, [Vector2.Zero, new(0.1f, 0.06f), new(0.17f, 0.36f)], Sides);
        // Matt is named again because the glass was luminous, and the iron below names no surface
        // of its own.
        mesh.Paint(Copper, Surfaces.Matt).Lathe(foot, [new(0, 0.36f), new(0.2f, 0.36f), new(0.08f, 0.5f), new(0, 0.62f)], Sides);
        // The chain's length counts from the lantern's foot, and its first 0.5 is the lantern
        // itself, so it must be more than that.
        mesh.Paint(Iron).Pole(foot + Vector3.UnitY / 2, foot + Vector3.UnitY * chain, 0.012f);
    }
}
