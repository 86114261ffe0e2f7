/*
 * Fetches its object's Animator at start, then sets the SP trigger on it each time a collider
 * tagged Player enters. Without an Animator, entries do nothing.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Flow;

/// <summary>Sets off its object's animation when the character comes near.</summary>
public sealed class PlayAnimationOnStart : Component
{
    public const string TriggerName = "SP";

    Animator? animator;

    protected override void OnStart()
    {
        animator = Get<Animator>();
        if (animator is null) Log.Error($"No animator found on '{Owner.Name}'.");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player)) animator.OrNull()?.SetTrigger(TriggerName);
    }
}
