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

        Assert.All(recorders, recorder => Assert.Equal(["enter", "exit"], recorder.Events));
        Assert.Equal(speed < 10, recorders[0].Stays > 0);
    }

    [Fact]
    public void AMovingTriggerFindsASleeperAndSwitchingItOffSendsNoExit()
    {
        Ground();
        var body = Body(new Vector3(0, 0.5f, 0));
        Assert.True(Host.RunUntil(() => body.IsAsleep, 2));
        var zone = Spawn("Zone", new Vector3(9, 0.5f, 0));
        zone.Add(new SphereCollider { IsTrigger = true });
        var recorder = zone.Add(new Recorder());
        Host.RunFrames(5);

        zone.Transform.Position = body.Position;
        Host.RunFrames(5);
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

        var hit = Assert.Single(recorder.Hits);
        Assert.Same(wall, hit.Other);
        Assert.Equal(30, hit.ImpactSpeed, 0.01f);
        AssertNear(new Vector3(0, 0, 4.63f), hit.Point, 0.05f);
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
        Assert.True(body.Position.Y < -3);
    }

    sealed class Recorder : Component
    {
        public List<string> Events { get; } = [];

        public List<Collision> Hits { get; } = [];

        public int Stays { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Events.Add("enter");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Events.Add("exit");

        protected override void OnCollisionEnter(Collision collision) => Hits.Add(collision);
    }
}
