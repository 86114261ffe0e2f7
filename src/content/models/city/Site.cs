namespace Tavrin.Content;

/// <summary>
/// A stretch of scenery under construction, such as one block. Everything on it merges into a near and a far mesh, so that it
/// takes one or two draws. Pieces are added at the site's current place: <c>using (site.At(place)) site.Bench();</c>
/// </summary>
/// <param name="seed">The same seed builds the same scenery.</param>
public sealed class Site(int seed)
{
    readonly List<Obstacle> obstacles = [];
    Place frame;

    public RandomSource Random { get; } = new(seed);

    public ShopRota Shops { get; } = new();

    /// <summary>What shows at every distance: walls, roofs and domes.</summary>
    public MeshBuilder Shell { get; } = new(Surfaces.Matt);

    /// <summary>Detail that shows only close by.</summary>
    public MeshBuilder Near { get; } = new(Surfaces.Matt);

    /// <summary>Cheap stand-ins for such of that detail as would be missed.</summary>
    public MeshBuilder Far { get; } = new(Surfaces.Matt);

    /// <summary>Bare outlines of its buildings, which may replace all the rest from a long way off.</summary>
    public MeshBuilder Skyline { get; } = new(Surfaces.Matt);

    /// <summary>Ground, which casts no shadow.</summary>
    public MeshBuilder Floor { get; } = new(TownMaterials.Mottled);

    public Scope At(Place place) => At(place.Position, place.Yaw);

    public Scope At(float x, float z, float yaw = 0) => At(new Vector3(x, 0, z), yaw);

    /// <summary>Moves and turns everything that follows, until the result is disposed.</summary>
    public Scope At(Vector3 position, float yaw = 0)
    {
        var scope = new Scope(this, frame, Array.ConvertAll([Shell, Near, Far, Skyline, Floor], mesh => mesh.At(position, yaw)));
        frame = frame.Offset(position.X, position.Z, yaw).Raised(position.Y);
        return scope;
    }

    /// <summary>Makes a box solid, without drawing anything.</summary>
    public void Solid(Vector3 foot, Vector3 size, int layer = Layers.World, float pitch = 0)
    {
        var tilt = Rotations.FromAngles(pitch, 0, 0);
        var centre = frame.Position + frame.Rotation.Turn(foot + tilt.Turn(Vector3.UnitY * size.Y / 2));
        obstacles.Add(new Obstacle(centre, frame.Rotation * tilt, size, layer));
    }

    /// <summary>A plain solid box in the shell.</summary>
    public void Mass(Colour colour, Vector3 foot, Vector3 size)
    {
        Shell.Paint(colour).Block(foot, size);
        Solid(foot, size);
    }

    /// <param name="detailRange">How near the camera must be for the near mesh to show.</param>
    /// <param name="skylineRange">From how far off only the skyline shows.</param>
    public Scenery Build(string name, float detailRange = 65, float skylineRange = float.PositiveInfinity)
    {
        var shell = Shell.Build(name);
        List<(Model Model, float Range)> levels =
        [
            (Near.Append(shell).Build(name), detailRange),
            (AtlasMerge.OneDraw(Far.Append(shell).Build($"{name}, far"), TownMaterials.Facades), skylineRange),
        ];
        if (float.IsFinite(skylineRange)) levels.Add((Skyline.Build($"{name}, skyline"), float.PositiveInfinity));

        // The levels hand over by the camera's distance to their bounds, so their bounds must be the same.
        var bounds = levels.Where(level => level.Model.Mesh.TriangleCount > 0)
            .Aggregate(Bounds.Empty, (all, level) => all.Including(level.Model.Mesh.Bounds));
        return new Scenery(
            name, levels.ConvertAll(level => (Stretched(level.Model, bounds), level.Range)), Floor.Build($"{name}, floor"), obstacles);
    }

    static Model Stretched(Model model, Bounds bounds)
    {
        Vertex[] vertices = [.. model.Mesh.Vertices, new() { Position = bounds.Min }, new() { Position = bounds.Max }];
        return model with { Mesh = new Mesh(model.Mesh.Name, vertices, model.Mesh.Indices, model.Mesh.Sections) };
    }

    public readonly struct Scope(Site site, Place previous, MeshBuilder.Scope[] builders) : IDisposable
    {
        public void Dispose()
        {
            site.frame = previous;
            foreach (var builder in builders) builder.Dispose();
        }
    }
}
