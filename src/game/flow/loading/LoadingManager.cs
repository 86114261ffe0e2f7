namespace Tavrin.Game.Flow;

/// <summary>Makes buttons, found by name whenever they appear, load scenes behind a paced loading screen.</summary>
public sealed class LoadingManager : PacedLoader
{
    public ButtonScenePair[] buttonScenePairs = [];

    protected override void OnPhysicsStep()
    {
        foreach (var pair in buttonScenePairs)
            if (!pair.listenerAdded && FindInactiveObject(pair.buttonName)?.Get<Button>() is { } button) Bind(button, pair);
    }

    protected override void OnArrived() => Owner.Destroy();

    static SceneObject? FindInactiveObject(string name) => Find.Anywhere(name);

    void Bind(Button button, ButtonScenePair pair)
    {
        pair.listenerAdded = true;
        button.Clicked.Add(() => StartLoading(pair.sceneName));
    }
}
