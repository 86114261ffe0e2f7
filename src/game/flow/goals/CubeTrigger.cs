using Tavrin.Game.Core;

namespace Tavrin.Game.Flow;

/// <summary>Reports the character's visit to its object.</summary>
public sealed class CubeTrigger : Component
{
    public LocationScoreSystem? scoreSystem;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player)) scoreSystem.OrNull()?.VisitLocation(Owner);
    }
}
