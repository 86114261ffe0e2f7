namespace Tavrin.Game.Flow;

/// <summary>Loads a scene behind a bar that takes about seven seconds to fill, however quick the load: time to read the screen.</summary>
public abstract class PacedLoader : Component
{
    // In whole bars a second.
    const float SimulatedRate = 0.15f, FastestShownRate = 0.35f;
    const float FullBar = 0.999f;

    /// <summary>There must be at least one.</summary>
    public Template<LoadingUI>[] loadingPrefabs = [];

    public LoadingUI? currentUI { get; private set; }

    public bool isLoading { get; private set; }

    /// <summary>Ignored while a load is under way.</summary>
    protected void StartLoading(string sceneName)
    {
        if (!isLoading) Run(LoadSceneRoutine(sceneName));
    }

    /// <summary>Reached only by a loader that outlives the scene it was in.</summary>
    protected virtual void OnArrived() { }

    IEnumerable<Wait> LoadSceneRoutine(string sceneName)
    {
        isLoading = true;
        var screen = currentUI = LoadingUI.SpawnOneOf(loadingPrefabs);
        yield return Wait.For(screen.FadeIn());

        var load = Scenes.LoadInBackground(sceneName);
        if (load is not null) yield return Wait.For(Pace(load, screen));

        yield return Wait.EndOfFrame;
        yield return Wait.For(screen.FadeOut());
        screen.Owner.Destroy();
        isLoading = false;
        if (load is { IsDone: true }) OnArrived();
    }

    static IEnumerable<Wait> Pace(SceneLoad load, LoadingUI screen)
    {
        load.HoldActivation = true;
        float simulated = 0, shown = 0;
        while (!load.IsOver)
        {
            simulated = Maths.Clamp01(simulated + Clock.Delta * SimulatedRate);
            shown = Maths.MoveTowards(shown, MathF.Min(load.Readiness, simulated), Clock.Delta * FastestShownRate);
            screen.UpdateProgress(shown);
            if (load.Readiness >= 1 && shown >= FullBar) load.HoldActivation = false;
            yield return Wait.Frame;
        }
    }
}
