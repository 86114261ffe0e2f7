/*
 * Covers the props that missions use: a claw, an item sent home, a car spawner, a cutscene skipper
 * and an animation played in parts. Each test builds one prop, calls its public methods as a
 * button would, and checks the state after some frames. Several make the same call twice, since a
 * repeat must do no harm.
 */
namespace Tavrin.Tests;

public sealed class MissionPropTests : EngineTest
{
    [Fact]
    public void TheClawKeepsItsBombUntilItIsDroppedInAZone()
    {
        // The zones lie ten units apart, so the claw can stand in one at a time, or between two at
        // 25.
        static Collider Zone(float x) => Spawn("Zone", Vector3.UnitX * x).Add(new SphereCollider { IsTrigger = true });
        var claw = Spawn(new ClawBombSystem
        {
            pickButton = Spawn("Pick").Hidden(),
            dropButton = Spawn("Drop").Hidden(),
            pickArea = Zone(10),
            dropPos1 = Zone(20),
            dropPos2 = Zone(30),
            dropPos3 = Zone(40),
        });
        claw.Owner.With(new RigidBody { Kinematic = true }).Add(new SphereCollider { IsTrigger = true });
        string hits = "";
        claw.onDropPos1.Wire(() => hits += 1);
        claw.onDropPos2.Wire(() => hits += 2);

        // Without a bomb a drop zone offers nothing.
        Assert.Equal((false, false), ButtonsAt(20));
        Assert.Equal((true, false), ButtonsAt(10));
        claw.PickBomb();
        Assert.Equal((false, true), ButtonsAt(20));
        Assert.Equal((false, false), ButtonsAt(25));
        // Between zones the drop is refused and the bomb stays in the claw.
        claw.DropBomb();
        Assert.True(claw.hasBomb);
        Assert.Equal((false, true), ButtonsAt(30));
        claw.DropBomb();
        // The claw is empty by now, so this call must not raise the event again; hits would
        // otherwise read 22.
        claw.DropBomb();
        Assert.Equal(("2", false), (hits, claw.hasBomb));

        (bool Pick, bool Drop) ButtonsAt(float x)
        {
            // A move shows in the buttons after some frames, once the physics has reported the
            // zones left and entered.
            claw.Transform.Position = Vector3.UnitX * x;
            Host.RunFrames(6);
            return (claw.pickButton!.IsActive, claw.dropButton!.IsActive);
        }
    }

    [Fact]
    public void AnItemComesHomeAfterThreeSecondsAndCannotBeSentMeanwhile()
    {
        var item = Spawn("Ball");
        var home = Spawn(new GoToHome { itemName = "Ball", homePosition = Spawn("Home", Vector3.One).Transform });
        home.MoveItemToHome();
        // The first call has hidden the item and the search passes over it, hence the warning.
        home.MoveItemToHome();
        AssertLogged(LogLevel.Warning, "Item not found: Ball");
        // The two windows bracket the return: later than 2.9 seconds, but no later than 3.1.
        Assert.False(Host.RunUntil(() => item.IsActive, 2.9f));
        Assert.True(Host.RunUntil(() => item.IsActive, 0.2f));
        Assert.Equal(Vector3.One, item.Transform.Position);
    }

    [Fact]
    public void SpawningTwiceLeavesOneCarOnTheSpot()
    {
        var spot = Spawn("Spot", Vector3.One);
        var spawner = spot.Add(
            new MiniCarSpawner { targetParent = spot.Transform, spawnPrefab = () => new SceneObject("Car", Vector3.UnitX) });
        spawner.Execute();
        spawner.Execute();
        // The first car is gone from the spot once a frame has run, so the children are counted
        // after it.
        Host.RunFrames();
        // The car is built at X = 1 but must land exactly on its parent.
        Assert.Equal(Vector3.Zero, Assert.Single(spot.Children).Transform.LocalPosition);
    }

    [Fact]
    public void OnlyAPlayingCutSceneIsSkipped()
    {
        int cues = 0;
        var film = Spawn(new TimelinePlayer().At(5, () => cues++).At(9, () => cues++));
        var skipper = Spawn(new TimelineSkipper { director = film, skipToTime = 6 });
        // The film is not playing yet, so the skip leaves its time at 0.
        skipper.SkipTimeline();
        Assert.Equal(0, film.Time);
        film.Play();
        skipper.SkipTimeline();
        // Skipping to 6 passes the cue at 5 but not the one at 9.
        Assert.Equal(1, cues);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachPressPlaysOnePartAndTheLastStopsToo(bool loops)
    {
        var animator = Spawn(new Animator(new AnimationClip(6, loops)));
        var steps = animator.Owner.Add(new StepAnimation());
        Host.RunFrames();
        // The numbers are the thirds of the clip reached after each press. The third press must
        // rest at 1 even in a looping clip, not wrap to 0, and the fourth starts over and stops at
        // 1/3.
        foreach (int thirds in (int[])[1, 2, 3, 1])
        {
            steps.Step();
            Host.RunFrames(200);
            Assert.Equal(0, animator.Speed);
            Assert.Equal(thirds / 3f, animator.NormalisedTime(), 0.01f);
        }
    }
}
