using Tavrin.Game.Shop;

namespace Tavrin.Game.Driving;

/// <summary>A visit to the garage: the saved car model is mounted afresh, and then the car is repaired.</summary>
public sealed class LoadAndRepairManager : Component
{
    public Transform? spawnPoint;

    public void LoadAndRepair()
    {
        if (Find.First<ConfirmMachine>() is not { } kit)
        {
            Log.Warning("ConfirmMachine not found in scene");
            return;
        }

        foreach (var leftover in kit.Owner.Children.Skip(1).Reverse()) leftover.Destroy();
        if (spawnPoint.Exists()) kit.Transform.SetPose(spawnPoint.Position, spawnPoint.Rotation);
        kit.Load();

        if (Find.First<GarageRepairSystem>() is { } garage) garage.StartRepair();
        else Log.Warning("GarageRepairSystem not found in scene");
    }
}
