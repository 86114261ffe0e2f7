/*
 * Checks how a camera maps between world, viewport and screen, which cameras are drawn and in what
 * order, when a component hears that it came into view, and how large the world is drawn. The
 * tests spawn cameras or set Display, then read the answer back directly. Visibility is the
 * exception: Watcher hears of it from the engine, so that test has to run frames.
 */
namespace Tavrin.Tests;

public sealed class CameraTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsRaysAndTheProjectionAgree(bool orthographic)
    {
        var camera = Spawn(new Camera { Orthographic = orthographic, HalfHeight = 9, Viewport = new(0.5f, 0.25f, 0.5f, 0.5f) });
        camera.Transform.SetPose(new Vector3(3, 4, -5), Rotations.FromAngles(20, 130, 10));
        var point = camera.Transform.PointToWorld(new Vector3(2, 1, 12));

        var pixel = camera.WorldToScreen(point);
        // On the 1280 by 720 screen this viewport covers 640 to 1280 across and 180 to 540
        // upwards, so its centre is (960, 360). The point is 2 right of and 1 above the camera's
        // axis.
        Assert.True(pixel is { X: > 960 and < 1280, Y: > 360 and < 540 }, $"{pixel} should lie right of and above the viewport's centre.");
        Assert.Equal(12, pixel.Z, 1e-3);
        AssertNear(point, camera.ViewportToWorld(new Vector3(camera.ScreenToViewport(pixel.AsVector2()), pixel.Z)), within: 1e-3f);

        var ray = camera.ScreenRay(pixel.AsVector2());
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)), within: 1e-3f);

        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        // Dividing by W gives -1 to 1, which is brought to 0 to 1. The third part is the distance
        // ahead, 12, not the depth in clip space.
        AssertNear(camera.WorldToViewport(point), new Vector3((clip.AsVector2() / clip.W + Vector2.One) / 2, 12), within: 1e-3f);
    }

    [Fact]
    public void TheTopmostFullViewIsMainAndHidesThoseBelowIt()
    {
        var first = Spawn(new Camera());
        var inset = Spawn(new Camera { DrawOrder = 2, Viewport = new(0, 0, 0.3f, 0.3f) });
        var second = Spawn(new Camera());
        var map = Spawn(new Camera { DrawOrder = 5, Target = new RenderTexture("Map", 64, 64) });
        List<Camera> drawn = [];

        Drawing.ListCameras(drawn);
        Assert.Same(second, Camera.Main);
        // The map goes first despite its draw order of 5, because it draws into a texture. The
        // first camera is missing, as the second fills the same screen at the same order.
        Assert.Equal([map, second, inset], drawn);

        second.Enabled = false;
        Drawing.ListCameras(drawn);
        Assert.Equal([map, first, inset], drawn);
    }

    [Fact]
    public void VisibilityFollowsTheBoundsOfARendererEvenWhileItIsOff()
    {
        var camera = Spawn(new Camera());
        var prop = Spawn("Prop", new Vector3(0, 0, -10));
        prop.Add(new MeshRenderer(new MeshBuilder(new Material("Plain")).Box(Vector3.Zero, Vector3.One).Build("Box")) { Enabled = false });
        var watcher = prop.Add(new Watcher());

        Host.RunFrames(3);
        camera.Transform.Angles = new Vector3(0, 180, 0);
        Host.RunFrames(3);
        camera.LayerMask = Layers.Mask(Layers.Map);
        Host.RunFrames(3);
        // The first false comes while the prop is behind the camera, so a component is told even
        // if it was never in view.
        Assert.Equal([false, true, false], watcher.Reports);
    }

    [Theory]
    [InlineData(0.7f, null, 896, 504)]
    [InlineData(1, 540, 960, 540)]
    [InlineData(0.7f, 756, 896, 504)]
    [InlineData(1, 2160, 1280, 720)]
    public void TheWorldIsDrawnByTheCoarserOfScaleAndResolution(float scale, int? lines, int width, int height)
    {
        Display.RenderScale = scale;
        Display.Resolution = lines is { } asked ? (asked * 16 / 9, asked) : null;
        // The scale applies to the screen, not to the resolution asked for: 0.7 with 756 lines
        // gives 504 lines, not 529. Asking for 2160 lines still gives 720.
        Assert.Equal((width, height), Display.WorldSize);
    }

    sealed class Watcher : Component
    {
        public List<bool> Reports { get; } = [];

        protected override void OnBecameVisible() => Reports.Add(true);

        protected override void OnBecameInvisible() => Reports.Add(false);
    }
}
