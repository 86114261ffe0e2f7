namespace Tavrin.Content;

/// <summary>The city's stages, in the order in which they are played.</summary>
public static class Stages
{
    public static IReadOnlyList<Stage> All { get; } =
    [
        new(Texts.FirstDriveTitle, Texts.FirstDriveSummary, Icons.SteeringWheel, Payouts.FirstDrive, FirstDriveStage.Build),

        new(Texts.ParcelsTitle, Texts.ParcelsSummary, Icons.Parcel, Payouts.Parcels, ParcelsStage.Build)
        {
            CarStart = ParcelsStage.CarStart,
        },

        new(Texts.HaulageTitle, Texts.HaulageSummary, Icons.Truck, Payouts.Haulage, HaulageStage.Build)
        {
            CarStart = HaulageStage.CarStart,
            Setting = HaulageStage.Setting,
        },

        new(Texts.StreetRaceTitle, Texts.StreetRaceSummary, Icons.Flag, Payouts.StreetRace, StreetRaceStage.Build)
        {
            CarStart = StreetRaceStage.CarStart,
            Setting = StreetRaceStage.Setting,
        },

        new(Texts.DronesTitle, Texts.DronesSummary, Icons.Drone, Payouts.Drones, DronesStage.Build) { CarStart = DronesStage.CarStart },

        new(Texts.TailTitle, Texts.TailSummary, Icons.Eye, Payouts.Tail, TailStage.Build) { CarStart = TailStage.CarStart },

        new(Texts.WarehouseTitle, Texts.WarehouseSummary, Icons.Bomb, Payouts.Warehouse, WarehouseStage.Build)
        {
            CarStart = WarehouseStage.CarStart,
        },

        new(Texts.CraneTitle, Texts.CraneSummary, Icons.Claw, Payouts.Crane, CraneStage.Build) { CarStart = CraneStage.CarStart },
    ];

    /// <summary>The stage that the player has reached; null once all are done.</summary>
    public static Stage? Current => All.ElementAtOrDefault(Reached);

    /// <summary>The index of the stage that the player has reached; past the end once all are done.</summary>
    public static int Reached => Math.Max(0, Preferences.GetInt(StageManager.DefaultSaveKey));
}
