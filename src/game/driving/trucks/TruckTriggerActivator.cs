/*
 * Passes the car's arrival on to the manager with this zone's job index, and withdraws an offer
 * when the car leaves the pickup.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Driving;

/// <summary>A pickup or delivery zone, which reports the player's car to the <see cref="TruckMissionSystems"/>.</summary>
public sealed class TruckTriggerActivator : Component
{
    public TruckMissionSystems? manager;
    public int missionIndex;
    public bool isPickup;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.PlayerCar)) manager.OrNull()?.TriggerEntered(missionIndex, isPickup);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!isPickup || !other.HasTag(Tags.PlayerCar)) return;
        if (manager.OrNull()?.missions[missionIndex] is not { panel: { } panel } mission) return;
        panel.Deactivate();
        // TriggerEntered ignores a pickup whose job is active, so without this the offer would not
        // come back on the next visit.
        mission.active = false;
    }
}
