/*
 * Checks what a collision does to the camera and the body mesh, first with a real crash into a
 * wall, then with single forces on a one-vertex panel.
 */
namespace Tavrin.Tests;

public sealed class CrashTests : RigTest
{
    [Fact]
    public void ACrashShakesTheCameraAndDentsThisCarAloneUntilR()
    {
        BeginDriving();
        Block(new Vector3(0, 2, 45), new Vector3(30, 4, 2));
        // A second car of the same design shows whether denting leaks into a mesh that other cars
        // use.
        var stock = new CarBodywork(CarDesigns.Hatchback).Body;
        var body = Car.Owner.FindInTree(stock.Owner.Name)!.Get<MeshRenderer>()!;
        var (lens, before) = (Rig.Car!.Camera.Owner.Require<Camera>().Transform, stock.Mesh!.Vertices.ToArray());

        Hold(Key.W);
        Assert.True(Host.RunUntil(() => lens.LocalPosition != Vector3.Zero, 10));
        Release(Key.W);
        Host.RunSeconds(2);
        Assert.Equal(Vector3.Zero, lens.LocalPosition);
        Assert.Equal(before, stock.Mesh.Vertices);
        var dents = before.Zip(body.Mesh!.Vertices, (was, now) => (was.Position, Shift: now.Position - was.Position)).ToList();
        Assert.InRange(dents.Min(dent => dent.Shift.Z), -0.5f, -0.1f);
        // The car hits nose first, so vertices behind its origin must not move at all.
        Assert.All(dents.Where(dent => dent.Position.Z < 0), dent => Assert.Equal(Vector3.Zero, dent.Shift));

        Press(Key.R);
        Assert.Equal(before, body.Mesh.Vertices);
    }

    [Theory]
    [InlineData(0.25f, 1, 0.75f)]
    [InlineData(0.25f, 2, 0.75f)]
    [InlineData(0.25f, -1, 0)]
    [InlineData(0.5f, 1, 0)]
    public void ADentFadesWithDistanceAndItsForceIsCapped(float distance, float force, float moved)
    {
        // The vertex sits at Z = 1 and the force lands beyond it. At distance 0.25 a force of 1 or
        // 2 pushes it back to 0.25; at 0.5 it stays put.
        var panel = Spawn("Panel").Add(new MeshRenderer { Mesh = new Mesh("Point", [new Vertex { Position = Vector3.UnitZ }], []) });
        var damage = panel.Owner.Add(new CarDamage());
        Host.RunFrames();
        damage.OnMeshForce(new Vector4(0, 0, 1 + distance, force));
        AssertNear(Vector3.UnitZ * (1 - moved), panel.Mesh!.Vertices[0].Position, 1e-5f);
    }
}
