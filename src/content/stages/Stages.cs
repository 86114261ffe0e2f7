namespace Tavrin.Content;

/// <summary>The city's stages, in the order in which they are played.</summary>
public static class Stages
{
    public static IReadOnlyList<Stage> All { get; } =
    [
        new(Texts.FirstDriveTitle, Texts.FirstDriveSummary, Icons.SteeringWheel, BriefingStage.Build),
        new(Texts.ParcelsTitle, Texts.ParcelsSummary, Icons.Parcel, BriefingStage.Build),
        new(Texts.HaulageTitle, Texts.HaulageSummary, Icons.Truck, BriefingStage.Build),
        new(Texts.StreetRaceTitle, Texts.StreetRaceSummary, Icons.Flag, BriefingStage.Build),
        new(Texts.DronesTitle, Texts.DronesSummary, Icons.Drone, BriefingStage.Build),
        new(Texts.TailTitle, Texts.TailSummary, Icons.Eye, BriefingStage.Build),
        new(Texts.WarehouseTitle, Texts.WarehouseSummary, Icons.Bomb, BriefingStage.Build),
        new(Texts.CraneTitle, Texts.CraneSummary, Icons.Claw, BriefingStage.Build),
    ];

    /// <summary>The index of the stage that the player has reached; past the end once all are done.</summary>
    public static int Reached => Math.Max(0, Preferences.GetInt(StageManager.DefaultSaveKey));
}
