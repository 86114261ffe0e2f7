namespace Tavrin.Content;

/// <summary>
/// Brings the stranger to a kit car that has run dry away from the pump, and sends him off again. The pedals die with a unit still in
/// the tank, before the kit would call him itself.
/// </summary>
public sealed class StrangerCall(KitCar car, SceneObject pump, SceneObject stranger) : Component
{
    /// <summary>He is left behind by driving off at this speed; a car that only coasts can still be filled.</summary>
    const float DriveAwayKph = 15;

    protected override void OnLateFrame()
    {
        if (pump.ActiveSelf) stranger.Deactivate();
        else if (car.Controller.fuelValue < inputManager.LeastFuel) stranger.Activate();
        else if (car.Controller.KPH > DriveAwayKph && car.Input.useFuel) stranger.Deactivate();
    }
}
