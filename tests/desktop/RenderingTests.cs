/*
 * Renders small scenes through a real GameWindow, saves each as a screenshot and checks single
 * pixels. The constructor opens the yard built by BuildYard, whose sizes and camera the expected
 * points depend on. A test then adds its own objects, calls Shoot, and asks At for the colour at a
 * point of the world. At goes through the main camera, so the camera must still stand as it did
 * when the picture was taken. The last test takes no picture and counts graphics objects instead.
 */
using System.IO;
using SDL;
using SkiaSharp;
using Tavrin.Desktop;

namespace Tavrin.Tests;

/// <summary>Draws with real OpenGL into a window that is never shown, and looks at the pixels.</summary>
public sealed class RenderingTests : EngineTest
{
    const string Yard = "Yard";

    static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0);

    public RenderingTests() : base(new SceneDefinition(Yard, BuildYard))
    {
        // SDL reads this hint when its video starts, so it has to be set before a window is
        // opened.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        Scenes.Open(Yard);
    }

    [OffscreenFact]
    public void ShadowsFallWhereTheyShouldAndNowhereElseAtEveryQuality()
    {
        using var window = OpenWindow();
        for (int level = 0; level <= 4; level++)
        {
            (Display.QualityLevel, Display.RenderScale) = (level, level < 3 ? 0.7f : 1);
            using var picture = Shoot(window);
            // These 200 points run over bare ground from x = -6 to about -3.4, on the sunny side
            // of the wall. They should all look alike, so a spread of more than 2 means that the
            // ground shadows itself in places.
            var open = Enumerable.Range(0, 200).Select(i => (int)At(picture, new Vector3(-6 + i * 0.013f, 0, i * 0.05f)).Red).ToList();
            // The wall is 2 high and the sun stands at 30 degrees, so the shadow is about 3.5
            // long. It starts near x = 1 and covers this point at 3.
            int behindWall = At(picture, new Vector3(3, 0, 5)).Red;
            Assert.InRange(open.Max() - open.Min(), 0, 2);
            // The comparison with 30 is worked out first and then matched with HasShadows: the
            // point must be darker where shadows are on, and must not be where they are off.
            Assert.True(behindWall < open[0] - 30 == Display.Quality.HasShadows, $"At quality {level}: {behindWall} beside {open[0]}.");
        }
    }

    [OffscreenFact]
    public void ACameraTextureComesOutTheRightWayUp()
    {
        using var window = OpenWindow();
        var unlit = new Material("Unlit") { Unlit = true };
        // Set 500 up, the studio is far away from the yard and its camera.
        var studio = Spawn("Studio", new Vector3(0, 500, 0));
        // The box reaches left and up from the studio camera's axis, so it fills the top left
        // quarter of the picture and leaves the rest to the green backdrop.
        studio.AddModel(new MeshBuilder(unlit).Paint(Red).Box(new Vector3(-5, 5, 10), new Vector3(10, 10, 1)).Build("Top left"));
        var texture = new RenderTexture("Picture", 64, 64);
        studio.Add(new Camera { Target = texture, Orthographic = true, Plain = true, Backdrop = Backdrop.Colour, BackdropColour = Green });
        var board = new MeshBuilder(new Material("Board") { Unlit = true, Texture = texture });
        Spawn("Board").AddModel(board.Picture(new(-1, 3, -2), new(1, 3, -2), new(1, 1, -2), new(-1, 1, -2)).Build("Board"));

        using var picture = Shoot(window);
        // Three quarters are enough to tell: upside down, the red would be at the bottom left, and
        // mirrored, at the top right. Skia's Lime is the full green of 255, while its Green is
        // only 128.
        Assert.Equal(SKColors.Red, At(picture, new Vector3(-0.5f, 2.5f, -2)));
        Assert.Equal(SKColors.Lime, At(picture, new Vector3(0.5f, 2.5f, -2)));
        Assert.Equal(SKColors.Lime, At(picture, new Vector3(-0.5f, 1.5f, -2)));
    }

    [OffscreenFact]
    public void EveryKindOfSurfaceShowsOnMeshesFiguresAndCopies()
    {
        using var window = OpenWindow();
        var white = Texture.Paint("White", 4, 4, canvas => canvas.Clear(SKColors.White));
        // In a normal map this colour stands for a normal straight out of the surface, so the map
        // is in use without changing the light.
        var level = Texture.Paint("Level", 4, 4, canvas => canvas.Clear(new SKColor(128, 128, 255)));
        var cube = new MeshBuilder(new Material("Unused")).Paint(Red).Box(Vector3.Zero, Vector3.One).Build("Cube").Mesh;
        Spawn("Lamp", new Vector3(0, 3, -4)).Add(new Light());
        Camera.Main!.Backdrop = Backdrop.Colour;
        // The lowest cubes are centred at height 0, and the ground would cover their lower halves.
        Find.Active("Ground")!.Deactivate();

        List<Vector3> places = [];
        foreach (var blending in Enum.GetValues<Blending>())
        {
            var material = new Material("Rich") { Blending = blending, Texture = white, NormalMap = level, Gloss = 0.2f, TwoSided = true };
            (material.Emission, material.EmissionTexture) = (Red.Shaded(0.1f), white);
            // Each blending has a column of its own, 2 apart from x = -6, with the plain, jointed
            // and copied cubes at heights 0, 1.5 and 3.
            var place = new Vector3(2 * (int)blending - 6, 0, 0);
            Vector3 plain = place, jointed = place with { Y = 1.5f }, copied = place with { Y = 3 };
            Spawn("Plain", plain).Add(new MeshRenderer { Mesh = cube, Materials = [material] });
            // The figure's own object stays where it spawned, and only the joint is at the
            // expected place, so the cube shows there only if the joint moves it.
            Spawn("Figure").Add(new MeshRenderer { Mesh = cube, Materials = [material], Joints = [Spawn("Joint", jointed).Transform] });
            Drawing.Copies(cube, material, [Matrix4x4.CreateTranslation(copied)]);
            places.AddRange(plain, jointed, copied);
        }

        using var picture = Shoot(window);
        Assert.All(places, place => Assert.True(At(picture, place) is { Red: > 120, Green: < 90 }, $"{At(picture, place)} at {place}"));
    }

    [OffscreenFact]
    public void APictureSeenFromAfarShowsTheMeanOfItsColours()
    {
        using var window = OpenWindow();
        var stripes = Texture.Paint("Stripes", 64, 64, canvas =>
        {
            using var paint = new SKPaint();
            // The stripes are one texel wide. From over 11 metres away, a sign of 0.4 has to
            // squeeze several into a pixel: an even mix gives about 128 of red and of blue, while
            // a single texel would give 255 of one and none of the other.
            for (int x = 0; x < 64; x++)
            {
                paint.Color = x % 2 == 0 ? SKColors.Red : SKColors.Blue;
                canvas.DrawRect(x, 0, 1, 64, paint);
            }
        });
        var sign = new MeshBuilder(new Material("Sign") { Unlit = true, Texture = stripes });
        Spawn("Sign").AddModel(sign.Picture(new(-0.2f, 0.6f, 0), new(0.2f, 0.6f, 0), new(0.2f, 0.2f, 0), new(-0.2f, 0.2f, 0)).Build("Sign"));

        using var picture = Shoot(window);
        var seen = At(picture, new Vector3(0, 0.4f, 0));
        Assert.True(seen is { Red: > 100 and < 156, Green: < 30, Blue: > 100 and < 156 }, $"{seen}");
    }

    [OffscreenFact]
    public void FiftySceneChangesLeaveNoGraphicsObjectsBehind()
    {
        using var window = OpenWindow();
        Display.QualityLevel = 0;
        List<int> counts = [];
        // The first round sets the count to compare with, and the fifty changes follow it.
        for (int change = 0; change <= 50; change++)
        {
            Scenes.Open(Yard);
            Spawn(new Camera { Target = new RenderTexture("Map", 32, 32), Plain = true });
            window.Draw(Host.Engine);
            counts.Add(window.GraphicsObjectCount);
        }

        // Single demands the same count after every round, and a counter that only ever said 0
        // would fail too.
        Assert.True(Assert.Single(counts.Distinct()) > 0);
    }

    static GameWindow OpenWindow() => new(GameWindow.LeastWidth, GameWindow.LeastHeight);

    /// <summary>
    /// The ground's top is at height 0 because its box is 1 thick and centred at -0.5. The tests
    /// take their points from that.
    /// </summary>
    static void BuildYard(SceneObject scene)
    {
        var plaster = new Material("Plaster") { Colour = Colour.White.Shaded(0.7f) };
        scene.AddSun(elevation: 30, yaw: 90);
        scene.AddModel(new MeshBuilder(plaster).Box(new Vector3(0, -0.5f, 0), new Vector3(100, 1, 100)).Build("Ground"));
        scene.AddModel(new MeshBuilder(plaster).Box(new Vector3(1, 1, 5), new Vector3(0.3f, 2, 4)).Build("Wall"));
        var camera = scene.AddChild("Camera", new Vector3(0, 6, -10));
        camera.Add(new Camera());
        camera.Transform.LookAt(Vector3.Zero);
    }

    static SKColor At(SKBitmap picture, Vector3 point)
    {
        var pixel = Camera.Main!.WorldToScreen(point);
        // Screen heights count from the bottom and bitmap rows from the top: in a picture 540
        // high, height 0 is row 539.
        return picture.GetPixel((int)pixel.X, picture.Height - 1 - (int)pixel.Y);
    }

    /// <summary>
    /// Goes through a file in the engine's home, which the next shot overwrites. The caller
    /// disposes of the bitmap.
    /// </summary>
    SKBitmap Shoot(GameWindow window)
    {
        string path = Path.Combine(Host.Engine.Home, "shot.png");
        window.SaveScreenshot(Host.Engine, path);
        return SKBitmap.Decode(path);
    }

    sealed class OffscreenFactAttribute : FactAttribute
    {
        /// <summary>
        /// xUnit runs the test when Skip is null, and otherwise reports it as skipped for the
        /// reason given.
        /// </summary>
        public OffscreenFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Only Mesa offers OpenGL without a window.";
    }
}
