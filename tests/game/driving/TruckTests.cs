/*
 * Tests truck deliveries by moving a kinematic car between trigger zones on a line. Office builds
 * the newer mission system with a pickup and a delivery zone for each job, while the older finish
 * and office are placed on single zones. DriveTo does the moving, and SavedGain restarts the game
 * to prove that the pay was saved, so it has to be the last step of a test.
 */
namespace Tavrin.Tests;

public sealed class TruckTests : EngineTest
{
    /// <summary>
    /// Zones lie at z = 0, so the car starts outside them and its first move into one counts as an
    /// entry.
    /// </summary>
    static readonly Vector3 Away = new(0, 0, -50);

    readonly SceneObject car;

    public TruckTests() : base(new SceneDefinition("Town", scene => scene.AddSaveFiles()))
    {
        Scenes.Open("Town");
        car = Spawn("Car", Away).With(new BoxCollider()).With(new RigidBody { Kinematic = true });
        car.Tag = Tags.PlayerCar;
    }

    [Theory]
    [InlineData(12.3f, 380), InlineData(60, 100)]
    public void ADeliveryPaysWhatIsLeftOfTheOfferAndOpensTheNextJob(float seconds, int pay)
    {
        var office = Office(jobs: 2);
        var (first, second) = (office.missions[0], office.missions[1]);
        // Neither the second job's pickup nor a delivery before acceptance may have an effect:
        // after the real pickup only the first panel is open.
        DriveTo(second.pickupTrigger);
        DriveTo(first.deliveryTrigger);
        DriveTo(first.pickupTrigger);
        Assert.Equal((true, false), (first.panel!.IsActive, second.panel!.IsActive));

        first.startButton!.Clicked.Raise();
        Host.RunSeconds(seconds);
        // Pressing start again during the run must not start the offer afresh, or the pay would be
        // that of a much shorter trip.
        first.startButton.Clicked.Raise();
        DriveTo(first.deliveryTrigger);
        // The next job opens only some time after the delivery, so its state is checked after 5.1
        // s.
        Host.RunSeconds(5.1f);
        Assert.Equal($"{pay}", office.globalRewardText!.Text);
        Assert.Equal((true, false), (second.pickupTrigger.IsActive, first.deliveryTrigger.IsActive));
        Assert.Equal(pay, SavedGain());
    }

    [Fact]
    public void LeavingThePickupWithdrawsTheOfferUntilTheCarIsBack()
    {
        var job = Office(jobs: 1).missions[0];
        DriveTo(job.pickupTrigger);
        // Driving to the delivery is also how the car leaves the pickup zone, which has to
        // withdraw the offer without making the job active.
        DriveTo(job.deliveryTrigger);
        Assert.False(job.panel!.IsActive || job.active);
        DriveTo(job.pickupTrigger);
        Assert.True(job.panel.IsActive);
    }

    [Fact]
    public void TheOlderFinishPaysItsFloorOnceAndSavesIt()
    {
        var label = Spawn(new Label());
        var zone = Zone(0).With(new TruckCarryFinish { Income = 130, incomeText = label });
        for (int visit = 0; visit < 2; visit++)
        {
            DriveTo(zone);
            Host.RunSeconds(4);
            // The car has to leave the zone so that the next visit is a new entry. Without that, a
            // second payment could not show itself.
            DriveTo(Zone(1));
        }

        Assert.Equal(("Reward: 100", 100), (label.Text, SavedGain()));
    }

    [Fact]
    public void ALoadIsPlacedOnItsBedAndClearedAwayOnce()
    {
        const string NothingToClear = "هیچ آیتمی برای حذف انتخاب نشده!";
        var bed = Spawn("Bed");
        // The list has an empty entry that must be skipped. The load itself is not listed; it goes
        // because it is a child of the bed, which is.
        var loader = Spawn(new PrefabSpawnerTrucks { prefab = () => new("Load"), parent = bed.Transform, itemsToDestroy = [null, bed] });
        loader.Spawn();
        var load = Assert.Single(bed.Children);
        loader.Destroy();
        Host.RunFrames();
        Assert.False(load.Exists());
        Assert.DoesNotContain(Log.Recent, entry => entry.Message == NothingToClear);

        // The bed is gone by now, so this call finds nothing to clear and has to say so. The first
        // call must not have logged that message.
        loader.Destroy();
        AssertLogged(LogLevel.Warning, NothingToClear);
    }

    [Fact]
    public void TheOlderOfficeOffersItsJobsInTurn()
    {
        SceneObject[] buttons = [Spawn("1"), Spawn("2"), Spawn("3")];
        var panel = Spawn("Panel").Hidden();
        var office = Zone(0).Add(new TruckCarryActive { ActiveMissionPanel = panel });
        (office.Button1, office.Button2, office.Button3) = (buttons[0], buttons[1], buttons[2]);
        DriveTo(office.Owner);
        Assert.True(panel.IsActive);

        // Each acceptance leaves only the next job's button, and the third leads back to the
        // first. The panel opened on entry must be closed after each one.
        foreach (var (accept, next) in ((Action, string)[])[(office.Mission, "2"), (office.Mission1, "3"), (office.Mission2, "1")])
        {
            accept();
            Assert.Equal((next, false), (Assert.Single(buttons, button => button.IsActive).Name, panel.IsActive));
        }
    }

    /// <summary>
    /// Slots are 20 units apart, which keeps the car in no more than one zone at a time.
    /// </summary>
    static SceneObject Zone(int slot) => Spawn("Zone", new Vector3(20 * slot, 0, 0)).With(new BoxCollider { IsTrigger = true });

    /// <summary>
    /// Job i takes slots 2i and 2i + 1, so job 0 runs from x = 0 to 20 and job 1 from x = 40 to 60.
    /// The office is spawned before its missions because each trigger needs a reference to it.
    /// </summary>
    TruckMissionSystems Office(int jobs)
    {
        var office = Spawn(new TruckMissionSystems { globalRewardText = Spawn(new Label()) });
        office.missions = [.. Enumerable.Range(0, jobs).Select(index => new TruckMissionSystems.Mission
        {
            pickupTrigger = Zone(2 * index).With(new TruckTriggerActivator { manager = office, missionIndex = index, isPickup = true }),
            deliveryTrigger = Zone(2 * index + 1).With(new TruckTriggerActivator { manager = office, missionIndex = index }),
            panel = Spawn("Offer"),
            startButton = Spawn(new Button()),
        })];
        Host.RunFrames();
        return office;
    }

    /// <summary>
    /// Sets the position at once instead of driving there, then runs long enough for the physics to
    /// report zones left and entered.
    /// </summary>
    void DriveTo(SceneObject zone)
    {
        car.Transform.Position = zone.Transform.Position;
        Host.RunSeconds(0.1f);
    }

    /// <summary>
    /// Returns the money above the starting sum after a restart, so pay that was only held in
    /// memory would not be counted.
    /// </summary>
    int SavedGain()
    {
        Restart();
        Scenes.Open("Town");
        return Wallet.money - SaveFiles.StartingMoney;
    }
}
