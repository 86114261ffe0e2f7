namespace Tavrin.Game.OnFoot;

/// <summary>Keeps an object hidden, whatever shows it.</summary>
public sealed class AimAnimations : Component
{
    public SceneObject? AimDisActive;

    protected override void OnPhysicsStep() => AimDisActive.OrNull()?.Deactivate();
}
