namespace Tavrin.Platform;

/// <summary>What hides one thing from another: whatever stops a bullet, apart from people.</summary>
public static class Sight
{
    public static readonly int Cover = Layers.Mask(Layers.World, Layers.Props, Layers.Vehicles, Layers.Traffic);

    /// <param name="target">What is looked at, which does not hide itself.</param>
    public static bool IsClear(Vector3 from, Vector3 to, SceneObject? target = null) =>
        !Physics.CastLine(from, to, out _, new QueryFilter(Cover, target));
}
