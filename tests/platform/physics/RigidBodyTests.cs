/*
 * Builds small scenes of blocks and moving bodies, runs the simulation for a short stretch of its
 * own time and checks where the bodies end up, how fast they go and whether they sleep. A test
 * that changes the physics step or the frame length does so before it runs anything. Many expected
 * numbers rest on a default box being one unit across, so that its centre lies half a unit above
 * whatever carries it.
 */
namespace Tavrin.Tests;

public sealed class RigidBodyTests : PhysicsTest
{
    /// <summary>
    /// Makes a new collider on each call, so bodies do not share one; any kind other than box or
    /// sphere gives a capsule.
    /// </summary>
    static Collider Shape(string kind) => kind switch
    {
        "box" => new BoxCollider(),
        "sphere" => new SphereCollider(),
        _ => new CapsuleCollider(),
    };

    [Theory]
    [InlineData("box", 0.02f)]
    [InlineData("box", 0.04f)]
    [InlineData("capsule", 0.04f)]
    public void ATiltedBodyTopplesComesToRestAndFallsWhenItsSupportGoes(string kind, float step)
    {
        Clock.Step = step;
        var ground = Ground();
        var body = Body(new Vector3(0, 3, 0), Shape(kind));
        body.AngularDamping = 1;
        body.Transform.Angles = new Vector3(30, 20, 25);

        Assert.True(Host.RunUntil(() => body.IsAsleep, 20));
        Assert.Equal(0.5f, body.Position.Y, 0.02f);

        // The body is asleep by now, so losing its support has to wake it. Passing -3 from 0.5
        // takes a drop of 3.5 within the second.
        ground.Enabled = false;
        Host.RunSeconds(1);
        Assert.True(body.Position.Y < -3);
    }

