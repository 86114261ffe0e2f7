namespace Tavrin.Platform;

/// <summary>
/// Tells the components that ask when their object's renderer, switched on or not, enters or leaves the view of all cameras.
/// It goes by bounds alone, so that a run is the same with and without a screen. The first look is reported either way.
/// </summary>
sealed class VisibilityWatch
{
    const Callback Either = Callback.BecameVisible | Callback.BecameInvisible;

    readonly List<(Component Component, bool? Visible)> watchers = [];
    readonly List<(Frustum Frustum, int LayerMask)> views = [];

    public void Admit(Component component)
    {
        if ((component.Overrides & ~component.Listed & Either) == 0) return;
        component.Listed |= Either;
        watchers.Add((component, null));
    }

    public void Update(List<Camera> cameras)
    {
        if (watchers.Count == 0) return;
        views.Clear();
        foreach (var camera in cameras) views.Add((camera.Frustum, camera.LayerMask));

        int count = watchers.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var (component, wasVisible) = watchers[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~Either;
                continue;
            }

            bool? visible = component.Get<MeshRenderer>() is { } renderer ? IsInView(renderer) : wasVisible;
            watchers[kept++] = (component, visible);
            if (visible != wasVisible) component.Raise(visible == true ? Callback.BecameVisible : Callback.BecameInvisible);
        }

        watchers.RemoveRange(kept, count - kept);
    }

    bool IsInView(MeshRenderer renderer)
    {
        foreach (var (frustum, mask) in views)
            if (Layers.Includes(mask, renderer.Owner.Layer) && frustum.Touches(renderer.Bounds)) return true;
        return false;
    }
}
