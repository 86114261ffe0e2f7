/*
 * Checks two components that draw many copies of a mesh, by reading the batches and copies that
 * Drawing holds after a frame. Each test spawns a drawer, runs a frame and compares batch sizes,
 * placements and colours. Drawers that lack a mesh or a shader must end up disabled with an error
 * logged.
 */
namespace Tavrin.Tests;

public sealed class InstancedDrawingTests : EngineTest
{
    static IEnumerable<int> Calls => Drawing.Batches.Select(batch => batch.Count);

    [Fact]
    public void ThePlainDrawerTakesOverItsObjectsMeshAndDrawsItInBatches()
    {
        var crate = new SceneObject("Crate", new Vector3(1, 2, 3)).With(new MeshRenderer(PropModels.Crate));
        Scenes.Spawn(crate.With(new InstancedDrawerMobile { instanceCount = 2100 }));
        // With no MeshRenderer beside it the drawer has nothing to take over, so it turns itself
        // off.
        Assert.False(Spawn(new InstancedDrawerMobile()).Enabled);
        ExpectError("Mesh یا Material پیدا نشد.");
        Host.RunFrames();

        // A batch holds at most 1023 copies: 2100 = 1023 + 1023 + 54.
        Assert.Equal([1023, 1023, 54], Calls);
        Assert.False(crate.Require<MeshRenderer>().Enabled);
        Assert.All(Drawing.AllCopies.ToArray(), copy => Assert.Equal(crate.Transform.Position, copy.Placement.Translation));
    }

    [Fact]
    public void TheScatteringDrawerMakesItsOwnCubesAndMovesThemEveryFrame()
    {
        var drawer = Spawn(new AdvancedInstancedDrawer());
        Host.RunFrames();
        var first = Drawing.AllCopies.ToArray();

        // Four full batches and 908 make 5000, the count when none is set.
        Assert.Equal([1023, 1023, 1023, 1023, 908], Calls);
        Assert.Equal(("Cube (Instanced)", "Standard (Instanced)"), (drawer.meshToInstance!.Name, drawer.materialToUse!.Name));
        // Among 5000 scattered copies the farthest should come close to the limit of 50 without
        // passing it.
        Assert.InRange(first.Max(copy => MathF.Abs(copy.Placement.Translation.Y)), 49, 50);

        (drawer.randomYRotation, drawer.useRandomColors) = (false, false);
        drawer.SetNumberOfInstances(3);
        Host.RunFrames();
        Assert.Equal([3], Calls);
        Assert.NotEqual(first[0].Placement.Translation, Drawing.AllCopies[0].Placement.Translation);
        // M13 carries the sine of a turn about Y, so zero means the copy is not turned.
        Assert.All(Drawing.AllCopies.ToArray(), copy => Assert.Equal((0f, Colour.White), (copy.Placement.M13, copy.Colour)));

        drawer.SetNumberOfInstances(0);
        Host.RunFrames();
        Assert.Empty(Calls);
        AssertLogged(LogLevel.Warning, "No instance data to draw.");
    }

    [Fact]
    public void AnUnknownShaderStopsTheScatteringDrawer()
    {
        Assert.False(Spawn(new AdvancedInstancedDrawer { shaderName = "Velvet" }).Enabled);
        ExpectError("Shader 'Velvet' not found");
        ExpectError("Failed to create instancing material");
    }
}
