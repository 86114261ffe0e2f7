/*
 * Checks what a DrawList collects for one camera: solid and blended queues, shadow casters, lamps
 * and mesh copies. Place puts cubes at a distance ahead of the camera, Fill gathers the scene
 * anew, and Names turns a queue into object names in drawing order. The camera starts at the
 * origin looking along +Z, so a negative distance is behind it. Changes to the scene show in the
 * list only after another Fill.
 */
namespace Tavrin.Tests;

public sealed class DrawListTests : EngineTest
{
    static readonly Material Stone = new("Stone"), Glass = new("Glass") { Blending = Blending.Transparent };
    /// <summary>
    /// Shared by the tests of this class, so one that edits vertices must work on a copy.
    /// </summary>
    static readonly Mesh Cube = new MeshBuilder(Stone).Box(Vector3.Zero, Vector3.One).Build("Cube").Mesh;

    readonly DrawList list = new();
    readonly Camera camera;

    /// <summary>
    /// The scene is registered under the name that the weather test later opens again. xUnit builds
    /// a new instance for each test, so list and camera start afresh.
    /// </summary>
    public DrawListTests() : base(new SceneDefinition("Empty", _ => { })) => camera = Spawn(new Camera());

    [Fact]
    public void LeavesOutWhatCannotBeSeenAndOrdersTheRest()
    {
        Place("Far", 40);
        Place("Near", 5);
        Place("Behind", -5);
        Place("In the fog", 600);
        Place("Mountain", 900, new Material("Haze") { Fogged = false });
        Place("On the map", 5).Owner.Layer = Layers.Map;
        Place("Fine detail", 30).DrawRange = (0, 20);
        Place("Coarse detail", 30).DrawRange = (20, 100);
        Place("Switched off", 5).Enabled = false;
        Place("Near glass", 6, Glass);
        Place("Far glass", 9, Glass);
        Place("Mark", 3, new Material("Mark") { Blending = Blending.Transparent, IsDecal = true });

        list.Fill(camera);
        // Solid things run from near to far: 5, 30, 40, 900. At 30 the fine model is past its
        // range of 20 and the coarse one takes over. The mountain is beyond the box lost in the
        // fog, but stays because its material is not fogged.
        Assert.Equal(["Near", "Coarse detail", "Far", "Mountain"], Names(list.Solid));
        // Blended things run from far to near, so that nearer glass blends over what is behind it.
        // The decal precedes them although it is nearest, at 3.
        Assert.Equal(["Mark", "Far glass", "Near glass"], Names(list.Blended));
    }

    [Fact]
    public void BoundsFollowMovesEditsAndJoints()
    {
        var moved = Place("Moved", -5);
        var dented = Place("Dented", -5);
        dented.Mesh = Cube.Copy();
        var figure = Place("Figure", -50);
        list.Fill(camera);
        Assert.Empty(Names(list.Solid));

        moved.Transform.Position = new Vector3(0, 0, 5);
        dented.Mesh.Vertices[0].Position = new Vector3(0, 0, 20);
        // Tells the engine that the vertices were edited. The moved corner now lies at -5 + 20 =
        // 15, ahead of the camera, so the bounds reach into view.
        dented.Mesh.MarkChanged();
        // The object itself stays at -50; its joint at 30 is what brings it into view.
        figure.Joints = [Spawn("Hip", new Vector3(0, 0, 30)).Transform];
        list.Fill(camera);
        Assert.Equal(["Dented", "Figure", "Moved"], Names(list.Solid).Order());
    }

    [Fact]
    public void ThingsOutOfViewCastShadowsButNotForMapsOrAtLowQuality()
    {
        Spawn("Sky").AddSun(elevation: 30, yaw: 45);
        // Ends at (-5, 4, -5), out of view, but with light running towards +X and +Z its shadow
        // falls towards what the camera sees. From (30, 0, 5) the shadow runs further away.
        Place("Behind", -5).Transform.Position += new Vector3(-5, 4, 0);
        Place("Casts away from the view", 0).Transform.Position = new Vector3(30, 0, 5);
        Place("Glass", 5, Glass);
        Place("Ground", 5).CastsShadows = false;
        Place("Distant", 300);

        list.Fill(camera);
        Assert.Equal(["Behind"], Names(list.ShadowCasters));

        list.Fill(Spawn(new Camera { Plain = true }));
        Assert.True(list is { Shadows: null, Fog: null, ShadowCasters.Count: 0 });

        Display.QualityLevel = 1;
        list.Fill(camera);
        Assert.True(list is { Shadows: null, ShadowCasters.Count: 0 });
    }

