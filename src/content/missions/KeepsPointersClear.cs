using System.Runtime.CompilerServices;

namespace Tavrin.Content;

/// <summary>Marks a card that the goal pointers step aside from for as long as it is shown, so that neither hides the other.</summary>
public sealed class KeepsPointersClear : Component
{
    // One list for each running engine, so that a card of one game is never measured in another's window.
    static readonly ConditionalWeakTable<Engine, List<KeepsPointersClear>> shownIn = [];

    /// <summary>The cards shown in the running engine.</summary>
    public static IReadOnlyList<KeepsPointersClear> Shown => shownIn.GetOrCreateValue(Engine.Current);

    protected override void OnEnable() => shownIn.GetOrCreateValue(Engine.Current).Add(this);

    protected override void OnDisable() => shownIn.GetOrCreateValue(Engine.Current).Remove(this);
}
