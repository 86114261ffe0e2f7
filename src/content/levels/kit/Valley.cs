/*
 * Supplies the surroundings that levels share. AddValley applies the mood, then hangs the
 * settings, hills and mountains under one object, which it returns so that LightWindows can go
 * through it. The Site methods run earlier, while a setting is being built. They draw a shape and,
 * where it must stop things, add a Solid as well, since drawing alone does not collide.
 */
namespace Tavrin.Content;

/// <summary>What the levels' settings share: level ground between the hills, and walls to keep the player in.</summary>
public static class Valley
{
    const float Breadth = 900, Depth = 4, Thickness = 3, MerlonPitch = 2;

    /// <summary>Adds a setting, with the hills and mountains round it.</summary>
    public static SceneObject AddValley(this SceneObject scene, Mood mood, params IEnumerable<Scenery> setting)
    {
        mood.AddTo(scene);
        var valley = scene.AddChild("Valley");
        foreach (var scenery in setting) scenery.AddTo(valley);
        Hillside.AddTo(valley);
        Mountains.AddTo(valley);
        return valley;
    }

    /// <summary>
    /// Pairs day and night materials by position, so both lists must keep the same order. A
    /// material with no partner stays as it is.
    /// </summary>
    public static void LightWindows(this SceneObject valley)
    {
        var lit = TownMaterials.ByDay.Zip(TownMaterials.ByNight).ToDictionary();
        foreach (var renderer in valley.GetAllInChildren<MeshRenderer>())
            renderer.Materials = Array.ConvertAll(renderer.Materials, material => lit.GetValueOrDefault(material, material));
    }

    /// <summary>The solid floor of the whole valley.</summary>
    public static void Ground(this Site site, Colour colour)
    {
        // Drawn 0.04 below zero so that paving at height 0 covers it without flicker. The solid
        // starts at -4 and is 4 high, so its top is at 0.
        site.Floor.Paint(colour, TownMaterials.Mottled).Mat(-Vector3.UnitY * 0.04f, Breadth, Breadth);
        site.Solid(-Vector3.UnitY * Depth, new Vector3(Breadth, Depth, Breadth));
    }

    public static void Pave(this Site site, Colour colour, float x, float z, float width, float depth) =>
        site.Floor.Paint(colour, TownMaterials.Paving).Mat(new Vector3(x, 0, z), width, depth);

    /// <summary>A thick, battlemented wall that shows one strip for each storey.</summary>
    public static void Rampart(this Site site, Vector3 from, Vector3 to, params ReadOnlySpan<Strip> storeys)
    {
        var storey = new Vector3(Thickness, Strips.GroundFloorHeight, Vector3.Distance(from, to));
        var top = Vector3.UnitY * storey.Y * storeys.Length;
        using var middle = site.At((from + to) / 2, (to - from).Heading());
        for (int i = 0; i < storeys.Length; i++)
            site.Shell.Paint(Colour.White).WallsRound(storeys[i], Vector3.UnitY * storey.Y * i, storey);
        site.Shell.Paint(TownColours.Stone).Box(top, new Vector3(Thickness + 0.4f, 0.3f, storey.Z));
        site.Shell.Paint(TownColours.Adobe);
        // Merlons are 1 long, with gaps of 1. A wall of 78 gets centres from -38 to 38 and half a
        // gap at both ends; a length that is not a multiple of 2 ends unevenly.
        for (float z = (MerlonPitch - storey.Z) / 2; z < storey.Z / 2; z += MerlonPitch)
            site.Shell.Block(top + Vector3.UnitZ * z, new Vector3(Thickness, 0.9f, MerlonPitch / 2));
        site.Solid(Vector3.Zero, storey with { Y = top.Y });
    }

    /// <summary>A rampart along x with a gateway in it.</summary>
    public static void GatedRampart(this Site site, Place gate, float halfLength, Vector2 opening, params ReadOnlySpan<Strip> storeys)
    {
        const float Piers = 5, Crown = 4.5f;
        // An opening of 8 gives a gateway 13 wide, so the walls begin 6.5 from its middle. Their
        // far ends lie at x = halfLength either way in the site's frame, not measured from the
        // gate.
        var size = new Vector3(opening.X + Piers, opening.Y + Crown, Thickness + 1);
        using (site.At(gate)) site.Gateway(size, opening);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            site.Rampart(gate.Offset(side * size.X / 2, 0), gate.Position with { X = side * halfLength }, storeys);
    }

    /// <summary>
    /// The shaft narrows from 3.4 to 2.89 and the frieze goes back to 3.4, so it overhangs. The
    /// solid is a square box 5.78 wide, which matches the shaft's top.
    /// </summary>
    public static void RoundTower(this Site site, float x, float z, float height)
    {
        const float Radius = 3.4f;
        var foot = new Vector3(x, 0, z);
        site.Shell.Paint(TownColours.Adobe).Lathe(foot, [new(Radius, 0), new(Radius * 0.85f, height)], sides: 10);
        site.Shell.Paint(Colour.White).Drum(Strips.Frieze, foot, [new(Radius, height), new(Radius, height + 1.2f)], 10);
        site.Shell.Paint(TownColours.Turquoise).MudDome(foot + Vector3.UnitY * (height + 1.2f), Radius);
        site.Solid(foot, new Vector3(Radius * 1.7f, height, Radius * 1.7f));
    }

    /// <summary>A soft round patch of light on the ground, or round a flame if the mesh is turned upright.</summary>
    public static MeshBuilder Glow(this MeshBuilder mesh, Vector3 centre, float radius, Colour colour)
    {
        const int Sides = 14;
        mesh.Material = Surfaces.Glow;
        int middle = mesh.AddVertex(centre, Vector3.UnitY, colour: colour);
        foreach (var corner in TownShapes.Polygon(centre, radius, Sides))
            mesh.AddVertex(corner, Vector3.UnitY, colour: colour.WithAlpha(0));
        // The ring's vertices follow the middle one, so the remainder joins the last corner,
        // middle + 14, back to middle + 1. Alpha 0 on the ring makes the colour fade outwards.
        for (int i = 0; i < Sides; i++) mesh.AddTriangle(middle, middle + 1 + i, middle + 1 + (i + 1) % Sides);
        return mesh;
    }
}
