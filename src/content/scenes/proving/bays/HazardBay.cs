using static Tavrin.Content.Texts.Proving;

namespace Tavrin.Content;

/// <summary>The player and his car, a patch that is death to a driver, and a gate that leads out of the yard on foot.</summary>
static class HazardBay
{
    const float PatchSize = 9, PatchAhead = 24;

    public static Bay Bay { get; } = new("Hazard", HazardTitle, HazardAdvice, Icons.Skull, SetUp) { BackKey = Key.M };

    static void SetUp(BayVisit bay)
    {
        PlayerRig.AddTo(bay.Root, bay.Start.Offset(-3.5f, -4), bay.Start);

        var patch = bay.Root.AddZone("Deadly Patch", bay.Start.Offset(0, PatchAhead), new Vector3(PatchSize, 2, PatchSize));
        patch.AddPatch(Theme.Danger, PatchSize);
        foreach (var corner in Walls.Footprint(Vector3.Zero, PatchSize, PatchSize)) patch.AddModel(PropModels.Cone, corner);
        patch.Add(new CarTriggerActiveEvent()).onCarEnter.Wire(patch.Add(new CarPlayerDead()).KillPlayerInCar);

        var gate = bay.Root.AddZone("Footpath Gate", bay.Start.Offset(-11, 12), new Vector3(4, 3, 1)).With(new SSS());
        gate.AddModel(PropModels.CheckpointArch).Transform.LocalScale = new Vector3(0.4f);
    }
}
