namespace Tavrin.Content;

/// <summary>Keeps a marker on whatever is the goal just now, and hides it while there is none.</summary>
public sealed class MarkerCarrier(SceneObject marker, Func<SceneObject?> target) : Component
{
    protected override void OnEnable() => marker.Deactivate();

    protected override void OnLateFrame()
    {
        var goal = target().OrNull() is { IsActive: true } active ? active : null;
        if (goal is not null) marker.Transform.Position = goal.Transform.Position;
        marker.SetActive(goal is not null);
    }
}