    [Fact]
    public void AStackStands()
    {
        Ground();
        // Neighbours start 0.05 apart, so box 3 begins at height 3.65 and settles at 0.5 + 3 = 3.5
        // once the three gaps close, keeping its sideways offset of 0.15.
        var boxes = Enumerable.Range(0, 4).Select(i => Body(new Vector3(0.05f * i, 0.5f + 1.05f * i, 0))).ToList();
        Host.RunSeconds(6);
        AssertNear(new Vector3(0.15f, 3.5f, 0), boxes[^1].Position, 0.06f);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void NothingPassesThroughAThinWall(string kind)
    {
        // At speed 70 a body covers 2.8 units in a step of 0.04, far more than the wall's 0.1, so
        // testing only the places where steps end would miss the wall.
        Clock.Step = 0.04f;
        Block(new Vector3(0, 0, 20), new Vector3(900, 900, 0.1f));
        var bodies = Enumerable.Range(0, 12).Select(i => Body(new Vector3(0, i * 10, i * 0.3f), Shape(kind))).ToList();
        foreach (var body in bodies)
        {
            body.Transform.Angles = Chance.Between(0f, 90f) * new Vector3(1, 2, 3);
            body.Velocity = Vectors.FromHeading(Chance.Between(-40f, 40f)) * 70;
        }

        Host.RunSeconds(1);
        Assert.All(bodies, body => Assert.True(body.Position.Z < 20));
    }

    [Fact]
    public void ABodySlidesOverSeamsAndPastPostsWithoutCatching()
    {
        // Thirty blocks of length 4 reach Z 118, beyond the 100 units covered in two seconds.
        // Without friction, only a false contact at a seam could cost speed.
        for (int i = 0; i < 30; i++) Block(new Vector3(0, -1, i * 4), new Vector3(20, 2, 4)).Friction = 0;
        // The post's near side is at X 0.7 and the box reaches 0.5, so they pass 0.2 apart.
        Block(new Vector3(0.8f, 1, 30), new Vector3(0.2f, 2, 0.2f));
        var body = Body(new Vector3(0, 0.5f, 0));
        body.Velocity = new Vector3(0, 0, 50);
        Host.RunSeconds(2);
        AssertNear(new Vector3(0, 0, 50), body.Velocity, 0.1f);
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(35, true)]
    public void FrictionHoldsOnAGentleRampOnly(float slope, bool slides)
    {
        var ramp = Block(Vector3.Zero, new Vector3(50, 1, 50)).Transform;
        ramp.Angles = new Vector3(slope, 0, 0);
        // Half the ramp's thickness plus half the box is 1, so the box starts just touching. It
        // holds while friction exceeds the slope's tangent: 0.36 at 20 degrees, 0.70 at 35.
        var body = Body(ramp.Up);
        body.Rotation = ramp.Rotation;
        Host.RunSeconds(2);
        Assert.Equal(slides, Vector3.Distance(body.Position, ramp.Up) > 0.05f);
    }

    /// <summary>A body at rest keeps its contact from step to step, so this is what tells it that the ground has moved.</summary>
    [Theory]
    [InlineData(0.02f, 0)]
    [InlineData(0.005f, 0)]
    [InlineData(0, 3)]
    public void ABodyAtRestRidesScenerySlowlyRaisedOrTilted(float risePerSecond, float degreesPerSecond)
    {
        var floor = Block(Vector3.Zero, new Vector3(20, 1, 20));
        floor.Owner.Add(new Tilter(new Vector3(0, risePerSecond, 0), degreesPerSecond));
        var body = Body(new Vector3(0, 1, 0));
        // Kept awake, the body has to follow through its contact and not by being woken.
        body.CanSleep = false;
        Host.RunSeconds(1);

        // At 0.005 a second the floor has risen 0.02 after all four seconds, twice the tolerance,
        // so even the slowest case exposes a body left behind.
        for (int second = 0; second < 3; second++)
        {
            Host.RunSeconds(1);
            var top = floor.Transform.Position + floor.Transform.Up * 0.5f;
            Assert.Equal(0.5f, Vector3.Dot(body.Position - top, floor.Transform.Up), 0.01f);
            Assert.True(Vector3.Dot(body.Transform.Up, floor.Transform.Up) > 0.9999f);
        }
    }

    sealed class Tilter(Vector3 velocity, float degreesPerSecond) : Component
    {
        protected override void OnPhysicsStep()
        {
            // Scaling by the clock's delta makes both rates per second, whatever the step.
            Transform.Position += velocity * Clock.Delta;
            Transform.Angles += new Vector3(degreesPerSecond * Clock.Delta, 0, 0);
        }
    }

    [Theory]
    [InlineData(true, 60)]
    [InlineData(false, 20)]
    [InlineData(false, 144)]
    public void AKinematicBodyPushesAtItsOwnSpeed(bool inSteps, int fps)
    {
        Host.FrameSeconds = 1f / fps;
        Ground();
        var crate = Body(new Vector3(0, 0.5f, 4));
        var pusher = Body(new Vector3(0, 0.5f, 0), new BoxCollider { Size = new Vector3(3, 1, 1) }, kinematic: true);
        pusher.Owner.Add(new Glider(new Vector3(0, 0, 3), inSteps));
        Host.RunSeconds(3);

        Assert.Equal(3, pusher.Velocity.Z, 0.01f);
        // The gap of 3 closes in the first second at speed 3; from then on the two half boxes keep
        // the centres 1 apart.
        Assert.Equal(1, crate.Position.Z - pusher.Position.Z, 0.2f);
    }

    [Fact]
    public void BodiesAreDrawnSmoothlyAndCanBeTeleportedThroughTheirTransform()
    {
        (Clock.Step, Host.FrameSeconds, Physics.Gravity) = (0.04f, 0.007f, Vector3.Zero);
        var body = Body(Vector3.Zero);
        body.Velocity = new Vector3(10, 0, 0);
        Host.RunSeconds(0.2f);
        // Several frames of 0.007 fall within one step of 0.04. Unsmoothed, the drawn place would
        // stand still and then jump 0.4; it must advance 10 * 0.007 = 0.07 every frame.
        for (int i = 0; i < 20; i++)
        {
            float before = body.Transform.Position.X;
            Host.RunFrames();
            Assert.Equal(0.07f, body.Transform.Position.X - before, 0.001f);
        }

        body.Transform.Position = new Vector3(0, 50, 0);
        Host.RunFrames();
        // The body keeps its speed of 10 through the teleport, so up to one step of travel, 0.4,
        // is allowed.
        AssertNear(new Vector3(0, 50, 0), body.Transform.Position, 0.4f);
    }

    [Theory]
    [InlineData(RotationAxes.None, true)]
    [InlineData(RotationAxes.X | RotationAxes.Z, false)]
    public void AnImpulseMovesABodyAndItKeepsTurningUnlessThatAxisIsFrozen(RotationAxes frozen, bool turns)
    {
        Physics.Gravity = Vector3.Zero;
        var body = Body(Vector3.Zero);
        body.FrozenRotation = frozen;
        body.AddImpulse(new Vector3(0, 0, 10));
        body.AngularVelocity = new Vector3(3, 0, 0);
        Host.RunFrames(2);
        AssertNear(Vector3.UnitZ, body.Velocity, 0.001f);
        AssertNear(new Vector3(turns ? 3 : 0, 0, 0), body.AngularVelocity, 0.02f);
    }

    [Fact]
    public void AHeapRepeatsExactlyAndAllocatesNothing()
    {
        var first = TumbleAHeap();
        // The starting places come from Chance, so the restart has to rewind its sequence too. The
        // comparison that follows allows no tolerance.
        Restart();
        Assert.Equal(first, TumbleAHeap());

        // Measured only after the heap has run for eight seconds, when working buffers have had
        // time to grow; 1000 bytes over 50 frames leaves 20 a frame.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++) Host.Engine.RunFrame(0.02f);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }

    List<Vector3> TumbleAHeap()
    {
        Ground();
        var bodies = Enumerable.Range(0, 20)
            .Select(i => Body(new Vector3(Chance.Between(-1f, 1f), 1 + i * 1.2f, Chance.Between(-1f, 1f)))).ToList();
        foreach (var body in bodies) body.CanSleep = false;
        Host.RunSeconds(8);
        return [.. bodies.Select(body => body.Position)];
    }
}
