/*
 * Tests the counters and meters that decide when a mission goal is met. Some goals are driven by
 * physics contacts, others by direct calls, and frames are then run so that the components can
 * react. The checks sit close to each limit: repeated visits, overshot targets, and amounts just
 * below and at the threshold.
 */
namespace Tavrin.Tests;

public sealed class MissionGoalTests : EngineTest
{
    [Fact]
    public void AnItemCountsOnceHoweverManyCollidersItHas()
    {
        var bag = Spawn(new colliderActivator { itemCountText = Spawn(new Label()), targetItemCount = 1 });
        // The bag carries a kinematic body so that its meeting with the items' triggers is
        // reported.
        bag.Owner.With(new RigidBody { Kinematic = true }).Add(new SphereCollider());
        // Both colliders touch the bag at once, so a count per contact would give 2.
        var item = Spawn("Parcel").With(new SphereCollider { IsTrigger = true }).With(new BoxCollider { IsTrigger = true });
        item.Tag = Tags.Item;
        var other = Spawn("Not an item").With(new SphereCollider { IsTrigger = true });
        Host.RunFrames(5);

        Assert.Equal("Items Collected: 1", bag.itemCountText!.Text);
        Assert.Equal((false, true), (item.Exists(), other.Exists()));
        AssertLogged(LogLevel.Info, "You have collected 1 items! Special action triggered.");
    }

    [Fact]
    public void APlaceScoresOnceAndShowsOnlyTheRewardOfTheNewScore()
    {
        SceneObject first = Spawn("First"), second = Spawn("Second"), shelf = Spawn("Shelf", new Vector3(1, 2.5f, 0));
        var score = Spawn(new LocationScoreSystem
        {
            locations = [new() { cube = first, scoreValue = 2 }, new() { cube = second, scoreValue = 1 }],
            rewardPrefabs = [Spawn("Small"), Spawn("Large")],
            parentObject = shelf.Transform,
        });
        Host.RunFrames();
        // The repeat of First and the shelf, which is no location, add nothing: 2 + 1 = 3.
        foreach (var cube in (SceneObject[])[first, first, shelf, second]) score.VisitLocation(cube);

        Assert.Equal(3, score.playerScore);
        Assert.Equal([false, true], score.rewardPrefabs.Select(reward => reward!.IsActive));
        // The reward appears under the shelf, and the logged position is the shelf's own.
        Assert.Equal("Large", Assert.Single(shelf.Children).Name);
        AssertLogged(LogLevel.Info, "Item 1 activated at (1.00, 2.50, 0.00)");
    }

    /// <summary>
    /// The meter is full at 20 and its target is 15: 14 / 20 = 0.7 falls short, 15 / 20 = 0.75 is
    /// enough, and 25 is capped at 1.
    /// </summary>
    [Theory]
    [InlineData(14, false, 0.7f)]
    [InlineData(15, true, 0.75f)]
    [InlineData(25, true, 1)]
    public void TheMeterIsEnoughAtItsTargetAndWonOnlyWhenFull(int amount, bool enough, float fill)
    {
        var meter = Spawn(
            new HealthManager { healthBar = Spawn(new Image()), victoryPanel = Spawn("Yes"), notEnoughHealthPanel = Spawn("No") });
        Host.RunFrames();
        meter.AddHealth(amount);
        Host.RunFrames(300);

        Assert.Equal((enough, !enough), (meter.victoryPanel!.IsActive, meter.notEnoughHealthPanel!.IsActive));
        Assert.Equal(fill, meter.healthBar!.FillAmount, 0.001f);
        // Reaching the target opens the victory panel, but the winning message needs a full bar.
        Assert.Equal(fill == 1, Log.Recent.Any(entry => entry.Message == "You Win!"));
    }

    [Fact]
    public void AJobWhoseCounterJumpsOverItsTargetCompletesOnce()
    {
        var jobs = Spawn(new M2Missions
        {
            RadioCenterMission = 1,
            OilMissions = 1,
            missionBumbing = 1,
            OilMission = Spawn("Oil").Hidden(),
            BombMisson = Spawn("Bombs").Hidden(),
            RadioMissinItemTolost = Spawn("Hum"),
        });
        // Two calls before any frame take the counter from 0 to 2, past its target of 1, so a test
        // for equality would miss it.
        jobs.AddRadioMission();
        jobs.AddRadioMission();
        Host.RunFrames(3);
        Assert.Equal((true, false, false), (jobs.OilMission!.IsActive, jobs.BombMisson!.IsActive, jobs.RadioMissinItemTolost!.IsActive));

        // If completion ran again in a later frame, it would show the oil mission once more.
        jobs.OilMission.Deactivate();
        Host.RunFrames(3);
        Assert.False(jobs.OilMission.IsActive);
    }

    [Fact]
    public void TheBombIsReadyAfter238HeldStepsAndNotOnceTheGaugeSinksAgain()
    {
        // Short frames let RunUntil stop close to the step that changes the button, before the
        // gauge moves on.
        Host.FrameSeconds = 0.005f;
        var hold = Spawn(new Mybutton { isPressed = true });
        var gauge = Spawn(new plantbomb
        {
            Plantbutton = hold,
            slider = Spawn("Gauge").AddMeter("Meter", max: plantbomb.Full),
            dobombbutton = Spawn("Arm").Hidden(),
        });
        Assert.True(Host.RunUntil(() => gauge.dobombbutton!.IsActive, 6));
        // Each held step adds 8. The 237 steps before gave 1896, which was not enough; 1904 is.
        Assert.Equal(238 * 8, gauge.currentNumber);

        hold.onClickUp();
        Assert.True(Host.RunUntil(() => !gauge.dobombbutton!.IsActive, 1));
        // One step after release takes off 5, and 1904 - 5 = 1899 is already too low.
        Assert.Equal(1899, gauge.currentNumber);
    }
}
