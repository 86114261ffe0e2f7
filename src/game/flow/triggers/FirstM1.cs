using Tavrin.Game.Core;

namespace Tavrin.Game.Flow;

/// <summary>Hides an object on reaching a fuel station.</summary>
public sealed class FirstM1() : TaggedEntryTrigger(Tags.GasStation)
{
    public SceneObject? StartTolvani;

    protected override void OnEntry(Collider other)
    {
        StartTolvani.OrNull()?.Deactivate();
        Report(other);
    }
}
