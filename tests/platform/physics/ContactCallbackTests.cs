/*
 * Checks the news that colliders and bodies get of triggers and collisions: who hears it, how
 * often and in which order. Recorder, put on either side of a contact, notes what its object hears
 * while Glider or Swerver moves a kinematic body. The news arrives as the host runs, so recorders
 * are added before that. Several tests fix the physics step at 0.04 seconds, because their
 * distances are worked out from it.
 */
namespace Tavrin.Tests;

public sealed class ContactCallbackTests : PhysicsTest
{
    [Theory]
    [InlineData(2)]
    [InlineData(70)]
    public void ATriggerTellsBothCollidersAndTheBodyAtAnySpeed(float speed)
    {
        Clock.Step = 0.04f;
        var zone = Block(new Vector3(0, 0, 4.2f), new Vector3(5, 5, 0.2f));
        zone.IsTrigger = true;
        var body = Spawn("Body");
        body.Add(new RigidBody { Kinematic = true });
        body.Add(new Glider(new Vector3(0, 0, speed)));
        var part = body.AddChild("Part").Add(new SphereCollider());
        Recorder[] recorders = [zone.Owner.Add(new Recorder()), body.Add(new Recorder()), part.Owner.Add(new Recorder())];
        Host.RunSeconds(3);

        // At 70 the sphere moves 2.8 a step. It would touch the zone with its centre between 3.6
        // and 4.8, but goes from 2.8 to 5.6, so enter and exit must come from the path and not
        // from an overlap.
        Assert.All(recorders, recorder => Assert.Equal(["enter", "exit"], recorder.Events));
        // At 2 it moves 0.08 a step and spends about 15 steps inside. At 70 no step ends inside,
        // so there is nothing to report as staying.
        Assert.Equal(speed < 10, recorders[0].StaySteps.Count > 0);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(70)]
    public void ABodyOfTwoBoxesPassesATriggerOnceAndAPartOnItsOwnObjectOnItsOwn(float speed)
    {
        Clock.Step = 0.04f;
        var gate = Block(new Vector3(0, 0, 2), new Vector3(5, 5, 0.2f), "Gate");
        gate.IsTrigger = true;
        var car = Spawn("Car", new Vector3(0, 0, -4));
        car.Add(new RigidBody { Kinematic = true });
        car.Add(new Glider(new Vector3(0, 0, speed)));
        car.Add(new BoxCollider { Centre = new Vector3(0, 0, 1), Size = new Vector3(1.8f, 1, 2) });
        car.Add(new BoxCollider { Centre = new Vector3(0, 0, -1), Size = new Vector3(1.8f, 1, 2) });
        var mirror = car.AddChild("Mirror").Add(new SphereCollider { Radius = 0.2f, Centre = new Vector3(1, 0, 0.5f) }).Owner;
        var (atGate, inCar, inMirror) = (gate.Owner.Add(new Recorder()), car.Add(new Recorder()), mirror.Add(new Recorder()));
        Host.RunSeconds(5);

        // The front box touches the gate while the car is between -0.1 and 2.1, the back box from
        // 1.9 to 4.1. Passing from one to the other must not look like leaving and entering again.
        Assert.Equal(["enter", "exit"], atGate.EventsOf(car));
        // The mirror belongs to the same body but sits on its own object, so it is reported apart
        // from the car.
        Assert.Equal(["enter", "exit"], atGate.EventsOf(mirror));
        Assert.Equal(["enter", "exit"], inCar.EventsOf(gate.Owner));
        Assert.Equal(["enter", "exit"], inMirror.EventsOf(gate.Owner));
        Assert.Equal(speed < 10, atGate.Stays(car).Count > 10);
        // For a few steps both boxes are in the gate. The step numbers would then repeat if each
        // box reported its own stay.
        Assert.Equal(atGate.Stays(car).Distinct(), atGate.Stays(car));
        Assert.Equal(inCar.Stays(gate.Owner).Distinct(), inCar.Stays(gate.Owner));
    }

