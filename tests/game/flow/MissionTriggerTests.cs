/*
 * Tests the trigger zones that react to a visitor's tag by showing objects, playing an animation
 * or changing the scene. Zone places a component on a trigger box, Enter brings a tagged visitor
 * into it, and Leave takes that visitor away. Zones and visitors share one spot, so a single
 * visitor meets every zone still in the scene. There are two scenes, so a next one exists from
 * First but not from Last.
 */
namespace Tavrin.Tests;

public sealed class MissionTriggerTests() : EngineTest(new SceneDefinition("First", _ => { }), new SceneDefinition("Last", _ => { }))
{
    [Fact]
    public void GlassChangesTheCameraAndLeavesTheSecondMapShown()
    {
        SceneObject[] things = [Spawn("First camera"), Spawn("Second camera").Hidden(), Spawn("First map"), Spawn("Second map").Hidden()];
        Zone(new FirstM { CameraStart = things[0], CamreaGone = things[1], UIMap = things[2], UIMap1 = things[3] });

        // Wood is not the tag this zone waits for, so nothing may change yet.
        Enter(Tags.Wood);
        Assert.Equal([true, false, true, false], things.Select(thing => thing.IsActive));
        Enter(Tags.Glass);
        Assert.Equal([false, true, false, true], things.Select(thing => thing.IsActive));
        AssertLogged(LogLevel.Info, "Entered the collider of: Glass");
    }

    [Fact]
    public void WoodLeadsToTheNextSceneWhileThereIsOne()
    {
        Scenes.Open("First");
        // The first pass goes from First to Last. The second begins in Last, where the next index
        // would be 2, so the scene stays and an error is logged. Each pass needs a new zone,
        // because the old one went with its scene.
        for (int time = 0; time < 2; time++)
        {
            Zone(new FirstM2());
            Enter(Tags.Wood);
            Assert.Equal("Last", Scenes.ActiveName);
        }

        ExpectError("build index 2");
    }

    [Fact]
    public void OnlyTheCharacterShowsAndHidesButTheCarCountsAsThePlayerToo()
    {
        var sign = Spawn("Sign").Hidden();
        int inside = 0;
        Zone(new TriggerActivator { targetObject = sign });
        var trigger = Zone(new PlayerCarTrigger());
        trigger.onPlayerCarEnter.Wire(() => inside++);
        trigger.onPlayerCarExit.Wire(() => inside--);

        // The visitors come in from left to right and all stay: walker and car count, wood does
        // not, which makes 2.
        var (walker, car, _) = (Enter(Tags.Player), Enter(Tags.PlayerCar), Enter(Tags.Wood));
        Assert.Equal((2, true), (inside, sign.IsActive));
        Leave(car);
        // The car's exit lowers the count, but the sign follows the character, who is still
        // inside.
        Assert.Equal((1, true), (inside, sign.IsActive));
        Leave(walker);
        Assert.Equal((0, false), (inside, sign.IsActive));
    }

    [Fact]
    public void ExposedGroundAndCoverEachHaveTheirOwnSign()
    {
        var (exposed, hidden) = (Spawn("Exposed").Hidden(), Spawn("Hidden").Hidden());
        Zone(new ElementTagHandler { ExposeIMage = exposed, HideIMage = hidden });

        var cover = Enter(Tags.Hide);
        Assert.Equal((false, true), (exposed.IsActive, hidden.IsActive));
        Enter(Tags.Expose);
        // Cover and exposed ground overlap for a moment; leaving the cover must hide its own sign
        // and keep the other.
        Leave(cover);
        Assert.Equal((true, false), (exposed.IsActive, hidden.IsActive));
    }

    [Fact]
    public void TheCharacterSetsOffAnAnimationAndAMissingAnimatorIsReported()
    {
        var graph = new AnimationGraph().State("Shut", new AnimationClip(1)).State("Open", new AnimationClip(1))
            .OnTrigger(PlayAnimationOnStart.TriggerName, "Open");
        var animator = Zone(new PlayAnimationOnStart()).Owner.Add(new Animator(graph));
        // This zone has no animator. The one visitor sets off both zones, so the error must not
        // keep the first from playing.
        Zone(new PlayAnimationOnStart());
        Enter(Tags.Player);
        Assert.Equal("Open", animator.CurrentState());
        ExpectError("No animator");
    }

    [Fact]
    public void AStationHidesItsSignAndAnExitTakesOnlyTheCharacter()
    {
        Scenes.Open("First");
        var sign = Spawn("Sign");
        Zone(new FirstM1 { StartTolvani = sign });
        Zone(new SSS());
        // The car touches the station and the exit together and must set off neither.
        Enter(Tags.PlayerCar);
        Assert.Equal((true, "First"), (sign.IsActive, Scenes.ActiveName));
        Enter(Tags.GasStation);
        Assert.False(sign.IsActive);
        Enter(Tags.Player);
        Assert.Equal("Last", Scenes.ActiveName);
    }

    // Spawns at the default position, where visitors appear too, and returns the component for the
    // test to wire or inspect.
    static T Zone<T>(T component) where T : Component => Spawn("Zone").With(new BoxCollider { IsTrigger = true }).Add(component);

    SceneObject Enter(string tag)
    {
        // The kinematic body makes the physics report the contact without the visitor falling or
        // being pushed.
        var visitor = Spawn(tag).With(new BoxCollider()).With(new RigidBody { Kinematic = true });
        // The tag has to be set before frames run, since the zones read it when the contact is
        // reported.
        visitor.Tag = tag;
        Host.RunFrames(5);
        return visitor;
    }

    void Leave(SceneObject visitor)
    {
        // The visitor is moved far off, not destroyed, so that the zones see an ordinary exit.
        visitor.Transform.Position = new Vector3(50, 0, 0);
        Host.RunFrames(5);
    }
}
