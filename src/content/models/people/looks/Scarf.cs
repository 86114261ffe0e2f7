namespace Tavrin.Content;

/// <summary>A piece of cloth for the hero's neck or head, modelled about the head's joint.</summary>
public sealed record Scarf(string Name, Model? Model)
{
    public SceneObject Build(Material cloth)
    {
        var piece = new SceneObject("Scarf");
        return Model is null ? piece : piece.With(new MeshRenderer(Model) { Materials = [cloth] });
    }
}
