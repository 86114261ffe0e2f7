/*
 * Both views are lists of object names, and a switch shows one pair of lists and hides the other.
 * Names are searched for anew at each switch, so objects may be replaced in between. Only the
 * trigger's item is looked up once, at start.
 */
namespace Tavrin.Game.Driving;

/// <summary>
/// Swaps the walking view for the driving one by the names of their objects, and shows one more while its trigger is entered.
/// </summary>
public sealed class EnterEXitController : Component
{
    public List<string> PlayerObjectCanvasGroup = [], PlayerObjectGameOnjects = [];
    public List<string> CarObjectCanvasGroup = [], CarerObjectGameOnjects = [];
    public string ToggleItemName = "206enter";

    public SceneObject? itemToToggle;

    /// <summary>The driving view.</summary>
    public void HideObjects() => ShowView(walking: false);

    /// <summary>The walking view.</summary>
    public void ShowObjects() => ShowView(walking: true);

    protected override void OnStart()
    {
        if (ToggleItemName != "") itemToToggle = Search(ToggleItemName);
    }

    protected override void OnTriggerEnter(Collider other) => itemToToggle.OrNull()?.Activate();

    protected override void OnTriggerExit(Collider other) => itemToToggle.OrNull()?.Deactivate();

    static SceneObject? Search(string name)
    {
        // An active object wins over a hidden one of the same name; the wider search is what lets
        // a hidden view be shown again.
        var found = Find.Active(name) ?? Find.Anywhere(name);
        if (found is null) Log.Warning($"'{name}' was not found in the scene.");
        return found;
    }

    static void Show(List<string> groups, List<string> objects, bool shown)
    {
        foreach (string name in groups)
        {
            // Search has already warned, so the loop just goes on with the remaining names.
            if (Search(name) is not { } found) continue;
            if (found.Get<CanvasGroup>() is { } group) group.SetShown(shown);
            else Log.Warning($"'{name}' has no canvas group.");
        }

        foreach (string name in objects) Search(name)?.SetActive(shown);
    }

    void ShowView(bool walking)
    {
        Show(PlayerObjectCanvasGroup, PlayerObjectGameOnjects, walking);
        // Runs second, so a name in both the walking and the driving lists ends up in the driving
        // state: hidden on foot.
        Show(CarObjectCanvasGroup, CarerObjectGameOnjects, !walking);
    }
}
