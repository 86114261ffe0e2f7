using Tavrin.Game.Core;

namespace Tavrin.Game.OnFoot;

/// <summary>Sounds an alarm whenever the player walks into its trigger.</summary>
public sealed class EnemyDetectSound : Component
{
    public AudioSource? PlayerDetected;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player)) PlayerDetected.OrNull()?.Play();
    }
}
