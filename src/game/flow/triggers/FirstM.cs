using Tavrin.Game.Core;

namespace Tavrin.Game.Flow;

/// <summary>Changes to the second camera and the second map overlay on touching glass.</summary>
public sealed class FirstM() : TaggedEntryTrigger(Tags.Glass)
{
    public SceneObject? CameraStart, CamreaGone, UIMap, UIMap1;

    protected override void OnEntry(Collider other)
    {
        CameraStart.OrNull()?.Deactivate();
        CamreaGone.OrNull()?.Activate();
        UIMap.OrNull()?.Deactivate();
        UIMap1.OrNull()?.Activate();
        Report(other);
    }
}
