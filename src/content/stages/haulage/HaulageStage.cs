/*
 * Sets up a run of lorry jobs and turns the unpaid ones into mission steps, two to a job: one to
 * collect the load and one to deliver it. Setting prepares the scene with the lorry, thinner
 * traffic and dressed bays, while Build adds the steps and the widgets. The steps only watch
 * missionStarted on their order; the bay triggers report to the shared TruckMissionSystems. The
 * saved count of paid loads links one run to the next: Build reads it to skip jobs, Remember
 * writes it, and the counter on the screen reads it afresh.
 */
namespace Tavrin.Content;

/// <summary>Three loads across town in the depot's lorry, each paying less the longer it takes.</summary>
public static class HaulageStage
{
    /// <summary>How many loads have been paid for. A player who quits or fails goes on from the next, and is not paid again.</summary>
    public const string DeliveredKey = "Haulage_Delivered";

    /// <summary>A lorry cannot slip through a queue, and a fee should not be lost to one.</summary>
    const float TrafficShare = 0.6f;

    const float HintDistance = 60;

    /// <summary>
    /// The saved count is a position in this list, so changing the order changes which load a
    /// returning player gets next.
    /// </summary>
    public static IReadOnlyList<HaulageJob> Jobs { get; } =
    [
        new(Texts.CarpetLoad, CargoKind.Carpets, FeeLostPerSecond: 6,
            Texts.FetchCarpets, Places.Depot, Texts.DeliverCarpets, Kerb(Places.Bazaar.Offset(36, -32))),
        new(Texts.MelonLoad, CargoKind.Melons, FeeLostPerSecond: 8,
            Texts.FetchMelons, Kerb(Places.Bazaar.Offset(-36, 32)), Texts.DeliverMelons, Kerb(Places.HotelEntrance)),
        new(Texts.BarrelLoad, CargoKind.Barrels, FeeLostPerSecond: 10,
            Texts.FetchBarrels, Kerb(Places.FuelStation), Texts.DeliverBarrels, Kerb(Places.Garage)),
    ];

    /// <summary>A block short of the depot, facing it.</summary>
    public static Place CarStart { get; } = Kerb(Places.Depot.Offset(CityPlan.Pitch, 32));

    public static void Setting(SceneObject scene)
    {
        scene.Require<PlayerRig>().Car!.Mount.Car = () => PlayerCar.Build(CarDesigns.Lorry);
        scene.Require<CityTraffic>().Thin(scene, TrafficShare);
        foreach (var job in Jobs) LoadingBays.Dress(scene, job);
    }

    public static void Build(Mission mission)
    {
        var office = mission.Add(new TruckMissionSystems { globalRewardText = HaulageWidgets.AddReceipt(mission, out var showReceipt) });
        // Read once, because the indices below count from the first job left in this run. With 1
        // saved, the second job gets index 0, and delivering it saves 1 + 0 + 1 = 2. A negative
        // value counts as none, and 3 or more leaves no jobs to add.
        int deliveredBefore = Math.Max(0, Preferences.GetInt(DeliveredKey));
        office.Delivered.Wire(index => Remember(deliveredBefore + index + 1), _ => showReceipt());

        mission.Hud.Readouts.AddCounter(Icons.Truck, () => Preferences.GetInt(DeliveredKey), Jobs.Count);
        office.missions = [.. Jobs.Skip(deliveredBefore).Select((job, index) => AddJob(mission, office, job, index))];
    }

    static Place Kerb(Place near) => CityPlayer.RoadsideNear(near);

    /// <summary>
    /// Stores a total instead of adding one, so a repeated call for the same load changes nothing.
    /// The flush keeps the count even if the player quits straight after being paid.
    /// </summary>
    static void Remember(int delivered)
    {
        Preferences.SetInt(DeliveredKey, delivered);
        Preferences.Flush();
    }

    /// <summary>
    /// The index is the job's place among those left, and must match its place in office.missions,
    /// since both bays pass it on as missionIndex.
    /// </summary>
    static TruckMissionSystems.Mission AddJob(Mission mission, TruckMissionSystems office, HaulageJob job, int index)
    {
        var rig = PlayerRig.InScene;
        var (panel, fee, accept) = HaulageWidgets.AddOffer(mission, job);
        var order = new TruckMissionSystems.Mission
        {
            pickupTrigger = AddBay(job.From, Icons.Parcel, isPickup: true),
            deliveryTrigger = AddBay(job.To, Icons.Flag, isPickup: false),
            panel = panel,
            startButton = accept,
            rewardText = fee,
            startReward = Payouts.HaulageFirstFee,
            minReward = Payouts.HaulageLeastFee,
            decayAmount = job.FeeLostPerSecond,
        };

        mission.Step(job.Fetch).NeedsCar().Until(() => order.missionStarted)
            .HintWhile(() => rig.IsDriving && rig.Position.FlatDistanceTo(job.From) < HintDistance, Texts.HintStopToLoad);

        // The load is built now but joins the lorry only when the delivery step begins. That step
        // ends when missionStarted is false again, which works only because the fetch step before
        // it has waited for true.
        var load = new SceneObject("Load");
        load.AddModel(CarCargo.Of(CarDesigns.Lorry, job.Cargo));
        var haul = mission.Step(job.Deliver).NeedsCar().Until(() => !order.missionStarted)
            .OnBegin(() => rig.Vehicle?.Owner.AddChild(load), () => Audio.Play(Sounds.Clank)).OnEnd(load.Destroy)
            .FailWhen(() => !load.IsActive, Texts.HaulageLoadLost);
        haul.Readouts.AddFee(order);
        return order;

        SceneObject AddBay(Place place, Icon icon, bool isPickup)
        {
            var bay = mission.Owner.AddRoundZone(isPickup ? "Pickup" : "Delivery", place, LoadingBays.Radius);
            bay.AddGoalMarker(icon, LoadingBays.Radius);
            return bay.With(new TruckTriggerActivator { manager = office, missionIndex = index, isPickup = isPickup });
        }
    }
}
