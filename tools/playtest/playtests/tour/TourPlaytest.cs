/*
 * Runs the whole tour in order, and holds the parts for the levels, the circuit and the proving
 * ground. Most parts restart the game for themselves, so what carries over between them is the
 * saved preferences. The order matters at both ends: the welcome panel comes first and the garage
 * last.
 */
namespace Tavrin.Playtest;

/// <summary>A look at everything that the game shows, for judging it by eye. It wins nothing: each sight has its own saved game.</summary>
public sealed partial class TourPlaytest : Playtest
{
    public override string Name => "tour";

    public override string Summary => "Takes a picture of every scene, screen, stage and weather (with --shots DIR).";

    public override bool IsCheck => false;

    /// <summary>
    /// SeeTheMenu begins with a picture of the welcome panel, so it must not be skipped at the
    /// start.
    /// </summary>
    public override bool ReadsWelcome => true;

    public override void PrepareHome()
    {
        // Sets 1 under the key of each level but the last: of four levels, the first three.
        foreach (var level in Levels.All.SkipLast(1)) Preferences.SetInt(LevelManager.KeyOf(level.Index), 1);
    }

    public override void Play(Player player)
    {
        // Comes first because it expects the welcome panel, and turns on the skipping of it for
        // the restarts that follow.
        SeeTheMenu(player);
        SeeTheStages(player);
        SeeTheOpenCity(player);
        SeeTheLevels(player);
        SeeTheProvingGround(player);

        // Last, since the paint that is tried on there stays on.
        SeeTheGarage(player);
    }

    static void SeeTheLevels(Player player)
    {
        foreach (var level in Levels.All)
        {
            player.Restart();
            player.EnterLevel(level);
            player.InspectPanel($"level-{level.Scene}-title");
            // The circuit has its own tour with a race; elsewhere a second of W gets the player
            // moving before the second picture.
            if (level == Levels.Circuit) SeeTheCircuit(player);
            else player.Press(Key.W, seconds: 1);
            // Waits for the title, pictured above, to go.
            player.Wait(TitleSeconds);
            player.Inspect($"level-{level.Scene}");
        }
    }

    static void SeeTheCircuit(Player player)
    {
        const float RacingSeconds = 6;

        player.GoBy(CircuitLevel.ShowroomButton, SceneNames.Showroom);
        player.InspectPanel("showroom");
        player.Click("Colour");
        player.InspectPanel("showroom-colours");
        player.Click("Back");
        player.GoBy("To The Circuit", SceneNames.Level3);

        player.FillKitTank();
        player.StartRace();
        // Ends the race by time played, not by its result: begun at 20 s, it stops at 26 s.
        float end = player.SecondsPlayed + RacingSeconds;
        player.Race(until: () => player.SecondsPlayed >= end);
        player.Inspect("circuit-race");
        // Lets go of the controls before SeeTheLevels waits and takes its own picture.
        player.ReleaseAll();
    }

    static void SeeTheProvingGround(Player player)
    {
        player.Restart();
        player.Click("Proving Ground");
        // The loading screen has to be pictured before the wait for the scene, which outlasts it.
        player.Wait(1);
        player.Inspect("loading");
        player.WaitForScene(SceneNames.ProvingGround);
        player.InspectPanel("proving-ground");
        foreach (var bay in ProvingGroundScene.Bays)
        {
            player.Click(bay.Name);
            player.Wait(GlideSeconds);
            player.Inspect($"bay-{bay.Name}");
            // Each bay is left by its own key, so that the next bay's button can be clicked.
            player.Press(bay.BackKey);
        }

        player.Click("Exits");
        player.GoBy("Leave At Once", SceneNames.Gatehouse);
        player.InspectPanel("gatehouse");
    }
}
