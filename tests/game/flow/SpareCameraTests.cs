/*
 * Checks a range of camera scripts by spawning each with a target, feeding it input events or
 * simulated time, and comparing where the camera ends up with a figure worked out by hand. The
 * tests share no state of their own; scene, screen and input come from the base class. Where input
 * matters, events are handed over frame by frame, because several cases depend on whether a press,
 * a move and a release fall in the same frame. Targets spawned without a position stand at the
 * origin, so the camera's position doubles as its offset from them.
 */
namespace Tavrin.Tests;

public sealed class SpareCameraTests : InterfaceTest
{
    [Theory]
    [InlineData(-0.05f, -6.4f), InlineData(-0.2f, 6.4f)]
    public void TheChaseCameraSwingsToTheFrontOnlyWhenTheCarReallyReverses(float speed, float expectedOffset)
    {
        var car = Spawn(new RigidBody { UsesGravity = false });
        var camera = Spawn(new CarCameraScript { car = car.Transform });
        for (int frame = 0; frame < 240; frame++)
        {
            // The velocity is set again before each frame so that the physics step can't change
            // the speed under test while the camera settles.
            car.Velocity = new Vector3(0, 0, speed);
            Host.RunFrames();
        }

        var offset = camera.Transform.Position - car.Transform.Position;
        Assert.Equal(expectedOffset, offset.Z, 0.1f);
        Assert.Equal(1.4f, offset.Y, 0.1f);
    }

