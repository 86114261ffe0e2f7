namespace Tavrin.Content;

/// <summary>One look of the dashboard.</summary>
/// <param name="Draw">Fills a box of <see cref="Dashboards.Size"/> with instruments and hands them to its dashboard.</param>
public sealed record DashboardDesign(string Title, Action<SceneObject, Dashboard> Draw)
{
    /// <param name="mount">Null for a picture of it in a shop.</param>
    public SceneObject AddTo(SceneObject parent, CarMount? mount = null)
    {
        var box = parent.AddBox("Dashboard", Dashboards.Size, Dashboards.Size);
        Draw(box, box.Add(new Dashboard { Mount = mount }));
        return box;
    }
}
