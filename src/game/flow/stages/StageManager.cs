using Tavrin.Game.Core;

namespace Tavrin.Game.Flow;

/// <summary>
/// The game's main loop. It starts the stored stage; when that is completed it stores the next index and leaves for a transit scene,
/// which leads back to a fresh city with a fresh manager. The stored index is all that is carried over.
/// </summary>
public sealed class StageManager : Component
{
    public const string DefaultSaveKey = "CurrentMission";

    const float StartDelay = 3;
    const int FirstLateStage = 4;
    const int ChildrenPerFrame = 5;
    const float LongestCpuWait = 2;
    const float FullBarHold = 0.25f;

    // How far the bar has come after the fade-in, and after the old stage is gone.
    const float FadedInProgress = 0.1f, ClearedProgress = 0.35f;

    /// <summary>One template a stage, by stage index.</summary>
    public Template[] stagePrefabs = [];
    public List<StageEvent> stageEvents = [];
    public Template<LoadingUI>[] loadingUIPrefabs = [];
    public string saveKey = DefaultSaveKey;

    /// <summary>The transit scene on the way to the early stages.</summary>
    public string targetSceneName = SceneNames.Transit;

    /// <summary>The transit scene on the way to the late stages.</summary>
    public string targetSceneName2 = SceneNames.LateTransit;

    /// <summary>Heavy work waits for a frame at least this quick, so that it does not pile onto a hitch.</summary>
    public float targetMinFPS = 25;

    LoadingUI? loadingUIInstance;

    /// <summary>The running manager; null if the scene has none.</summary>
    public static StageManager? Instance { get => field.OrNull(); private set; }

    /// <summary>The stage being played or, once that is completed, the next.</summary>
    public int currentStage { get; private set; }

    public bool isLoading { get; private set; }

    public SceneObject? currentStageInstance { get; private set; }

    public void CompleteCurrentStage()
    {
        if (isLoading) return;
        isLoading = true;
        currentStage = Amounts.Plus(currentStage, 1);
        Preferences.SetInt(saveKey, currentStage);
        Preferences.Flush();
        Run(LoadNextStageRoutine());
    }

    protected override void OnStart()
    {
        Instance = this;
        Display.TargetFrameRate = 60;
        Display.VerticalSync = true;
        currentStage = Math.Max(0, Preferences.GetInt(saveKey));
        Run(LoadStageWithDelay());
    }

    IEnumerable<Wait> LoadStageWithDelay()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(StartDelay);
        LoadStage(currentStage);
    }

    void LoadStage(int index)
    {
        if (index < 0 || index >= stagePrefabs.Length)
        {
            Log.Info("All stages completed!");
            return;
        }

        currentStageInstance?.Destroy();
        currentStageInstance = Scenes.Spawn(stagePrefabs[index], Owner);
        TriggerStageEvent(index);
    }

    void TriggerStageEvent(int index)
    {
        foreach (var stageEvent in stageEvents)
            if (stageEvent.stageIndex == index) stageEvent.onStageStart.Raise();
    }

    IEnumerable<Wait> LoadNextStageRoutine()
    {
        CreateRandomLoadingUI();
        if (loadingUIInstance is not { } screen)
        {
            Log.Error("LoadingUI Instance is missing!");
            yield break;
        }

        yield return Wait.For(screen.FadeIn());
        screen.smoothTargetProgress = FadedInProgress;
        if (currentStageInstance.Exists()) yield return Wait.For(ClearAway(currentStageInstance));

        screen.smoothTargetProgress = ClearedProgress;
        yield return Wait.For(WaitForCPU());
        yield return Wait.For(LoadTransitScene(screen));

        yield return Wait.For(screen.FadeOut());
        isLoading = false;
    }

    void CreateRandomLoadingUI()
    {
        if (loadingUIPrefabs.Length == 0)
        {
            Log.Error("No LoadingUI Prefabs assigned!");
            return;
        }

        loadingUIInstance?.Owner.Root.Destroy();
        loadingUIInstance = LoadingUI.SpawnOneOf(loadingUIPrefabs);
    }

    /// <summary>Frees the finished stage over several frames, so that there is neither a spike nor two scenes' worth of memory.</summary>
    IEnumerable<Wait> ClearAway(SceneObject stage)
    {
        stage.Deactivate();
        yield return Wait.For(WaitForCPU());
        yield return Wait.For(DestroyStageGradually(stage));
        currentStageInstance = null;
        yield return Wait.Frames(2);

        // Meshes, textures and sounds are managed objects, so the collection also unloads those that only the stage used.
        Device.CollectGarbage();
        yield return Wait.Frames(4);
    }

    static IEnumerable<Wait> DestroyStageGradually(SceneObject stage)
    {
        SceneObject[] children = [.. stage.Children];
        for (int i = 0; i < children.Length; i++)
        {
            children[i].Destroy();
            if (i % ChildrenPerFrame == 0) yield return Wait.Frame;
        }

        stage.Destroy();
        yield return Wait.Frame;
    }

    /// <summary>Gives up after a while: a slow machine may never produce a quick frame.</summary>
    IEnumerable<Wait> WaitForCPU()
    {
        for (float waited = 0; Clock.Delta > 1 / targetMinFPS && waited < LongestCpuWait; waited += Clock.RealDelta)
            yield return Wait.Frame;
    }

    IEnumerable<Wait> LoadTransitScene(LoadingUI screen)
    {
        if (Scenes.LoadInBackground(currentStage < FirstLateStage ? targetSceneName : targetSceneName2) is not { } load) yield break;
        load.HoldActivation = true;
        while (load.Readiness < 1)
        {
            screen.UpdateProgress(Maths.Lerp(ClearedProgress, 1, load.Readiness));
            yield return Wait.Frame;
        }

        screen.smoothTargetProgress = 1;
        yield return Wait.Seconds(FullBarHold);
        load.HoldActivation = false;
        yield return Wait.Until(() => load.IsOver);
    }
}
