/*
 * A coroutine run at start loads the scene in the background, shows its progress in each frame,
 * and ends when the load is over.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Flow;

/// <summary>Loads a scene as soon as it starts, and enters it when the player presses Enter.</summary>
public sealed class LoadingManagerScenes : Component
{
    public string sceneToLoad = SceneNames.City;
    public Slider? progressBar;
    public Label? progressText;

    public bool isLoading { get; private set; }

    protected override void OnStart()
    {
        if (!isLoading) Run(LoadSceneAsync());
    }

    IEnumerable<Wait> LoadSceneAsync()
    {
        isLoading = true;
        if (Scenes.LoadInBackground(sceneToLoad) is not { } load) yield break;
        // Keeps the loaded scene from taking over until Enter clears the hold below.
        load.HoldActivation = true;
        while (!load.IsOver)
        {
            bool ready = load.Readiness >= 1;
            progressBar?.Value = load.Readiness;
            progressText?.Text = ready ? "Press ENTER to continue" : $"{load.Readiness * 100:0.0}%";
            // Enter counts only in a frame where the load is ready; an earlier press is not
            // remembered.
            if (ready && (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.KeypadEnter))) load.HoldActivation = false;
            yield return Wait.Frame;
        }
    }
}
