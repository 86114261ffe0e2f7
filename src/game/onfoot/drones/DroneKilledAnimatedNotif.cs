namespace Tavrin.Game.OnFoot;

/// <summary>Lets a drone's destruction animation report the kill for its reward.</summary>
public sealed class DroneKilledAnimatedNotif : Component
{
    public string DronePopUpName = KillPopupManager.ObjectName;

    KillPopupManager? PopupManager;

    public void killedDrone() => PopupManager.OrNull()?.OnDroneKilledEvent();

    protected override void OnEnable()
    {
        if (Find.Active(DronePopUpName) is { } found) PopupManager = found.Get<KillPopupManager>();
        else Log.Warning($"No player object found with the name: {DronePopUpName}");
    }
}
