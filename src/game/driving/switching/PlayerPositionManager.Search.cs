/*
 * RetrySearches runs every frame and looks again for whatever no longer exists, each at its own
 * pace: the car once a second, the exit point every frame, the trigger every 30 frames. The
 * results go into fields that the switching code reads, so that code has to expect them to be null
 * or destroyed.
 */
namespace Tavrin.Game.Driving;

// The car can arrive late and be replaced at any time, so it, its exit point and its entry trigger are looked for until found.
public sealed partial class PlayerPositionManager
{
    public const string ExitPointName = "Exit_point";
    public const string EntryTriggerName = "player car enter";

    const float CarSearchInterval = 1;
    const int TriggerRecheckInterval = 30;

    public Vehicle? carController;
    public Transform? carExitPoint;

    readonly string triggerObjectName = EntryTriggerName;
    SceneObject? triggerCarFound;
    float nextCarSearch;
    int triggerCheckFrameCounter;

    /// <summary>Where the car and its exit point are looked for.</summary>
    public Transform? CarControllerRoot { private get; set; }

    public Transform? triggerSearchRoot { private get; set; }

    /// <summary>The enter-car button, which the entry trigger shows and hides.</summary>
    public SceneObject? triggerPanel { private get; set; }

    /// <summary>
    /// Goes through the children in order and does not test the root itself. A match deep under the
    /// first child wins over a shallow one under the second.
    /// </summary>
    static SceneObject? FindBelow(Transform root, string name)
    {
        var children = root.Owner.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].FindInTree(name) is { } found) return found;
        return null;
    }

    void RetrySearches()
    {
        if (!carController.Exists() && Clock.Time > nextCarSearch)
        {
            // Set before the search, so a failed one waits as well: after a try at 10 s, the next
            // comes just past 11 s.
            nextCarSearch = Clock.Time + CarSearchInterval;
            DetectCar();
        }

        if (!carExitPoint.Exists()) FindExitPoint();
        // Frames are counted only while the trigger is missing, because the first test
        // short-circuits the increment.
        if (!triggerCarFound.Exists() && ++triggerCheckFrameCounter >= TriggerRecheckInterval) SetUpTrigger();
    }

    Transform? RootOrWarn()
    {
        if (CarControllerRoot.Exists()) return CarControllerRoot;

        Log.Warning("CarControllerRoot is not assigned!");
        return null;
    }

    void DetectCar()
    {
        if (RootOrWarn() is not { } root) return;

        // Under an inactive root there is no car, and an earlier reference is cleared.
        carController = root.Owner.IsActive ? root.Owner.GetInChildren<Vehicle>() : null;
        if (carController is null) Log.Warning("No active car found under CarControllerRoot");
        else FindExitPoint();
    }

    void FindExitPoint()
    {
        if (RootOrWarn() is not { } root) return;

        carExitPoint = FindBelow(root, ExitPointName)?.Transform;
        if (carExitPoint is null) Log.Warning("CarExitPoint not found under root");
    }

    void SetUpTrigger()
    {
        triggerCheckFrameCounter = 0;
        if (!triggerSearchRoot.Exists()) return;

        triggerCarFound = FindBelow(triggerSearchRoot, triggerObjectName);
        // The trigger object need not carry a TriggerPanel beforehand, as one is added if missing.
        // The button is handed over only here, so triggerPanel must be set before the trigger is
        // found.
        if (triggerCarFound is null) Log.Warning($"Trigger object not found: {triggerObjectName}");
        else (triggerCarFound.Get<TriggerPanel>() ?? triggerCarFound.Add(new TriggerPanel())).EnterCarButton = triggerPanel;
    }
}
