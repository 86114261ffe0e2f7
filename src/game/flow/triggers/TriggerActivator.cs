using Tavrin.Game.Core;

namespace Tavrin.Game.Flow;

/// <summary>Shows an object while the character stands in its trigger.</summary>
public sealed class TriggerActivator : Component
{
    public SceneObject? targetObject;

    protected override void OnTriggerEnter(Collider other) => ShowFor(other, true);

    protected override void OnTriggerExit(Collider other) => ShowFor(other, false);

    void ShowFor(Collider other, bool shown)
    {
        if (other.HasTag(Tags.Player)) targetObject.OrNull()?.SetActive(shown);
    }
}