    [Fact]
    public void TheOrbitCameraComesInFrontOfAWallAndStaysThere()
    {
        Spawn("Wall", new Vector3(0, 0, -2.5f)).Add(new BoxCollider());
        var orbit = Spawn("Camera", new Vector3(0, 0, -5)).Add(new MouseOrbit { target = Spawn("Target").Transform });
        Frame();

        Frame(Down(Key.MouseLeft));
        // One held frame brings the camera from -5 to -3, and five more bring it to -1, on the
        // target's side of the wall centred at -2.5. The second figure also shows that it doesn't
        // drift back out once the wall is behind it.
        Assert.Equal(-3, orbit.Transform.Position.Z, 0.01f);
        Host.RunFrames(5);
        Assert.Equal(-1, orbit.Transform.Position.Z, 0.01f);

        Frame(Up(Key.MouseLeft));
        Frame(new InputEvent.MouseMoved(default, new Vector2(200, 0)));
        Assert.Equal(0, orbit.Transform.Position.X, 0.01f);

        // A press and release within one frame must not leave the orbit held, so the movement in
        // the next frame has to be ignored just like the one after the ordinary release.
        Frame(Down(Key.MouseLeft), Up(Key.MouseLeft));
        Frame(new InputEvent.MouseMoved(default, new Vector2(200, 0)));
        Assert.Equal(0, orbit.Transform.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void ASwipeOverHalfTheWindowTurnsTheCameraAQuarterRound(bool byFinger)
    {
        var camera = Spawn(new Camera());
        var swipe = Spawn(new CameraMovement { cam = camera, target = Spawn("Target").Transform });
        // The swipe runs from a quarter to three quarters of the width at constant height. Scaling
        // by the display size keeps it at half the window whatever the resolution.
        var (from, to) = (Display.Size * new Vector2(0.25f, 0.5f), Display.Size * new Vector2(0.75f, 0.5f));
        Frame(byFinger ? new InputEvent.Touched(0, TouchPhase.Began, from) : MoveTo(from));
        // The position has to reach the input state in the frame before, since the handler takes
        // no arguments and must find the pointer there. The release below relies on the same
        // order.
        swipe.PointerDown();
        Frame(byFinger ? new InputEvent.Touched(0, TouchPhase.Ended, to) : MoveTo(to));
        swipe.PointerUP();
        Assert.Equal(0, Vector3.Distance(new Vector3(-10, 0, 0), camera.Transform.Position), 0.01f);
    }

    [Fact]
    public void FollowersSettleAtTheirOffsetsAndLookAtTheirTarget()
    {
        // The target is turned so that the two kinds of offset can be told apart. The fixed one is
        // added in world axes, giving (10, 2, -4), while the trailing one turns with the target
        // and ends 6 units behind it along X, at (4, 2, 0).
        var target = Spawn("Target", new Vector3(10, 0, 0), yaw: 90).With(new RigidBody { Kinematic = true }).Transform;
        var fixedSide = Spawn(new CameraFollow { target = target, offset = new Vector3(0, 2, -4) }).Transform;
        var trailing = Spawn(new CameraController { player = target, Offset = new Vector3(0, 2, -1), speed = 5 }).Transform;
        Host.RunSeconds(3);

        foreach (var (camera, expected) in ((Transform, Vector3)[])[(fixedSide, new(10, 2, -4)), (trailing, new(4, 2, 0))])
        {
            Assert.Equal(0, Vector3.Distance(expected, camera.Position), 0.01f);
            Assert.Equal(0, camera.Forward.AngleTo(target.Position - camera.Position), 0.5f);
        }
    }

    [Fact]
    public void TheSecurityCameraSweepsPausesAndComesBack()
    {
        var camera = Spawn("Camera", default, yaw: -45).With(new CCTV_SmoothRotate()).Transform;
        // The first second covers 40 degrees, and at that rate the remaining 50 to the far end
        // take 1.25, just inside the 1.3 allowed. The next 1.1 seconds show the pause, and the
        // last step catches the camera 40 degrees into its way back.
        foreach (var (seconds, yaw) in ((float, float)[])[(1, -5), (1.3f, 45), (1.1f, 45), (1.05f, 5)])
        {
            Host.RunSeconds(seconds);
            Assert.Equal(0, Maths.DeltaAngle(yaw, camera.Angles.Y), 1.5f);
        }
    }

    [Fact]
    public void TheSwitcherShowsOneChildAndWrapsBothWays()
    {
        var switcher = Spawn(new CameraSwitcher());
        foreach (string name in (string[])["0", "1", "2"]) switcher.Owner.AddChild(name);
        Host.RunFrames();

        // Starting from child 0, a step of -1 wraps to the last child, and +1 from there wraps to
        // the first again. Each change builds on the one before, so the order of the cases
        // matters.
        foreach (var (change, shown) in ((int, string)[])[(-1, "2"), (1, "0"), (1, "1")])
        {
            switcher.ChangeCanvas(change);
            Assert.Equal(shown, Assert.Single(switcher.Owner.Children, child => child.IsActive).Name);
        }
    }

    [Fact]
    public void TheMapOpensOverThePlayerAndFollowsADrag()
    {
        var camera = Spawn("Map Camera", new Vector3(0, 90, 0)).Add(new Camera());
        var root = Spawn("Root");
        // The anchor is deactivated on purpose: the map must find it even so. The camera takes X
        // and Z from it and keeps its own height of 90.
        root.AddChild(PlayerPositionManager.AnchorName, new Vector3(30, 1, 40)).Deactivate();
        Add(Screen, new Element(), new MapCameraDrag { mapCamera = camera, root = root });
        Assert.Equal(new Vector3(30, 90, 40), camera.Transform.Position);

        Frame(MoveTo(new Vector2(100, 100)), Down(Key.MouseLeft));
        Frame(new InputEvent.MouseMoved(new Vector2(200, 150), new Vector2(100, 50)));
        // The drag of (100, 50) moves the camera a tenth as far the other way, from (30, 40) to
        // (20, 35), so the map seems to follow the pointer.
        Assert.Equal(0, Vector3.Distance(new Vector3(20, 90, 35), camera.Transform.Position), 0.01f);
    }

    [Fact]
    public void TheFreeLookRigTurnsOnlyWhileItsAreaIsHeld()
    {
        var rig = Spawn(new FreeLookRig { Target = Spawn("Target").Transform });
        Add(Screen, new Element(), new Image(), new FreeLookCamController { camFreeLook = rig });
        var sweep = new InputEvent.MouseMoved(new Vector2(200, 100), new Vector2(100, 0));
        Frame(MoveTo(new Vector2(100, 100)));
        Frame(Down(Key.MouseLeft));
        Frame(sweep);
        float turned = rig.Horizontal.Angle;

        // The release arrives in the same frame as the movement, and the angle must stay as it
        // was: the area no longer counts as held by the time the rig turns.
        Frame(sweep, Up(Key.MouseLeft));
        Assert.True(turned > 0);
        Assert.Equal(turned, rig.Horizontal.Angle);
    }

    [Fact]
    public void TheFlyingCameraLooksOnlyWithTheRightButtonAndFliesWhereItLooks()
    {
        var camera = Spawn(new FreeCam()).Transform;
        var quarterTurn = new InputEvent.MouseMoved(default, new Vector2(450, 0));
        Frame(quarterTurn);
        // Had the earlier movement counted too, the two would add up to a half turn and the flight
        // would not go along positive X. At this rate 450 units make 90 degrees, or 0.2 each.
        Frame(Down(Key.MouseRight), quarterTurn);
        Frame(Down(Key.W), Down(Key.LeftShift));
        // The frame that delivers the keys already moves the camera, so 59 more make 60 frames for
        // the expected 45 units. The rig test with the D key counts in the same way.
        Host.RunFrames(59);
        Assert.Equal(0, Vector3.Distance(new Vector3(45, 0, 0), camera.Position), 0.01f);
    }

    [Fact]
    public void TheEasedOrbitFollowsADragAsFarAsItsPitchAllows()
    {
        var camera = Spawn(new MoveAroundObject { _target = Spawn("Target").Transform }).Transform;
        Frame(new InputEvent.Touched(0, TouchPhase.Began, new Vector2(100, 600)));
        Frame(new InputEvent.Touched(0, TouchPhase.Moved, new Vector2(400, 100)));
        Host.RunSeconds(2);
        // The 300 units across give a yaw of 90, or 0.3 a unit. The 500 units of height would give
        // 150 at the same rate, so the pitch of 40 is its limit.
        Assert.Equal(0, Vector3.Distance(new Vector3(40, 90, 0), camera.Angles), 0.1f);
        Assert.Equal(0, Vector3.Distance(-3 * camera.Forward, camera.Position), 0.01f);
    }

    [Fact]
    public void TheMovementKeysTurnAFreeLookRig()
    {
        var rig = Spawn(new FreeLookRig { Target = Spawn("Target").Transform });
        Spawn(new CameraRotationWithJoystick { freeLookCamera = rig, rotationSpeed = 0.5f });
        Frame(Down(Key.D));
        Host.RunFrames(59);
        Assert.Equal(60, rig.Horizontal.Angle, 2f);
    }

    /// <summary>
    /// Adds a starting yaw, in degrees, to what the inherited spawn helpers offer.
    /// </summary>
    static SceneObject Spawn(string name, Vector3 position, float yaw) => Scenes.Spawn(new SceneObject(name, position, yaw));
}
