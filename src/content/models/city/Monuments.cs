/*
 * Builds domes, towers and a pool out of stacked rings, mostly as extensions of a mesh builder,
 * while the pieces that need several of a site's meshes extend the site. The domes on drums,
 * minarets and finials are drawn at a fixed size inside a scaled frame, so their proportions hold
 * at any size. Profiles are lists of radius and height, and each course starts where the one below
 * ends. Nothing here adds a collider.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>What makes the skyline.</summary>
public static class Monuments
{
    /// <summary>An onion dome of unit radius.</summary>
    static readonly Vector2[] Onion =
        [new(0.94f, 0), new(1.06f, 0.36f), new(1, 0.74f), new(0.78f, 1.08f), new(0.43f, 1.36f), new(0.02f, 1.62f)];

    /// <summary>A turquoise dome on an arcaded drum, about two and a half times as high as its radius.</summary>
    public static void TiledDome(this MeshBuilder mesh, Vector3 foot, float radius, int sides = 16)
    {
        using var scaled = mesh.At(foot, Quaternion.Identity, new Vector3(radius));
        mesh.Paint(Colour.White).Drum(Strips.Arcade, Vector3.Zero, [new(0.94f, 0), new(0.94f, 0.55f)], sides);
        mesh.Drum(Strips.Frieze, Vector3.Zero, [new(0.94f, 0.55f), new(0.94f, 0.78f)], sides, baysPerSide: 0.5f);
        mesh.Drum(Strips.Tiles, Vector3.UnitY * 0.78f, Onion, sides);
        // The onion ends at 0.78 + 1.62 = 2.4, so the finial starts a little inside its tip and no
        // gap shows.
        mesh.Finial(Vector3.UnitY * 2.36f, 0.45f);
    }

    /// <summary>The low mud dome of a roof.</summary>
    public static void MudDome(this MeshBuilder mesh, Vector3 foot, float radius) =>
        mesh.Lathe(foot, [new(radius, 0), new(radius * 0.78f, radius * 0.52f), new(0, radius * 0.88f)], sides: 8, smooth: true);

    /// <summary>
    /// Drawn as if 20 high and scaled evenly, so a taller one is also thicker: at 30 the foot's
    /// radius is 1.15 * 1.5 = 1.725. The finial's point ends slightly above the given height.
    /// </summary>
    public static void Minaret(this MeshBuilder mesh, Vector3 foot, float height)
    {
        const int sides = 6;
        using var scaled = mesh.At(foot, Quaternion.Identity, new Vector3(height / 20));
        mesh.Paint(Colour.White);
        mesh.Drum(Strips.Brickwork, Vector3.Zero, [new(1.15f, 0), new(1.05f, 4.5f), new(0.95f, 9), new(0.85f, 13.5f)], sides, 0.5f);
        mesh.Drum(Strips.Frieze, Vector3.Zero, [new(0.85f, 13.5f), new(1.55f, 14.7f), new(1.55f, 15.5f)], sides, 0.5f);
        mesh.Drum(Strips.Arcade, Vector3.Zero, [new(0.8f, 15.5f), new(0.8f, 17.6f)], sides);
        // The gallery's floor runs in to 0.7, under the arcade's 0.8, which closes the joint. The
        // cap above starts at 17.5, inside the arcade's top, for the same reason.
        mesh.Paint(Turquoise).Lathe(Vector3.Zero, [new(1.55f, 15.5f), new(0.7f, 15.6f)], sides);
        mesh.Lathe(Vector3.Zero, [new(0.7f, 17.5f), new(1.15f, 17.9f), new(0.8f, 18.8f), new(0, 19.5f)], sides, smooth: true);
        mesh.Finial(Vector3.UnitY * 19.3f, 1.2f);
    }

    /// <summary>A wind catcher: a slotted tower that leads the breeze down into a house.</summary>
    public static void WindCatcher(this Site site, Vector3 foot, float height, Colour colour)
    {
        const float width = 2.2f, slot = 2.2f;
        site.Shell.Paint(colour).Block(foot, new Vector3(width, height, width));
        site.Near.Paint(Ivory).Box(foot + Vector3.UnitY * height, new Vector3(width + 0.4f, 0.25f, width + 0.4f)).Paint(Shade);
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            // The slots reach from 2.6 below the top to 0.4 below it, so the tower must be taller
            // than 2.6.
            using var facing = site.Near.At(foot + Vector3.UnitY * (height - slot - 0.4f), yaw);
            // Gives three slots, at -0.85, -0.2 and 0.45, each 0.4 wide and so evenly placed about
            // the middle. They stand 2 centimetres proud of the wall, or the two surfaces would
            // flicker.
            for (float x = -0.85f; x < 0.8f; x += 0.65f)
                site.Near.Upright(new(x, 0, -width / 2 - 0.02f), new(x + 0.4f, 0, -width / 2 - 0.02f), slot);
        }
    }

    public static void Finial(this MeshBuilder mesh, Vector3 foot, float height)
    {
        using var scaled = mesh.At(foot, Quaternion.Identity, new Vector3(height));
        mesh.Paint(Saffron).Lathe(Vector3.Zero, [new(0.04f, 0), new(0.16f, 0.3f), new(0.03f, 0.5f), new(0, 1)], sides: 4);
    }

    /// <summary>A stone basin of water, low enough to step into.</summary>
    public static void Basin(this Site site, float width, float length)
    {
        const float rim = 0.6f, height = 0.22f;
        // Both measures must be more than 1.2, twice the rim, or the inner outline turns inside
        // out.
        Vector3[] outer = Outline(width, length), inner = Outline(width - 2 * rim, length - 2 * rim);
        site.Shell.Paint(Stone).Loft([outer, outer.Raised(height), inner.Raised(height)], false, false);
        site.Shell.Paint(Lapis).Loft([inner.Raised(height), inner], false, false);
        site.Floor.Paint(Water, Surfaces.Glossy).Face(inner.Raised(height / 2));
        // Painting with a surface changes the builder's material, and the floor is shared by the
        // whole site, so it is put back for whatever comes next.
        site.Floor.Material = TownMaterials.Mottled;

        static Vector3[] Outline(float x, float z) => [.. Enumerable.Reverse(Walls.Footprint(Vector3.Zero, x, z))];
    }
}
