namespace Tavrin.Game.Flow;

/// <summary>Loads one set scene behind a paced loading screen.</summary>
public sealed class LoadingManagerStages : PacedLoader
{
    public string targetSceneName = "";

    public void StartLoadingAll() => StartLoading(targetSceneName);
}
