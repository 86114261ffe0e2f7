namespace Tavrin.Content;

/// <summary>A finished <see cref="Site"/>. Build it once and add it to as many scenes as need it.</summary>
/// <param name="Levels">From the most detailed to the least, each with the distance at which the next takes over.</param>
public sealed record Scenery(string Name, IReadOnlyList<(Model Model, float Range)> Levels, Model Floor, IReadOnlyList<Obstacle> Obstacles)
{
    public bool CastsShadows { get; init; } = true;

    /// <summary>The same scenery drawn wholly with one variant of the facade material, such as one that the fog only veils.</summary>
    public Scenery DrawnWith(Material atlas) => Remade(model => AtlasMerge.OneDraw(model, atlas));

    /// <summary>The same scenery lit by warm lamps at all hours, for interiors that the sun would leave gloomy.</summary>
    public Scenery Lamplit() => Remade(BakeLamplight).DrawnWith(TownMaterials.Interior) with { CastsShadows = false };

    /// <summary>Adds a child with the meshes and their static colliders.</summary>
    public SceneObject AddTo(SceneObject parent, Place place = default)
    {
        var root = new SceneObject(Name, place.Position, place.Yaw);
        float near = 0;
        foreach (var (model, range) in Levels)
        {
            if (model.Mesh.TriangleCount > 0) root.Add(new MeshRenderer(model) { DrawRange = (near, range), CastsShadows = CastsShadows });
            near = range;
        }

        if (Floor.Mesh.TriangleCount > 0) root.Add(new MeshRenderer(Floor) { CastsShadows = false });
        foreach (var obstacle in Obstacles)
        {
            var solid = root.AddChild("Solid", obstacle.Centre);
            (solid.Transform.LocalRotation, solid.Layer) = (obstacle.Rotation, obstacle.Layer);
            solid.Add(new BoxCollider { Size = obstacle.Size });
        }

        return parent.AddChild(root);
    }

    Scenery Remade(Func<Model, Model> change) => this with { Levels = [.. Levels.Select(level => (change(level.Model), level.Range))] };

    static Model BakeLamplight(Model model)
    {
        var towardsLamps = new Vector3(0.55f, 0.7f, 0.3f).Normalized();
        var warmth = new Vector3(1, 0.96f, 0.88f);
        var mesh = model.Mesh.Copy();
        foreach (ref var vertex in mesh.Vertices.AsSpan())
        {
            var light = warmth * (0.9f + 0.16f * Vector3.Dot(vertex.Normal, towardsLamps));
            vertex.Colour = (Colour.Unpack(vertex.Colour) * new Colour(light.X, light.Y, light.Z)).Pack();
        }

        return model with { Mesh = mesh };
    }
}
