/*
 * Sets up a haulage level as a chain of mission steps: get into the lorry, carry three loads, then
 * walk to the last customer. The constructor creates the shared rig, mission, prompts and office,
 * and AddTo then adds the steps in the order they are played. Each job links three parts: an offer
 * on the office's panel, a loader that puts the load on the lorry, and a delivery zone where the
 * fare is haggled down. The steps watch the state of these parts to know when they are done.
 */
namespace Tavrin.Content;

/// <summary>
/// Three loads from the depot, run the old way: the office's panel offers them in turn, and each customer haggles over the fare.
/// </summary>
public sealed class OldHaulageLevel
{
    public const string UnloadButton = "Unload";

    /// <summary>Takes in both lanes and the kerb.</summary>
    const float StopRadius = 9, RingRadius = 5, HandshakeRadius = 1.8f;

    /// <summary>The customer talks the price down by a step at this interval, for this many steps.</summary>
    const float HaggleInterval = 0.15f;

    /// <summary>Half the usual, since the lorry is slow to stop.</summary>
    const float TrafficShare = 0.5f;

    /// <summary>
    /// Together 100 above the fare, talked down in 3 seconds.
    /// </summary>
    const int HaggleStep = 5, HaggleSteps = 20;

    readonly SceneObject scene, prompts;
    readonly OlderRig rig;
    readonly Mission mission;
    readonly TruckCarryActive office;

    /// <summary>
    /// The order matters: the maps, traffic and prompts need the rig, and the office needs both the
    /// mission and the prompts.
    /// </summary>
    OldHaulageLevel(SceneObject scene, City city)
    {
        this.scene = scene;
        var parked = LoadingBay.Offset(0, -15);
        rig = OlderRig.AddTo(scene, start: parked.Offset(right: 4.6f, ahead: -6.5f, turn: -18).Raised(CityPlan.KerbHeight), parked);
        // On foot the maps are given the lorry to point to, and at the wheel nothing.
        scene.AddMaps(rig.Owner, rig.Switch.Transform, () => rig.Switch.IsDriving ? null : rig.Lorry.Root);
        AddTraffic(city);
        mission = Levels.OldHaulage.AddMission(scene);
        prompts = rig.Hud.Screen.AddColumn("Prompts").At(Anchor.Top, y: 164, width: 340);
        office = AddOffice();
    }

    public static Place LoadingBay => CityPlayer.RoadsideNear(Places.Depot);

    public static string OfferButton(int job) => $"Take Load {job + 1}";

    public static void AddTo(SceneObject scene, City city)
    {
        // From here on, the order of the calls is the order of play, since each adds its steps to
        // the end of the mission.
        var level = new OldHaulageLevel(scene, city);
        level.AddFuelStation();
        level.mission.Step(Texts.OldHaulageGetIn).PointAt(level.rig.Lorry.Root, Icons.Truck).Until(() => level.rig.Switch.IsDriving);

        var office = level.office;
        // The office component gets all three offers, but only the first is visible at the start.
        office.Button1 = level.AddJob(0, office.Mission);
        office.Button2 = level.AddJob(1, office.Mission1).Hidden();
        office.Button3 = level.AddJob(2, office.Mission2).Hidden();
        level.AddFarewell(OldHaulageJob.All[^1]);
    }

    void AddTraffic(City city)
    {
        var traffic = CityTraffic.AddTo(scene, city, rig);
        traffic.Thin(rig.Owner, TrafficShare);

        // Left to itself, the traffic looks for the newer kind of anchor.
        traffic.System.player = rig.Switch.Transform;
    }

    void AddFuelStation()
    {
        // The canopy's size is flat, so its Y becomes the depth here.
        var size = new Vector3(Places.FuelCanopySize.X, 4, Places.FuelCanopySize.Y);
        scene.AddZone("Fuel Stop", Places.FuelStation, size).Tag = Tags.GasStation;
    }

    TruckCarryActive AddOffice()
    {
        // Whoever comes by, on foot or at the wheel, is greeted.
        var greeting = mission.Hud.Screen.AddChip(rig.Views.ToggleItemName, Texts.OldHaulageWelcome, Icons.Truck).At(Anchor.Top, y: 116)
            .Hidden();
        // This zone and the loading bay below cover the same circle, but one carries the greeting
        // and the other the office.
        scene.AddRoundZone("Depot Gate", LoadingBay, StopRadius).Add(rig.Views);
        greeting.Owner.Add(PopIn.Prompt());
        scene.AddBystander(Looks.Driver, LoadingBay.Offset(right: 3.6f, ahead: 3, turn: -120).Raised(0.05f));

        var panel = prompts.AddPanel("Office", padding: 14).Hidden();
        panel.AddHeading(Texts.OldHaulageOffice, Align.Centre);
        var bay = scene.AddRoundZone("Loading Bay", LoadingBay, StopRadius);
        return bay.Add(new TruckCarryActive { ActiveMissionPanel = panel, StartMission = bay });
    }

