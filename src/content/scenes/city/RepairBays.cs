namespace Tavrin.Content;

/// <summary>Puts the <see cref="RepairBay"/> in the city.</summary>
public static class RepairBays
{
    public static void AddRepairBay(this SceneObject scene, PlayerRig rig, SceneObject door)
    {
        var root = scene.AddChild("Repair Bay");
        root.Add(new RepairBay(root, rig, door));
    }
}
