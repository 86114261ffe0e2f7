namespace Tavrin.Platform;

/// <summary>Puts models in a scene.</summary>
public static class ModelPlacement
{
    /// <summary>Adds a child that shows a model.</summary>
    public static MeshRenderer AddModel(
        this SceneObject parent, Model model, Vector3 position = default, float yaw = 0, string? name = null) =>
        parent.AddChild(name ?? model.Mesh.Name, position, yaw).Add(new MeshRenderer(model));
}
