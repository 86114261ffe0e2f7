namespace Tavrin.Game.Flow;

/// <summary>Loads a scene by its build index behind a plain screen with a filling bar.</summary>
public sealed class LoadingScene : Component
{
    public SceneObject? LoadingScreen;
    public Image? LoadingBarFill;

    public void LoadScene(int sceneId) => Run(LoadSceneAsync(sceneId));

    IEnumerable<Wait> LoadSceneAsync(int sceneId)
    {
        if (Scenes.LoadInBackground(sceneId) is not { } load) yield break;
        LoadingScreen?.Activate();
        while (!load.IsOver)
        {
            LoadingBarFill?.FillAmount = load.Readiness;
            yield return Wait.Frame;
        }
    }
}
