/*
 * Drives the first stage from the walk to the car through to the pay, waiting for each mission
 * step before acting on it. Win stops when the mission is over, PlayThrough adds the finish of the
 * stage, and PlayStage restarts afterwards to see that money and progress were saved. Win is also
 * the way for another playtest to stand on the result with the stage not yet finished.
 */
namespace Tavrin.Playtest;

public sealed class FirstDrivePlaytest() : StagePlaytest(Index)
{
    const int Index = 0;

    public override string Name => "first-drive";

    public override string Summary => "A new player's first stage: walks to the car, refuels, drives to the garage, and is paid.";

    /// <summary>
    /// Left empty to replace the base's write of a stage index, so this playtest puts no reached
    /// stage into the preferences.
    /// </summary>
    public override void PrepareHome() { }

    public static void PlayThrough(Player player)
    {
        Win(player);
        player.FinishStage(Index);
    }

    /// <summary>Plays up to the moment of winning.</summary>
    public static void Win(Player player)
    {
        var mission = player.BeginStage(Index);
        player.GetIn();
        player.WaitForStep(mission, Texts.DriveToTheStation);
        // Ends the first leg within 90 of the station for a picture on the approach; the next
        // DriveTo covers the rest.
        player.DriveTo(Places.FuelStation, until: () => PlayerRig.InScene.Position.FlatDistanceTo(Places.FuelStation) < 90);
        player.Inspect("to-the-station");
        player.DriveTo(Places.FuelStation);
        player.WaitForStep(mission, Texts.FillTheTank);
        player.Inspect("refuel");
        player.FillTank();

        player.DriveThroughStep(mission, Texts.DriveToTheTower, Places.Roundabout);
        player.Inspect("tower");
        player.DriveThroughStep(mission, Texts.DriveToTheBazaar, FirstDriveStage.BeforeTheBazaar);
        ReadTheMap(player);
        player.DriveThroughStep(mission, Texts.DriveToTheGarage, Places.Garage);
        player.GetOut();
        player.Inspect("garage");
        player.WalkTo(FirstDriveStage.Mechanic, until: () => mission.IsOver);
    }

    protected override void PlayStage(Player player)
    {
        PlayThrough(player);
        // Read before the restart, so that the saved wallet is compared with the one just paid.
        // The stage reached must be 0 + 1 = 1.
        int money = Money;
        player.Restart();
        player.ExpectEqual((money, Index + 1), (Money, Stages.Reached), "the money and the stage after a restart");
    }

    static void ReadTheMap(Player player)
    {
        player.Wait(0.2f);
        player.Press(Key.M);
        player.Wait(0.3f);
        player.ExpectEqual(0, Clock.Scale, "the time scale over the map");
        player.Inspect("map");
        player.Click("Change View");
        player.Inspect("map-tilted");
        player.Click("Zoom In");
        player.Press(Key.M);
        // Closing the map has two effects to check: the clock runs at 1 again, and the map's
        // buttons can no longer be clicked.
        player.Expect(Clock.Scale == 1 && !Player.CanClick("Zoom In"), "M to close the map");
    }
}