    /// <summary>Returns the button that accepts it.</summary>
    SceneObject AddJob(int index, Action accept)
    {
        var job = OldHaulageJob.All[index];
        var design = rig.Lorry.Tuning.Design;
        // An empty holder for the load. The loader destroys it along with the load, and its
        // absence later shows that the lorry has been emptied.
        var bed = rig.Lorry.Root.AddChild($"Load {index + 1}");
        var loader = mission.Add(new PrefabSpawnerTrucks
        {
            prefab = () => new SceneObject(job.Cargo.ToString()).With(new MeshRenderer(CarCargo.Of(design, job.Cargo))),
            parent = bed.Transform,
            itemsToDestroy = [bed],
        });
        // Made before the offer, whose click has to activate it.
        var delivery = AddDelivery(job, loader);

        var offer = office.ActiveMissionPanel!
            .AddButton(OfferButton(index), Texts.OldHaulageOffer(job.Load, job.Destination), job.Icon, ButtonKind.Primary, Key.Enter);
        // Accepts the job, puts the load on the lorry and opens the delivery zone, which is hidden
        // until then.
        offer.OnClick(accept, loader.Spawn, delivery.Owner.Activate);

        var loading = Driving(Texts.OldHaulageTakeLoad).PointAt(LoadingBay, Icons.Truck, RingRadius).Until(offer.Clicked);
        // The offer works only during its own step, so no load can be taken out of turn.
        offer.UsableWhile(() => loading.IsCurrent);
        Driving(Texts.OldHaulageDeliver(job.Load, job.Destination)).PointAt(job.Address, job.Icon, RingRadius)
            .Until(() => delivery.missionActive);

        // Needs both the load gone and the haggling over. The test is for equality, so the asking
        // price must start a whole number of steps above the fare: 20 steps of 5 bring it down
        // exactly.
        var unloading = Driving(Texts.OldHaulageHaggle).PointAt(job.Address, job.Icon, RingRadius)
            .Until(() => !bed.Exists() && delivery.Income == delivery.minIncome);
        // The chip belongs to the unloading step, so it can be handed to the delivery only now.
        // Its label and icon start hidden.
        var fare = unloading.Readouts.AddChip("Fare", "", Icons.Coin, Theme.Text);
        (delivery.incomeText, delivery.coinImage) = (fare.Label.Hidden(), fare.Icon.Owner.Hidden());
        return offer.Owner;
    }

    TruckCarryFinish AddDelivery(OldHaulageJob job, PrefabSpawnerTrucks loader)
    {
        scene.AddBystander(job.Customer, job.CustomerPlace);
        // The column is hidden here and handed to the zone's component, together with the button
        // inside it.
        var place = prompts.AddColumn("Unloading").Hidden();
        var unload = place.AddButton(UnloadButton, Texts.OldHaulageUnload, job.Icon, ButtonKind.Buy, Key.Enter);
        // The button hides itself after the click, so a load is unloaded once.
        unload.OnClick(loader.Destroy, unload.Owner.Deactivate).Sound = Sounds.Purchase;

        var stop = scene.AddRoundZone("Delivery", job.Address, StopRadius).Hidden()
            .With(new DriveCarmultiinoneScene { EnterCarButton = [place] });
        // Income starts at the asking price and minIncome is the fare, the floor that the
        // unloading step waits for.
        return stop.Add(new TruckCarryFinish
        {
            StartMission = office.StartMission,
            Income = job.Fare + HaggleStep * HaggleSteps,
            minIncome = job.Fare,
            decreaseAmount = HaggleStep,
            decreaseInterval = HaggleInterval,
        });
    }

    /// <summary>
    /// Adds a step that reminds the player to get in whenever they are on foot.
    /// </summary>
    MissionStep Driving(string goal) => mission.Step(goal).HintWhile(() => !rig.Switch.IsDriving, Texts.OldHaulageGetIn, Key.E);

    void AddFarewell(OldHaulageJob job)
    {
        var body = rig.Switch.Player.Transform;
        // Distance is measured on the flat, so the kerb's height does not count. Driving up close
        // is not enough: the player has to be on foot.
        mission.Step(Texts.OldHaulageWalkToCustomer).PointAt(job.CustomerPlace, Icons.User, HandshakeRadius)
            .HintWhile(() => rig.Switch.IsDriving, Texts.OldHaulageGetOut, Key.E)
            .Until(() => !rig.Switch.IsDriving && body.Position.FlatDistanceTo(job.CustomerPlace) < HandshakeRadius);
    }
}
