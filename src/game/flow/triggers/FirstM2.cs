using Tavrin.Game.Core;

namespace Tavrin.Game.Flow;

/// <summary>Goes on to the next scene of the build on touching wood.</summary>
public sealed class FirstM2() : TaggedEntryTrigger(Tags.Wood)
{
    public void LoadNextScene() => Scenes.Load(Scenes.ActiveIndex + 1);

    protected override void OnEntry(Collider other) => LoadNextScene();
}
