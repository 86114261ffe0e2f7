/*
 * Pins down the conventions of space: which way rotations turn, how angles read back, and how
 * children follow parents. A change of sign or order in Rotations or Transform shows up here
 * first. One test relies on random samples from CsCheck, the others on fixed poses.
 */
using CsCheck;

namespace Tavrin.Tests;

public sealed class SpaceTests : EngineTest
{
    static readonly Gen<Vector3> AnyAngles =
        Gen.Select(Gen.Float[-90, 90], Gen.Float[-360, 360], Gen.Float[-360, 360], (x, y, z) => new Vector3(x, y, z));

    [Fact]
    public void TheWorldIsLeftHanded()
    {
        AssertNear(Vector3.UnitX, Rotations.Yaw(90).Turn(Vector3.UnitZ));
        AssertNear(-Vector3.UnitY, Rotations.FromAngles(90, 0, 0).Turn(Vector3.UnitZ));
        AssertNear(Vector3.UnitX, Rotations.Facing(new Vector3(5, 0, 0)).Turn(Vector3.UnitZ));
    }

    [Fact]
    public void AnglesReadBackWithinAFullTurnAsTheSameRotation() => AnyAngles.Sample(angles =>
    {
        var rotation = Rotations.FromAngles(angles);
        var read = rotation.ToAngles();
        // Compares rotations rather than angles, since different sets of angles can describe the
        // same rotation.
        return new Bounds(Vector3.Zero, new Vector3(360)).Contains(read) && Rotations.FromAngles(read).AngleTo(rotation) < 0.5f;
    });

    [Fact]
    public void AThingTurnedEveryFrameForAnHourStaysARotationAndEndsWhereItsTurnsAddUpTo()
    {
        var spun = new SceneObject("Spun").Transform;
        var tumbled = new SceneObject("Tumbled").Transform;
        var axis = Vector3.Normalize(new Vector3(1, 2, 3));
        for (int frame = 0; frame < 60 * 3600; frame++)
        {
            spun.Rotate(Vector3.UnitY, 0.35f);
            tumbled.Rotate(axis, 7.3f);
            tumbled.Rotate(new Vector3(0.2f, -0.1f, 0.05f));
        }

        // Rounding in 216,000 frames of products would let the length drift from 1, and a
        // quaternion of another length is no pure rotation.
        Assert.InRange(spun.LocalRotation.Length(), 1 - 1e-5f, 1 + 1e-5f);
        Assert.InRange(tumbled.LocalRotation.Length(), 1 - 1e-5f, 1 + 1e-5f);
        // 216,000 turns of 0.35 degrees make 75,600, which is 210 full turns, so it should end
        // where it began.
        Assert.InRange(spun.LocalRotation.AngleTo(Rotations.Yaw(0.35f * 60 * 3600 % 360)), 0, 1f);

        // One set from outside far from unit length is put right by its next turn.
        spun.LocalRotation = new Quaternion(0, 0.8f, 0, 0.9f);
        // Even a turn by 0 brings the length, about 1.2 here, back to 1.
        spun.Rotate(Vector3.UnitY, 0);
        Assert.InRange(spun.LocalRotation.Length(), 1 - 1e-6f, 1 + 1e-6f);
    }

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPoseWhenItChangesParents()
    {
        var parent = new SceneObject("Parent");
        var child = parent.AddChild("Child", Vector3.UnitZ);
        AssertNear(Vector3.UnitZ, child.Transform.Position);

        parent.Transform.SetPose(new Vector3(10, 0, 0), Rotations.Yaw(90));
        parent.Transform.LocalScale = new Vector3(2);
        // The child's offset of 1 along Z is doubled by the scale and turned to +X by the yaw: 10
        // + 2 = 12.
        AssertNear(new Vector3(12, 0, 0), child.Transform.Position);

        child.SetParent(new SceneObject("Other", new Vector3(0, 5, 0), yaw: 30));
        AssertNear(new Vector3(12, 0, 0), child.Transform.Position);
        AssertNear(Vector3.UnitX, child.Transform.Forward);
    }
}
