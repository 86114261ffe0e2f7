namespace Tavrin.Content;

/// <summary>Keeps the button on its object usable for exactly as long as something holds.</summary>
public sealed class UsableWhile(Func<bool> condition) : Component
{
    protected override void OnLateFrame() => Get<Button>()?.Interactable = condition();
}
