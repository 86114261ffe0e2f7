namespace Tavrin.Game.Flow;

/// <summary>
/// Frees what the last scene left behind and, when asked, loads a scene as fast as it can behind a screen that fades out over it.
/// Give it an object of its own: that object outlives the load, to run the fade, and then destroys itself.
/// </summary>
public sealed class MemoryCleaner : Component
{
    public string gameSceneName = "";

    /// <summary>With none, the scene loads without a screen.</summary>
    public Template<LoadingUI>[] loadingUIPrefabs = [];

    public LoadingUI? loadingUIInstance { get; private set; }

    public bool isLoading { get; private set; }

    public void LoadScene()
    {
        if (!isLoading) Run(LoadRoutine());
    }

    protected override void OnStart() => Run(CleanMemoryRoutine());

    static IEnumerable<Wait> CleanMemoryRoutine()
    {
        Device.CollectGarbage();
        yield return Wait.Frame;
    }

    IEnumerable<Wait> LoadRoutine()
    {
        isLoading = true;
        var screen = loadingUIInstance = loadingUIPrefabs.Length > 0 ? LoadingUI.SpawnOneOf(loadingUIPrefabs) : null;
        screen?.Owner.Root.OutlivesScene = true;
        Owner.SetParent(null);
        Owner.OutlivesScene = true;
        if (screen is not null) yield return Wait.For(screen.FadeIn());

        var load = Scenes.LoadInBackground(gameSceneName);
        while (load is { IsOver: false })
        {
            screen?.UpdateProgress(load.Progress);
            yield return Wait.Frame;
        }

        if (screen is not null) yield return Wait.For(screen.FadeOut());
        screen?.Owner.Root.Destroy();
        isLoading = false;
        Owner.Destroy();
    }
}
