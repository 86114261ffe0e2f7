namespace Tavrin.Content;

/// <summary>
/// The glow of street lamps: a bright bulb and a pool on the ground, both plain additive meshes, so that hundreds cost next to
/// nothing. The weather finds the objects by name and switches them; they start off.
/// </summary>
public sealed class StreetLights
{
    public const string LampName = DayNight.LampName, PoolName = DayNight.PoolName;

    const float BulbRange = 160, PoolRange = 110, PoolRadius = 9.5f;

    readonly List<(Model Bulbs, Model Pools)> patches;

    /// <param name="lamps">The foot of each <see cref="StreetFurniture.StreetLamp"/>. Lamps near each other share a mesh.</param>
    /// <param name="floodlit">Spots that get a pool of light without a lamp.</param>
    public StreetLights(IReadOnlyList<Place> lamps, params IReadOnlyList<Place> floodlit)
    {
        var bulbs = lamps.ToLookup(lamp => CityPlan.PatchOf(lamp));
        var pools = lamps.Concat(floodlit).GroupBy(spot => CityPlan.PatchOf(spot));
        patches = [.. pools.Select(patch => (Merged(bulbs[patch.Key], Bulb), Merged(patch, Pool)))];
    }

    public void AddTo(SceneObject parent)
    {
        foreach (var (bulbs, pools) in patches)
        {
            var lamps = parent.AddChild(LampName);
            lamps.Add(new MeshRenderer(bulbs) { CastsShadows = false, DrawRange = (0, BulbRange), Enabled = false });
            var ground = lamps.AddChild(PoolName);
            ground.Add(new MeshRenderer(pools) { CastsShadows = false, DrawRange = (0, PoolRange) });
            ground.SetActive(false);
        }
    }

    static Model Merged(IEnumerable<Place> lamps, Action<MeshBuilder> build)
    {
        var mesh = new MeshBuilder(Surfaces.Glow);
        foreach (var lamp in lamps)
            using (mesh.At(lamp, lamp.Yaw)) build(mesh);
        return mesh.Build("Lamplight");
    }

    static void Bulb(MeshBuilder mesh)
    {
        mesh.Paint(Colour.Hex(0xFFE6B0)).Lathe(StreetFurniture.Bulb, [new(0, -0.3f), new(0.48f, 0.12f)], sides: 4);

        // A halo across the street, which is how a lamp is seen by whoever drives along it.
        using (mesh.At(StreetFurniture.Bulb, Rotations.FromAngles(0, 0, 90))) Fade(mesh, radius: 1.3f, strength: 0.6f, sides: 8);
    }

    static void Pool(MeshBuilder mesh)
    {
        using (mesh.At(new Vector3(0, 0.03f, StreetFurniture.Bulb.Z))) Fade(mesh, PoolRadius, strength: 0.42f, sides: 10);
    }

    static void Fade(MeshBuilder mesh, float radius, float strength, int sides)
    {
        var light = TownColours.Lamplight;
        int middle = mesh.AddVertex(Vector3.Zero, Vector3.UnitY, colour: light.WithAlpha(strength));
        foreach (var corner in TownShapes.Polygon(Vector3.Zero, radius, sides))
            mesh.AddVertex(corner, Vector3.UnitY, colour: light.WithAlpha(0));
        for (int i = 0; i < sides; i++) mesh.AddTriangle(middle, middle + 1 + i, middle + 1 + (i + 1) % sides);
    }
}
