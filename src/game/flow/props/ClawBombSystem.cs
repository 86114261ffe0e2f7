/*
 * Tracks whether the claw holds a bomb and which drop zone it is in. Trigger events show and hide
 * the buttons to match; PickBomb and DropBomb flip hasBomb and the look, and a drop also raises
 * the signal of its zone.
 */
namespace Tavrin.Game.Flow;

/// <summary>A claw that takes a bomb in one zone and drops it in any of three others. Each button shows only where it works.</summary>
public sealed class ClawBombSystem : Component
{
    public SceneObject? pickButton, dropButton;
    public SceneObject? animHasBomb, animNoBomb;
    public Collider? pickArea, dropPos1, dropPos2, dropPos3;
    public readonly Signal onDropPos1 = new(), onDropPos2 = new(), onDropPos3 = new();

    public bool hasBomb;
    /// <summary>
    /// Set only when a drop zone is entered with a bomb in hand, so it stays null while an empty
    /// claw is in one.
    /// </summary>
    Collider? currentDropArea;

    public void PickBomb()
    {
        if (hasBomb) return;

        hasBomb = true;
        pickButton?.Deactivate();
        ShowLook(holding: true);
    }

    public void DropBomb()
    {
        if (!hasBomb || !currentDropArea.Exists()) return;

        // Cleared before the signal, so listeners already see an empty claw. The zone is forgotten
        // only after its signal has been looked up.
        hasBomb = false;
        DropSignalOf(currentDropArea)?.Raise();
        LeaveDropArea();
        ShowLook(holding: false);
    }

    protected override void OnStart() => ShowLook(holding: false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other == pickArea && !hasBomb) pickButton?.Activate();
        if (!hasBomb || DropSignalOf(other) is null) return;

        dropButton?.Activate();
        currentDropArea = other;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other == pickArea) pickButton?.Deactivate();
        if (DropSignalOf(other) is not null) LeaveDropArea();
    }

    /// <summary>
    /// Null means the collider is no drop zone; a zone field left unset matches no real collider.
    /// </summary>
    Signal? DropSignalOf(Collider zone) =>
        zone == dropPos1 ? onDropPos1 : zone == dropPos2 ? onDropPos2 : zone == dropPos3 ? onDropPos3 : null;

    void LeaveDropArea()
    {
        dropButton?.Deactivate();
        currentDropArea = null;
    }

    void ShowLook(bool holding)
    {
        animHasBomb?.SetActive(holding);
        animNoBomb?.SetActive(!holding);
    }
}
