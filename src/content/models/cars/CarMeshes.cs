using System.Collections.Concurrent;

namespace Tavrin.Content;

/// <summary>Builds each mesh of each car once.</summary>
static class CarMeshes
{
    /// <summary>The metres of bodywork that a paint texture covers, each way.</summary>
    const float LiverySpan = 2;

    static readonly ConcurrentDictionary<(CarDesign, string), Model> Built = [];

    public static Model Shared(CarDesign car, string name, Action<MeshBuilder> draw) =>
        Built.GetOrAdd((car, name), _ => Build(car, name, draw));

    /// <summary>The same shape in a single material, its vertices tinted by the material and place they had.</summary>
    public static Model Merged(Model model, Material surface, Func<Material, Vector3, Colour> tint)
    {
        Vertex[] vertices = [.. model.Mesh.Vertices];
        foreach (var material in model.Materials)
        {
            foreach (int i in VerticesOf(model, material))
                vertices[i].Colour = (Unpack(vertices[i].Colour) * tint(material, vertices[i].Position)).Pack();
        }

        return new Model(new Mesh(model.Mesh.Name, vertices, model.Mesh.Indices), [surface]);
    }

    static Model Build(CarDesign car, string name, Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder(CarSurfaces.Paint);
        draw(mesh);
        var model = mesh.Build(name);
        foreach (int i in VerticesOf(model, CarSurfaces.Paint))
            model.Mesh.Vertices[i].Uv = LiveryPoint(car, model.Mesh.Vertices[i].Position);
        return model;
    }

    /// <summary>
    /// Drapes a texture over the car like a cloth: u runs from the centre line outwards and down both flanks, v from tail to nose.
    /// It depends on position alone, so a livery runs on unbroken across whatever parts are fitted.
    /// </summary>
    static Vector2 LiveryPoint(CarDesign car, Vector3 point)
    {
        // Above the belt line the walls lean in, and at the full rate the cloth would fold back on itself.
        float drop = (car.Belt - point.Y) * (point.Y > car.Belt ? 0.35f : 1);
        float onFlank = MathF.Pow(point.X / car.Hull.HalfWidth, 2);
        float onEnd = MathF.Pow(point.Z / (car.Length / 2), 7);
        return new Vector2(MathF.Abs(point.X) + drop * onFlank, point.Z + drop * onEnd) / LiverySpan;
    }

    static IEnumerable<int> VerticesOf(Model model, Material material) => model.Mesh.Sections
        .Where((_, i) => model.Materials[i] == material)
        .SelectMany(section => model.Mesh.Indices.Skip(section.FirstIndex).Take(section.IndexCount))
        .Distinct();

    static Colour Unpack(uint packed) => new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f);
}
