namespace Tavrin.Content;

static class AtlasMerge
{
    /// <summary>Points a model's plain faces at the atlas's blank strip, so that they are drawn together with its facades.</summary>
    public static Model OneDraw(Model model, Material atlas)
    {
        var mesh = model.Mesh;
        Vertex[] vertices = [.. mesh.Vertices];
        var blank = Strips.Blank.Uv(0.5f, 0.5f);
        foreach (var (section, material) in mesh.Sections.Zip(model.Materials))
        {
            if (material.Texture == FacadeAtlas.Day) continue;
            foreach (int index in mesh.Indices.AsSpan(section.FirstIndex, section.IndexCount)) vertices[index].Uv = blank;
        }

        return new Model(new Mesh(mesh.Name, vertices, mesh.Indices), [atlas]);
    }
}