    [Fact]
    public void TheShadowMapMovesByWholeTexels()
    {
        var sun = Spawn("Sky").AddSun();
        Vector2 TexelOfOrigin() =>
            ShadowBox.For(camera, sun, Display.Quality).Matrix.Translation.AsVector2() * Display.Quality.ShadowMapSize / 2;

        var before = TexelOfOrigin();
        camera.Transform.SetPose(new Vector3(13.37f, 2.1f, -40.01f), Rotations.Yaw(77));
        var shift = TexelOfOrigin() - before;
        // Only a shift in whole texels keeps shadow edges from crawling as the camera moves. The
        // length check rules out a box that did not move at all.
        Assert.True(shift.Length() > 1 && Vector2.Distance(shift, Vector2.Round(shift)) < 0.01f, $"It moved by {shift} texels.");
    }

    [Fact]
    public void LampsChangeOverWithoutPoppingAndLightOnlyWhatTheyReach()
    {
        var lamps = Enumerable.Range(0, 30).Select(i => Spawn("Lamp", new Vector3(4, 5, 9 * i)).Add(new Light())).ToList();
        var headlight = Spawn("Headlight", new Vector3(0, 0, 60)).Add(new Light { Important = true });
        Place("Lit", 14);
        Place("Dark", 200);
        list.Fill(camera);
        Assert.Equal(Display.Quality.Lamps, list.Lamps.All.Length);
        // Importance wins the first slot, although many lamps are closer than the headlight at 60.
        Assert.Same(headlight, list.Lamps.All[0].Light);
        // The cube at 200 has a lamp close by, at 198, but that one is not among the lamps chosen
        // for this view.
        Assert.True(list.Solid[0].Lamps != 0 && list.Solid[1].Lamps == 0);

        // A lamp missing from the list sums to 0, so entering or leaving the list counts as a
        // change of strength too.
        float[] Strengths() => [.. lamps.Select(lamp => list.Lamps.All.ToArray().Where(lit => lit.Light == lamp).Sum(lit => lit.Strength))];
        // Covers 40 units in steps of 0.1, enough to pass several lamps standing 9 apart and force
        // changes in the selection.
        for (int step = 0; step < 400; step++)
        {
            float[] before = Strengths();
            camera.Transform.Position += new Vector3(0, 0, 0.1f);
            list.Fill(camera);
            Assert.All(Strengths().Zip(before), pair => Assert.InRange(pair.First - pair.Second, -0.1f, 0.1f));
        }
    }

    [Fact]
    public void CopiesAreCulledOneByOneAndLastOneFrame()
    {
        Matrix4x4[] placements = [Matrix4x4.CreateTranslation(0, 0, -9), Matrix4x4.CreateTranslation(0, 0, 9)];
        Drawing.Copies(Cube, Stone, placements, [Colour.White, Colour.Black]);
        list.Fill(camera);
        // The copy behind the camera is dropped, and the one that remains keeps its own colour,
        // the second.
        Assert.Equal([new MeshCopy(placements[1], Colour.Black)], list.Copies.ToArray());
        Assert.Equal(12, list.Solid.TriangleCount);

        // A request for copies lasts until the frame ends, so a caller has to repeat it every
        // frame.
        Host.RunFrames();
        list.Fill(camera);
        Assert.Equal(0, list.Solid.Count);
    }

    [Fact]
    public void FillingAllocatesNothing()
    {
        Spawn("Sky").AddSun();
        for (int i = 0; i < 50; i++)
            Place("Box", 100 - 2 * i, i % 2 == 0 ? Stone : Glass).Owner.Add(new Light()).Owner.Add(new BlobShadow());
        Drawing.Copies(Cube, Glass, [Matrix4x4.CreateTranslation(0, 0, 9)]);
        // The first fill lets buffers grow to the size of this scene; only the second is measured.
        // The counter covers this thread alone.
        list.Fill(camera);

        long before = GC.GetAllocatedBytesForCurrentThread();
        list.Fill(camera);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ANewSceneStartsWithFineWeather()
    {
        (Atmosphere.Sky, Atmosphere.FogColour) = (new Sky { Stars = 1 }, Colour.Black);
        Scenes.Open("Empty");
        // Opening a scene resets the static Atmosphere, so settings do not leak from one scene
        // into the next.
        Assert.Equal((new Sky(), null), (Atmosphere.Sky, Atmosphere.FogColour));
        Assert.Null(Camera.Main);
    }

    static MeshRenderer Place(string name, float ahead, Material? material = null) =>
        Spawn(name, new Vector3(0, 0, ahead)).Add(new MeshRenderer { Mesh = Cube, Materials = [material ?? Stone] });

    /// <summary>
    /// Suits only queues whose entries come from a renderer, hence the test of copies checks counts
    /// instead.
    /// </summary>
    static List<string> Names(DrawQueue queue) => [.. Enumerable.Range(0, queue.Count).Select(i => queue[i].Renderer!.Owner.Name)];
}
