namespace Tavrin.Content;

/// <summary>Marks a card that the goal pointers step aside from for as long as it is shown, so that neither hides the other.</summary>
public sealed class KeepsPointersClear : Component
{
    static readonly List<KeepsPointersClear> shown = [];

    public static IReadOnlyList<KeepsPointersClear> Shown => shown;

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);
}
