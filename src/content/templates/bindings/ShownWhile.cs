namespace Tavrin.Content;

/// <summary>Keeps another object active for exactly as long as something holds.</summary>
public sealed class ShownWhile(SceneObject target, Func<bool> condition) : Component
{
    protected override void OnLateFrame() => target.SetActive(condition());
}
