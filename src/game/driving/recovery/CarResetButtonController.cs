/*
 * One endless routine checks every 1.05 seconds that the car's flipper still exists. When it is
 * gone, a nested search looks through the children every 3 seconds, and the first flipper found is
 * bound to the button.
 */
namespace Tavrin.Game.Driving;

/// <summary>Keeps the reset button bound to whichever car is under this object.</summary>
public sealed class CarResetButtonController : Component
{
    const float WatchInterval = 1.05f, SearchInterval = 3;

    public Button? resetButton;

    CarRotationFlipper? carFlipper;
    bool isSearching;

    public void SetupButton()
    {
        if (!resetButton.Exists())
        {
            Log.Error("Reset Button not assigned!");
            return;
        }

        // The handler reads the field at the moment of the click, so a click between two cars does
        // nothing.
        resetButton.Clicked.Replace(() => carFlipper.OrNull()?.ResetRotation());
        Log.Info("CarRotationFlipper connected!");
    }

    protected override void OnStart() => Run(Watch());

    IEnumerable<Wait> Watch()
    {
        while (true)
        {
            if (!carFlipper.Exists() && !isSearching) yield return Wait.For(Search());
            yield return Wait.Seconds(WatchInterval);
        }
    }

    IEnumerable<Wait> Search()
    {
        isSearching = true;
        while ((carFlipper = Owner.GetInChildren<CarRotationFlipper>()) is null) yield return Wait.Seconds(SearchInterval);
        SetupButton();
        isSearching = false;
    }
}