    /// <summary>The colliders of a trigger are not counted together: each hears the body, and the body hears each.</summary>
    [Fact]
    public void ATriggerOfTwoCollidersHearsABodyOnceForEach()
    {
        Clock.Step = 0.04f;
        var gate = Block(new Vector3(0, 0, 2), new Vector3(5, 5, 0.2f), "Gate");
        gate.Owner.Add(new BoxCollider { Centre = new Vector3(0, 0, 1), Size = new Vector3(5, 5, 0.2f) });
        // Covers both boxes, the one Block made and the one added just now.
        foreach (var collider in gate.Owner.GetAllInChildren<Collider>()) collider.IsTrigger = true;
        var car = Spawn("Car", new Vector3(0, 0, -4));
        car.Add(new RigidBody { Kinematic = true });
        car.Add(new Glider(new Vector3(0, 0, 2)));
        car.Add(new BoxCollider { Size = new Vector3(1.8f, 1, 4) });
        var (atGate, inCar) = (gate.Owner.Add(new Recorder()), car.Add(new Recorder()));
        Host.RunSeconds(8);

        // The boxes stand 1 apart and the car is 4 long, so it enters the second before it leaves
        // the first.
        Assert.Equal(["enter", "enter", "exit", "exit"], atGate.EventsOf(car));
        Assert.Equal(["enter", "enter", "exit", "exit"], inCar.EventsOf(gate.Owner));
    }

    [Fact]
    public void ABodyThatHasJustLeftATriggerTurningHasNotCrossedItAgain()
    {
        Clock.Step = 0.04f;
        var gate = Block(Vector3.Zero, new Vector3(10, 5, 0.25f), "Gate");
        gate.IsTrigger = true;

        // A wide box that turns as it goes is longer along its way in each step. In the step after it leaves, the box as it is now,
        // moved back by its last step, reaches into the gate again.
        var box = Spawn("Box", new Vector3(0, 0, -2.116f));
        box.Add(new RigidBody { Kinematic = true });
        box.Add(new BoxCollider { Size = new Vector3(4, 1, 1) });
        // Each step moves the box 1 ahead and turns it 10 degrees. After four steps its rear is at
        // about 0.215, just clear of the gate's face at 0.125. After five it is at 1.03, but taken
        // back by 1 that is 0.03, inside the gate, which must not count as another crossing.
        box.Add(new Swerver(speed: 25, turning: 250));
        var recorder = gate.Owner.Add(new Recorder());
        Host.RunSeconds(0.3f);
        Assert.Equal(["enter", "exit"], recorder.Events);
    }

    [Fact]
    public void ABodyHalfInsideStaysInsideWhenItsOtherHalfIsSwitchedOff()
    {
        var gate = Block(new Vector3(0, 0, 0), new Vector3(5, 5, 1), "Gate");
        gate.IsTrigger = true;
        var car = Spawn("Car");
        car.Add(new RigidBody { Kinematic = true });
        var front = car.Add(new BoxCollider { Centre = new Vector3(0, 0, 1), Size = new Vector3(1.8f, 1, 2) });
        var back = car.Add(new BoxCollider { Centre = new Vector3(0, 0, -1), Size = new Vector3(1.8f, 1, 2) });
        var recorder = gate.Owner.Add(new Recorder());
        Host.RunFrames(3);

        // Both halves reach into the gate, so the back one alone keeps the car inside.
        front.Enabled = false;
        Host.RunFrames(3);
        Assert.Equal(["enter"], recorder.Events);
        front.Enabled = true;
        // The halves change places with no frame between, so there is no moment at which neither
        // touches the gate.
        back.Enabled = false;
        Host.RunFrames(3);
        car.Transform.Position = new Vector3(0, 0, 9);
        Host.RunFrames(3);
        Assert.Equal(["enter", "exit"], recorder.Events);
    }

