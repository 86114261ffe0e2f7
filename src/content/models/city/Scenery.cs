namespace Tavrin.Content;

/// <summary>A finished <see cref="Site"/>. Build it once and add it to as many scenes as need it.</summary>
public sealed record Scenery(Model Near, Model Far, Model Floor, IReadOnlyList<Obstacle> Obstacles, float DetailRange)
{
    /// <summary>The same scenery, never quite lost in the fog: for what players steer by.</summary>
    public Scenery SeenFromAfar() => this with { Far = Far with { Materials = [TownMaterials.DistantFacades] } };

    /// <summary>Adds a child with the meshes and their static colliders.</summary>
    public SceneObject AddTo(SceneObject parent, Place place = default)
    {
        var root = new SceneObject(Near.Mesh.Name, place.Position, place.Yaw);
        if (Near.Mesh.TriangleCount > 0) root.AddModel(Near, name: "Near").DrawRange = (0, DetailRange);
        if (Far.Mesh.TriangleCount > 0) root.AddModel(Far, name: "Far").DrawRange = (DetailRange, float.PositiveInfinity);
        if (Floor.Mesh.TriangleCount > 0) root.AddModel(Floor, name: "Floor").CastsShadows = false;
        foreach (var obstacle in Obstacles)
        {
            var solid = root.AddChild("Solid", obstacle.Centre);
            (solid.Transform.LocalRotation, solid.Layer) = (obstacle.Rotation, obstacle.Layer);
            solid.Add(new BoxCollider { Size = obstacle.Size });
        }

        return parent.AddChild(root);
    }
}
