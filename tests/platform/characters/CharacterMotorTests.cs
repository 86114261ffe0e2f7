/*
 * Drives the real player with keys and frames over simple blocks and checks where the feet, figure
 * and camera end up. PlayerTest has already spawned the hero at the origin facing z, so block
 * positions can be read as distances from the start. Several tests repeat at low and high frame
 * rates, because movement must not depend on the length of a frame.
 */
namespace Tavrin.Tests;

public sealed class CharacterMotorTests : PlayerTest
{
    /// <summary>
    /// With the camera at a yaw of 90, its right is world -z, so D must move that way. The body
    /// turns to 180 to face its path, but keeps the camera's 90 while aiming.
    /// </summary>
    [Theory]
    [InlineData(Key.None, false, false, 4.4f)]
    [InlineData(Key.LeftShift, false, false, 7)]
    [InlineData(Key.C, false, false, 1.7f)]
    [InlineData(Key.None, true, false, 3)]
    [InlineData(Key.None, false, true, 8.8f)]
    public void KeysMoveThePlayerAsTheCameraSeesItAtTheRightPace(Key modifier, bool aiming, bool doubled, float speed)
    {
        (Hero.Camera.Yaw, Hero.Input.Aiming, Hero.Motor.DoubleSpeed) = (90, aiming, doubled);
        Hold(Key.D);
        Hold(modifier);
        Host.RunSeconds(1);
        // The first second is left for getting up to speed; the distance covered in the next
        // equals the speed.
        var before = Feet;
        Host.RunSeconds(1);

        AssertNear(new Vector3(0, 0, -speed), Feet - before, 0.02f);
        Assert.Equal(aiming ? 90 : 180, Hero.Body.Transform.Angles.Y, 0.5f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void AJumpIsEquallyHighAtAnyFrameRate(int fps)
    {
        Host.FrameSeconds = 1f / fps;
        Tap(Key.Space);
        float highest = 0;
        int landings = 0;
        Hero.Motor.Landed.Add(() => landings++);
        // Twice the frame rate is two seconds of play at either rate, enough to go up and land
        // once.
        for (int frame = 0; frame < 2 * fps; frame++)
        {
            Host.RunFrames();
            highest = MathF.Max(highest, Feet.Y);
            // The shadow must stay on the ground while the feet rise.
            Assert.Equal(0, Hero.Figure.Shadow.Transform.Position.Y, 0.001f);
        }

        Assert.Equal(Hero.Motor.JumpHeight, highest, 0.03f);
        Assert.Equal(0, Feet.Y, 0.001f);
        Assert.Equal(1, landings);
    }

    [Theory]
    [InlineData(0.3f, 20, true)]
    [InlineData(0.3f, 144, true)]
    [InlineData(0.5f, 20, false)]
    [InlineData(3, 10, false)]
    public void KerbsAreClimbedAndAnythingTallerIsAWall(float height, int fps, bool climbed)
    {
        Host.FrameSeconds = 1f / fps;
        // The block rests on the ground with its near face at z = 2. A sprint of 7 covers 0.35 per
        // frame at 20 frames a second and 0.7 at 10, so long steps must neither miss a kerb nor
        // enter a wall.
        Block(new Vector3(0, height / 2, 52), new Vector3(10, height, 100));
        Hold(Key.W);
        Hold(Key.LeftShift);
        Host.RunSeconds(2);

        Assert.Equal(climbed, Feet.Z > 2);
        Assert.Equal(climbed ? height : 0, Feet.Y, 0.01f);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(55, false)]
    public void GentleSlopesAreWalkedBothWaysAndSteepOnesCannotEvenBeJumpedUp(float degrees, bool climbed)
    {
        Block(new Vector3(0, 0, 3), new Vector3(20, 0.2f, 60)).Transform.Angles = new Vector3(-degrees, 0, 0);
        Hold(Key.W);
        for (int i = 0; i < 6; i++)
        {
            // Only the steep slope is jumped at, six times, to show that hops cannot gain height
            // there.
            if (!climbed) Tap(Key.Space);
            Host.RunSeconds(0.5f);
        }

        Assert.Equal(climbed, Feet.Y > 2);
        if (!climbed) return;
        Release(Key.W);
        Hold(Key.S);
        // Walking down must hold the ground throughout; a player who stepped off the slope and
        // fell in small hops would lose IsGrounded.
        Assert.False(Host.RunUntil(() => !Hero.Motor.IsGrounded, 3));
    }

    [Fact]
    public void ACrouchLastsUntilThereIsRoomToStand()
    {
        // The underside is at 1.9 - 0.5 = 1.4 and the block spans z from 2 to 6, too low to stand
        // under.
        Block(new Vector3(0, 1.9f, 4), new Vector3(4, 1, 4));
        Tap(Key.C);
        Hold(Key.W);
        Assert.True(Host.RunUntil(() => Feet.Z > 3, 3));
        // The request to stand is made under the block and must wait. It is met only once the
        // whole width of the body is clear, a little beyond z = 6.
        Tap(Key.C);

        Assert.True(Host.RunUntil(() => !Hero.Motor.IsCrouching, 4));
        Assert.InRange(Feet.Z, 6, 6.6f);
    }

    [Fact]
    public void ACarShovesThePlayerUpToAWallButNotThroughIt()
    {
        Block(new Vector3(0, 2, 3), new Vector3(20, 4, 0.2f));
        // A kinematic body is not stopped by the wall, so the player is squeezed between the two.
        // The wall's near face is at 2.9.
        Body(new Vector3(0, 0.8f, -5), new BoxCollider { Size = new(2, 1.5f, 4) }, kinematic: true).Owner
            .With(new Glider(new Vector3(0, 0, 8))).Layer = Layers.Traffic;

        // False is the good result: in three seconds the feet never passed into the wall or sank
        // below the ground. The next check makes sure that the player was pushed at all.
        Assert.False(Host.RunUntil(() => Feet.Z > 2.7f || Feet.Y < -0.01f, 3));
        Assert.True(Feet.Z > 1);
    }

    [Fact]
    public void TriggersSeeThePlayerComeAndGo()
    {
        var zone = Block(new Vector3(0, 1, 4), Vector3.One);
        zone.IsTrigger = true;
        var watcher = zone.Owner.Add(new Watcher());
        Hold(Key.W);
        // The zone spans z from 3.5 to 4.5, and two seconds of walking carry the player right
        // through it.
        Host.RunSeconds(2);

        Assert.Equal(["Player in", "Player out"], watcher.Seen);
    }

    [Fact]
    public void TheDeadFallOnceIgnoreTheKeysAndWalkAgainWhenRestored()
    {
        int deaths = 0;
        Hero.Health.Died.Add(_ => deaths++);
        Hero.Health.Immortal = true;
        Hero.Health.TakeDamage(new Damage(500));
        Assert.Equal(100, Hero.Health.Current);

        Hero.Health.Immortal = false;
        Hero.Health.TakeDamage(new Damage(500));
        // Further loss after death must not raise Died a second time.
        Hero.Health.Change(-100);
        Hold(Key.W);
        Host.RunSeconds(2);
        Assert.Equal((1, 0), (deaths, Feet.Z));
        Assert.InRange(Hero.Figure.Joint(Bone.Head).Position.Y, 0, 0.3f);

        // W is still held, so walking must resume without a new key press.
        Hero.Health.Restore();
        Host.RunSeconds(1);
        Assert.Equal(100, Hero.Health.Current);
        Assert.True(Feet.Z > 3 && Hero.Figure.Joint(Bone.Head).Position.Y > 1.3f);
    }

    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    [InlineData(Key.S)]
    public void TheAimHoldsWhileTheLegsGoAnotherWay(Key key)
    {
        (Hero.Input.Aiming, Hero.Animation.Arms) = (true, FigureStates.AimRifle);
        Hold(key);
        Host.RunSeconds(1);

        Assert.InRange(Hero.Figure.RightHand.Transform.Forward.AngleTo(Vector3.UnitZ), 0, 2);
        // Legs going backwards have a negative speed, so the product points along the real
        // movement whether the hips turn or the stride is reversed.
        var stride = Hero.Figure.Joint(Bone.Hips).Forward * Hero.Figure.Animator.GetFloat(FigureStates.SpeedParameter);
        Assert.InRange(stride.Flat().AngleTo(Hero.Motor.Velocity), 0, 15);
    }

    [Fact]
    public void TheCameraStaysOnThePlayersSideOfAWallWhicheverWayItLooks()
    {
        // The near face is at z = -0.5, so the limit of -0.35 keeps the camera 0.15 in front of
        // it. Pitch sweeps from -60 to 55 three times over the full turn.
        Block(new Vector3(0, 5, -0.6f), new Vector3(20, 10, 0.2f));
        for (int yaw = 0; yaw < 360; yaw += 5)
        {
            (Hero.Camera.Yaw, Hero.Camera.Pitch) = (yaw, yaw % 120 - 60);
            Host.RunFrames();
            Assert.True(Hero.Camera.Transform.Position is { Z: > -0.35f, Y: > 0.15f }, $"At a yaw of {yaw}.");
        }
    }

    sealed class Watcher : Component
    {
        public List<string> Seen { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Seen.Add($"{other.Owner.Tag} in");

        protected override void OnTriggerExit(Collider other) => Seen.Add($"{other.Owner.Tag} out");
    }
}
