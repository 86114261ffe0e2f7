/*
 * Looks up the target under root once, at the start, and hides it; a press then plays its emitter
 * and a release stops it. Without a root or a match, presses do nothing.
 */
namespace Tavrin.Game.Flow;

/// <summary>A button that plays some particles, found by name, while it is held.</summary>
public sealed class ParticleController : Component
{
    public string targetObjectNames = "Smoke_Extra";
    public Transform? root;

    SceneObject? targetObject;
    ParticleEmitter? targetParticle;
    bool activatedOnce;

    protected override void OnStart()
    {
        if (!root.Exists()) return;
        targetObject = root.Owner.FindInTree(targetObjectNames);
        targetParticle = targetObject?.GetInChildren<ParticleEmitter>(includeInactive: true);
        targetObject?.Deactivate();
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        if (!targetObject.Exists() || !targetParticle.Exists()) return;
        // Only the first press activates the object, since a release stops the emitter but leaves
        // the object active.
        if (!activatedOnce) targetObject.Activate();
        activatedOnce = true;
        targetParticle.Play();
    }

    protected override void OnPointerUp(PointerEvent pointer) => targetParticle.OrNull()?.Stop();
}
