/*
 * Plays the figures' animations in a running scene and measures what comes out: where joints and
 * bodies go, which way the gun hand points, what is allocated and which mesh is shown. Most cases
 * spawn a figure through Appear, set animator parameters, start a state and step the host, then
 * read transforms. Parameters are set and states played before the first frame is run, so that the
 * measurements start from the wanted pose. The last test runs no frames and only compares the near
 * and far meshes of each look.
 */
namespace Tavrin.Tests;

public sealed class FigureTests : PhysicsTest
{
    [Theory]
    [InlineData(FigureStates.Move, 0.7f)]
    [InlineData(FigureStates.Move, 1.4f)]
    [InlineData(FigureStates.Move, 3)]
    [InlineData(FigureStates.Move, 4.4f)]
    [InlineData(FigureStates.Move, 7)]
    [InlineData(FigureStates.Move, -3)]
    [InlineData(FigureStates.Crouch, 1.7f)]
    public void ThePlantedFootHoldsTheGround(string state, float speed)
    {
        // Short frames stop the measurement close to the wanted phase: at 7 metres a second the
        // body moves about 3 cm a frame.
        Host.FrameSeconds = 1f / 240;
        var figure = Appear(Looks.Student);
        figure.Root.Add(new Glider(Vector3.UnitZ * speed, inSteps: false));
        figure.Animator.SetFloat(FigureStates.SpeedParameter, speed);

        // The left foot is under the body as each cycle begins.
        figure.Animator.Play(state, -0.04f * MathF.Sign(speed));
        // One frame poses the joints before the first reading. The foot is then followed from
        // about -0.04 to 0.02 of the cycle, or from 0.04 down to -0.02 when the speed is negative
        // and the clip runs backwards.
        Host.RunFrames();
        var (foot, body) = (figure.Joint(Bone.LeftFoot).Position, figure.Root.Transform.Position);
        Host.RunUntil(() => figure.Animator.NormalisedTime() * MathF.Sign(speed) > 0.02f, 1);

        float slid = Vector3.Distance(foot, figure.Joint(Bone.LeftFoot).Position);
        // The slide is judged as a share of the body's own travel, so one limit serves every
        // speed: if the body moves 10 cm, the foot may move 2.
        Assert.InRange(slid / Vector3.Distance(body, figure.Root.Transform.Position), 0, 0.2f);
    }

    [Theory]
    [InlineData(FigureStates.AimPistol, -40)]
    [InlineData(FigureStates.AimRifle, 10)]
    [InlineData(FigureStates.AimRifle, 55)]
    public void TheGunPointsAlongTheAimWhileTheLegsRun(string state, float pitch)
    {
        var figure = Appear(Looks.Guard);
        figure.Animator.SetFloat(FigureStates.SpeedParameter, 4);
        figure.Animator.SetFloat(FigureStates.PitchParameter, pitch);
        figure.Animator.Play(state);
        Host.RunFrames();

        var aim = Rotations.FromAngles(pitch, 0, 0).Turn(Vector3.UnitZ);
        // RunUntil must fail here: it would return true as soon as the hand strayed more than 2
        // degrees from the aim in any frame.
        Assert.False(Host.RunUntil(() => figure.RightHand.Transform.Forward.AngleTo(aim) > 2, 1));
    }

    [Fact]
    public void ADodgeCarriesTheFigureAsideOnlyUnderRootMotion()
    {
        Figure carried = Appear(Looks.Clerk), fixedInPlace = Appear(Looks.Clerk);
        carried.Animator.RootMotion = true;
        carried.Animator.Play(FigureStates.DodgeLeft);
        fixedInPlace.Animator.Play(FigureStates.DodgeLeft);
        Host.RunSeconds(2);

        // Both figures start at the origin, so the position reached is the travel itself, and the
        // second figure shows that the clip alone moves nothing.
        AssertNear(GestureClips.DodgeLeft.Travel, carried.Root.Transform.Position, 0.01f);
        Assert.Equal(Vector3.Zero, fixedInPlace.Root.Transform.Position);
    }

    [Fact]
    public void ADodgeMovesTheBodyThatCarriesTheFigureUntilAWallStopsIt()
    {
        Ground();
        Block(new Vector3(2, 2, 0), new Vector3(0.2f, 4, 10));
        var body = Body(Vector3.Zero, new CapsuleCollider { Radius = 0.3f, Centre = Vector3.UnitY });
        body.FrozenRotation = RotationAxes.X | RotationAxes.Y | RotationAxes.Z;
        var figure = new Figure(Looks.Clerk);
        body.Owner.AddChild(figure.Root);
        figure.Animator.RootMotion = true;
        figure.Animator.Play(FigureStates.DodgeRight);
        Host.RunSeconds(2);

        // The wall is centred at 2 and 0.2 thick, so its near face is at 1.9. Less the capsule's
        // radius of 0.3, the body stops at 1.6.
        AssertNear(new Vector3(1.6f, 0, 0), body.Position, 0.05f);
        // The motion must go to the body. If the root moved as well, the figure would leave its
        // collider.
        Assert.Equal(Vector3.Zero, figure.Root.Transform.LocalPosition);
    }

    [Fact]
    public void ACrowdAndThePlayerAllocateNothing()
    {
        Ground();
        Scenes.Spawn(new PlayerCharacter().Root);
        foreach (var look in Looks.Townspeople) Appear(look).Animator.CrossFade(FigureStates.Walk, 3);
        // The first second lets one-off allocations happen before the count is taken.
        Host.RunSeconds(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.RunSeconds(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void APasserByWhomTheCameraComesUpAgainstIsHiddenUntilItDrawsBack()
    {
        var body = Appear(Looks.Clerk).Root.Child("Body")!.Require<MeshRenderer>();
        var camera = Spawn(new Camera()).Transform;

        camera.Position = new Vector3(0.3f, 1.6f, -0.4f);
        Host.RunFrames(2);
        // The camera is half a metre from the figure's axis here, and about three metres from it
        // below.
        Assert.False(body.Enabled);

        camera.Position = new Vector3(0.3f, 1.6f, -3);
        Host.RunFrames(2);
        Assert.True(body.Enabled);
    }

    [Fact]
    public void AFigureSeenFromAfarKeepsItsBonesAndOutlineWithFewerTriangles()
    {
        foreach (var look in Looks.Townspeople)
        {
            Mesh near = look.Model.Mesh, far = look.FarModel.Mesh;
            Assert.InRange(far.TriangleCount, near.TriangleCount / 3, near.TriangleCount * 2 / 3);
            // Assert.Subset takes the larger set first: a joint used by the far mesh must also be
            // used by the near one.
            Assert.Subset(near.Vertices.Select(vertex => vertex.Joint).ToHashSet(), far.Vertices.Select(vertex => vertex.Joint).ToHashSet());
            AssertNear(near.Bounds.Size, far.Bounds.Size, 0.05f);
        }
    }

    static Figure Appear(Look look)
    {
        var figure = new Figure(look);
        Scenes.Spawn(figure.Root);
        return figure;
    }
}
