using Tavrin.Game.Core;

namespace Tavrin.Game.Flow;

/// <summary>An exit: the player who walks into it goes on to the next scene in build order.</summary>
public sealed class SSS : SceneChanger
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player)) LoadNextScene();
    }
}