    [Fact]
    public void AMovingTriggerFindsASleeperAndSwitchingItOffSendsNoExit()
    {
        Ground();
        var body = Body(new Vector3(0, 0.5f, 0));
        // A body at rest is no longer moving by itself, so the trigger has to find it by its own
        // movement.
        Assert.True(Host.RunUntil(() => body.IsAsleep, 2));
        var zone = Spawn("Zone", new Vector3(9, 0.5f, 0));
        zone.Add(new SphereCollider { IsTrigger = true });
        var recorder = zone.Add(new Recorder());
        Host.RunFrames(5);

        zone.Transform.Position = body.Position;
        Host.RunFrames(5);
        // Switching the body off inside the zone sends no exit, and switching it on sends a second
        // enter. Code that pairs the two must allow for that.
        body.Owner.Deactivate();
        Host.RunFrames(5);
        body.Owner.Activate();
        Host.RunFrames(5);
        Assert.Equal(["enter", "enter"], recorder.Events);
    }

    [Fact]
    public void ACollisionReportsTheFullSpeedOfTheImpactOnceAndBounces()
    {
        Physics.Gravity = Vector3.Zero;
        var wall = Block(new Vector3(0, 0, 5.13f), new Vector3(9, 9, 1));
        wall.Bounce = 0.5f;
        var body = Body(Vector3.Zero, new SphereCollider());
        body.Velocity = new Vector3(0, 0, 30);
        var recorder = body.Owner.Add(new Recorder());
        Host.RunSeconds(1);

        // The near face of the wall is at 5.13 - 0.5 = 4.63, where the point of contact is
        // expected.
        var hit = Assert.Single(recorder.Hits);
        Assert.Same(wall, hit.Other);
        // This is the speed before the bounce. Half of it, 15, remains afterwards in the opposite
        // direction.
        Assert.Equal(30, hit.ImpactSpeed, 0.01f);
        AssertNear(new Vector3(0, 0, 4.63f), hit.Point, 0.05f);
        // The normal points from the wall towards the body that hears of the hit.
        AssertNear(-Vector3.UnitZ, hit.Normal, 0.001f);
        Assert.Equal(-15, body.Velocity.Z, 0.1f);
    }

    [Fact]
    public void LayersThatIgnoreEachOtherPassThrough()
    {
        Ground();
        var body = Body(Vector3.UnitY);
        body.Owner.Layer = Layers.Pedestrians;
        Physics.SetLayersCollide(Layers.World, Layers.Pedestrians, false);
        Host.RunSeconds(1);
        // A body held by the ground would rest near 0.5. Falling freely from 1 for a second takes
        // it to about -3.9.
        Assert.True(body.Position.Y < -3);
    }

    /// <summary>Goes ahead and turns at once, in steps.</summary>
    sealed class Swerver(float speed, float turning) : Component
    {
        protected override void OnPhysicsStep()
        {
            Transform.Position += Vector3.UnitZ * speed * Clock.Delta;
            Transform.Rotate(Vector3.UnitY, turning * Clock.Delta);
        }
    }

    /// <summary>
    /// Notes trigger news in the order heard, with the step it came in, so that tests can check
    /// both order and repeats. Collisions are kept apart in Hits and do not appear among the
    /// events.
    /// </summary>
    sealed class Recorder : Component
    {
        readonly List<(string What, SceneObject Other, int Step)> heard = [];

        /// <summary>
        /// Leaves out the stays, whose number depends on speed and step length.
        /// </summary>
        public IEnumerable<string> Events => heard.Where(entry => entry.What != "stay").Select(entry => entry.What);

        public List<Collision> Hits { get; } = [];

        public List<int> StaySteps => Stays(null);

        public List<string> EventsOf(SceneObject other) =>
            [.. heard.Where(entry => entry.What != "stay" && entry.Other == other).Select(entry => entry.What)];

        /// <summary>The steps in which it heard that the other stays, or that anything does.</summary>
        public List<int> Stays(SceneObject? other) =>
            [.. heard.Where(entry => entry.What == "stay" && (other is null || entry.Other == other)).Select(entry => entry.Step)];

        protected override void OnTriggerEnter(Collider other) => heard.Add(("enter", other.Owner, Clock.StepCount));

        protected override void OnTriggerStay(Collider other) => heard.Add(("stay", other.Owner, Clock.StepCount));

        protected override void OnTriggerExit(Collider other) => heard.Add(("exit", other.Owner, Clock.StepCount));

        protected override void OnCollisionEnter(Collision collision) => Hits.Add(collision);
    }
}
