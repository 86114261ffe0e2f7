/*
 * Finds the Confirm below Root, keeps it in a field and forwards each button press to it. The
 * search runs on enabling, once more after a delay, and on a press when the kept one no longer
 * exists. If there is still none, the press ends in a logged error.
 */
namespace Tavrin.Game.Shop;

/// <summary>Passes button presses on to the car-parts kit of whichever car is under a root.</summary>
public sealed class ConfirmFinderRoot : Component
{
    const float SecondLookAfter = 2;

    public Transform? Root;
    public bool IncludeInactive = true;
    public Confirm? confirm;

    public void FindConfirm()
    {
        if (!Root.Exists())
        {
            Log.Error("Root تنظیم نشده است!");
            return;
        }

        confirm = Root.Owner.GetInChildren<Confirm>(IncludeInactive);
        if (confirm is null) Log.Error("Confirm داخل فرزندهای Root پیدا نشد!");
    }

    public void RunLoad() => Kit()?.Load();

    public void RunSave() => Kit()?.Save();

    public void RunConfirmed() => Kit()?.Confirmed();

    public void RunUnConfirmed() => Kit()?.UnConfirmed();

    public void RunSelectedItem(Item item) => Kit()?.SelectedItem(item);

    protected override void OnEnable() => FindConfirm();

    /// <summary>
    /// Replaces the kept kit with whatever is under Root by then, even if the first search
    /// succeeded.
    /// </summary>
    protected override void OnStart() => CallAfter(SecondLookAfter, FindConfirm);

    Confirm? Kit()
    {
        if (!confirm.Exists()) FindConfirm();
        return confirm.OrNull();
    }
}
