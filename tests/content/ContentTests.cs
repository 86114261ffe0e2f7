/*
 * Feeds scene names with stage numbers from Situations through one theory, and walks the proving
 * ground's bays in a separate fact. Both hand the running scene to AssertSoundInterface, which
 * resizes the window and audits what is on screen.
 */
namespace Tavrin.Tests;

/// <summary>Builds and runs every scene and stage. Besides what is asserted here, any logged error fails the test.</summary>
public sealed class ContentTests() : EngineTest(GameScenes.All)
{
    static readonly Vector2[] WindowSizes = [new(960, 540), new(1024, 768), new(2560, 1080)];

    /// <summary>Every scene with no stage completed, then the city at each later stage and after the last.</summary>
    public static TheoryData<string, int> Situations()
    {
        var situations = new TheoryData<string, int>();
        foreach (var scene in GameScenes.All) situations.Add(scene.Name, 0);
        for (int stage = 1; stage <= Stages.All.Count; stage++) situations.Add(SceneNames.City, stage);
        return situations;
    }

    [Theory, MemberData(nameof(Situations))]
    public void ItRunsCleanlyAndEveryLabelAndButtonIsSound(string scene, int stage)
    {
        Preferences.SetInt(StageManager.DefaultSaveKey, stage);
        Scenes.Open(scene);
        Host.RunSeconds(scene is SceneNames.Transit or SceneNames.LateTransit ? 0.1f : 5);

        // Asked after the run, so a scene that hands over to another within its time fails here.
        Assert.Equal(scene, Scenes.ActiveName);
        AssertSoundInterface();
    }

    [Fact]
    public void EveryBayOfTheProvingGroundIsSoundAndLeavesNothingBehind()
    {
        Scenes.Open(SceneNames.ProvingGround);
        Host.RunFrames();
        // The baseline is taken once, before any bay opens, and inactive objects count too, so a
        // bay that merely hides what it made is caught.
        var (menu, objects) = (Find.First<BayMenu>()!, Find.Objects(includeInactive: true).Count());
        foreach (var bay in ProvingGroundScene.Bays)
        {
            menu.Open(bay);
            Host.RunSeconds(1);
            AssertSoundInterface();
            menu.Close();
            Host.RunFrames();
            Assert.Equal((bay.Name, objects), (bay.Name, Find.Objects(includeInactive: true).Count()));
        }
    }

    void AssertSoundInterface()
    {
        foreach (var size in WindowSizes)
        {
            // A frame must run before the audit sees the new size. The last size stays set, so
            // bays after the first open at 2560 by 1080.
            Display.Size = size;
            Host.RunFrames();
            var faults = Scenes.Roots.SelectMany(InterfaceAudit.FaultsUnder).ToList();
            Assert.True(faults.Count == 0, $"At {size}:\n{string.Join('\n', faults)}");
        }
    }
}
