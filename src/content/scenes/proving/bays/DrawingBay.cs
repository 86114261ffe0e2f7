/*
 * Shows instanced cubes whose number a slider sets, overlaid wisps in three fixed counts, a camera
 * turned by held buttons, and a crate whose renderer state is reported in words. SetUp adds the
 * camera before AddTurning, which needs its transform. The sky button and the frame rate readout
 * belong to the bay as a whole, so the cost of any count can be read while it changes.
 */
using static Tavrin.Content.Texts.Proving;

namespace Tavrin.Content;

/// <summary>Many copies in one draw, a thing that is only drawn while it is looked at, and the skies.</summary>
static class DrawingBay
{
    const int FewestCubes = 20, FirstCubes = 150, MostCubes = 3000;
    const float WidestTurn = 75;

    /// <summary>The copies all stand in one place, so it takes a faint model to show how many there are.</summary>
    static readonly Model Wisp =
        new MeshBuilder(Surfaces.Veil).Paint(Theme.Turquoise.WithAlpha(0.06f)).Ball(Vector3.Zero, 1, 16).Build("Wisp");

    public static Bay Bay { get; } = new("Drawing", DrawingTitle, DrawingAdvice, Icons.Pattern, SetUp);

    static void SetUp(BayVisit bay)
    {
        AddCubes(bay);
        AddWisps(bay);
        AddTurning(bay, bay.AddCamera().Transform);

        var skies = bay.Add(new SkyboxChanger { skyboxes = [.. WeatherLooks.All.Select(look => look.Sky)] });
        bay.AddControl("Next Sky", DrawingSky, Icons.Sunset).OnClick(skies.ChangeSkybox);
        bay.Add(new FrameRateCounter(bay.AddRow(Texts.SettingsFrameRate).AddLabel("Frames", "").Sized(width: 100)));
    }

    static void AddCubes(BayVisit bay)
    {
        // The drawer begins at FirstCubes, the same number the slider starts from, so the two
        // agree before the first drag.
        var cubes = bay.Pad.AddChild("Cubes", new Vector3(-2.5f, 2, 0))
            .Add(new AdvancedInstancedDrawer { numberOfInstances = FirstCubes, placementAreaSize = 3, minScale = 0.04f, maxScale = 0.16f });
        // The slider reports a float, and the cast drops any fraction: 150.9 gives 150 cubes.
        bay.AddRow(DrawingCubes).AddSlider("Cube Count", FewestCubes, MostCubes, FirstCubes).Sized(width: 200)
            .Changed.Wire(count => cubes.SetNumberOfInstances((int)count));
    }

    static void AddWisps(BayVisit bay)
    {
        int[] counts = [3, 10, 30];
        var wisps = bay.Pad.AddChild("Wisps", new Vector3(2, 2, 0));
        // Every count gets a model child of its own with its own drawer, so the stepper can choose
        // among three ready objects instead of changing one.
        foreach (int count in counts) wisps.AddModel(Wisp).Owner.Add(new InstancedDrawerMobile { instanceCount = count });
        // Titles are made from the same array as the models, which keeps 3, 10 and 30 in step with
        // their wisps.
        bay.AddStepper(wisps, [.. counts.Select(DrawingCopies)]);
    }

    static void AddTurning(BayVisit bay, Transform camera)
    {
        var turner = bay.Add(new RotationButtons { target = camera, minY = -WidestTurn, maxY = WidestTurn });
        var row = bay.AddRow(DrawingTurn);
        // Press and release are wired as a pair; without the second the turning would have nothing
        // to end it.
        row.AddKnob("Look Right", Icons.ArrowRight, Key.D).OnHold(turner.StartRotatePlus, turner.StopRotatePlus);
        row.AddKnob("Look Left", Icons.ArrowLeft, Key.A).OnHold(turner.StartRotateMinus, turner.StopRotateMinus);

        var crate = bay.Pad.AddSolid(PropModels.Crate, new Vector3(2, 0, 0)).With(new DisableComponents()).Require<MeshRenderer>();
        var state = bay.AddRow(DrawingCrate).AddLabel("Crate State", DrawingShown, Theme.SmallSize, Theme.Saffron).Sized(width: 160);
        // The label polls the renderer's Enabled flag, because nothing here signals when
        // DisableComponents changes it.
        bay.Add(new EachFrame(() => state.Text = crate.Enabled ? DrawingShown : DrawingResting));
    }
}
