namespace Tavrin.Game.Flow;

/// <summary>Runs a level's next button: it marks the level as completed for good, and goes on to the next scene in build order.</summary>
public sealed class LevelManager : Component
{
    public Button? nextButton;
    public SceneObject? loadingSpinner;

    public static string KeyOf(int buildIndex) => $"Level10{buildIndex}";

    public static bool IsCompleted(int buildIndex) => Preferences.GetInt(KeyOf(buildIndex)) == 1;

    public void OnNextButtonClicked()
    {
        int index = Scenes.ActiveIndex;
        Preferences.SetInt(KeyOf(index), 1);
        Preferences.Flush();
        if (index + 1 < Scenes.All.Count) Run(LoadNextLevel(index + 1));
        else Log.Info("تمام مراحل به پایان رسید!");
    }

    /// <summary>Does nothing: a level counts as completed only once its next button is pressed.</summary>
    public void LevelCompleted() { }

    protected override void OnStart()
    {
        nextButton?.Clicked.Add(OnNextButtonClicked);
        loadingSpinner?.Deactivate();
    }

    IEnumerable<Wait> LoadNextLevel(int sceneIndex)
    {
        loadingSpinner?.Activate();
        if (Scenes.LoadInBackground(sceneIndex) is { } load) yield return Wait.Until(() => load.IsOver);
    }
}
