/*
 * Checks that play goes on after three kinds of failure: death on foot, death with the car, and a
 * lost tail. It starts at the drones stage, clears the mines, and dies twice while the drones are
 * still there to shoot. The same mission is then finished, which shows that the deaths did not
 * spoil it. The tail stage follows, where failing means a retry and not a return to the
 * checkpoint.
 */
namespace Tavrin.Playtest;

public sealed class DeathPlaytest : Playtest
{
    const float EasyWalk = 80;

    public override string Name => "death";

    public override string Summary => "Is shot on foot, is blown up in the car and loses the tail; each time play goes on, at full health.";

    /// <summary>
    /// Stores the stage to begin with, so that the earlier ones need not be played.
    /// </summary>
    public override void PrepareHome() => Preferences.SetInt(StageManager.DefaultSaveKey, DronesPlaytest.Index);

    public override void Play(Player player)
    {
        player.EnterCity();
        var mission = player.BeginStage(DronesPlaytest.Index);
        DronesPlaytest.GoToTheCamp(player, mission);
        DronesPlaytest.ShootTheMines(player, mission);
        DieOnFoot(player);
        DieInTheCar(player);

        player.GetIn();
        DronesPlaytest.ShootTheDrones(player, mission);
        player.FinishStage(DronesPlaytest.Index);
        LoseTheTail(player);
    }

    static void DieOnFoot(Player player)
    {
        var rig = PlayerRig.InScene;
        player.WalkTo(Places.ParkLawn.Offset(0, -22));
        // Stands still and lets the drones shoot, with a stop at under 0.3 health for a picture of
        // the wounded state.
        player.WaitUntil("to be badly hurt", () => rig.Health.Fraction < 0.3f, withinSeconds: 90);
        player.Inspect("wounded");
        player.WaitUntil("to be shot dead", () => rig.Health.IsDead, withinSeconds: 60);
        ExpectToComeBack(player, rig, "death");
    }

    static void DieInTheCar(Player player)
    {
        var rig = PlayerRig.InScene;
        player.DriveTo(Places.ParkLawn.Offset(0, -22), speed: 30);
        // Kept before the wreck, because the wait below needs the old car and not whatever the rig
        // holds afterwards.
        var car = rig.Vehicle!;
        player.WaitUntil("the car to be shot to pieces", () => !car.Exists(), withinSeconds: 240);
        player.Expect(rig.Health.IsDead, "to die with the car");
        ExpectToComeBack(player, rig, "wreck");
        // One wreck from this death, and none left by the death on foot.
        player.ExpectEqual(1, Scenes.Roots.Count(root => root.Name == "Wreck"), "the number of wrecks");
    }

    static void ExpectToComeBack(Player player, PlayerRig rig, string scene)
    {
        // The cut-scene must be showing at 1.2 seconds and the player alive within 2.5 more; the
        // health is read only after that.
        player.Wait(1.2f);
        player.Expect(rig.Combat.Respawn.Cutaway.IsShowing, "a cut-scene");
        player.Inspect(scene);
        player.WaitUntil("to be alive again", () => !rig.Health.IsDead, withinSeconds: 2.5f);
        player.Wait(0.6f);
        player.Inspect($"after-{scene}");
        player.Expect(rig.Position.FlatDistanceTo(DronesStage.Camp) < 1, "to be at the checkpoint");
        ExpectToPlayOn(player);
    }

    static void LoseTheTail(Player player)
    {
        var mission = player.BeginStage(TailPlaytest.Index);
        TailPlaytest.GetBehindTheCourier(player, mission);
        player.StopCar();
        player.WaitUntil("to fall behind", () => Player.Reads(Texts.TailTooFar), withinSeconds: 40);
        player.Wait(1);
        player.Inspect("falling-behind");
        player.WaitUntil("to lose him", () => mission.IsOver, withinSeconds: 10);
        player.Retry(mission);
        // Beginning the stage again after the retry must land on its first step, not where the
        // courier was lost.
        player.WaitForStep(player.BeginStage(TailPlaytest.Index), Texts.GetBehindTheCourier);
        ExpectToPlayOn(player);
        player.GetIn();
    }

    static void ExpectToPlayOn(Player player)
    {
        var rig = PlayerRig.InScene;
        player.ExpectEqual((1, true), (rig.Health.Fraction, rig.Character.Input.HasControl), "the health and the control");
        player.Expect(Camera.Main == rig.Character.Camera.Camera, "the player's own view");
        // Without a vehicle the distance is null and the comparison false, so a missing car fails
        // here too.
        player.Expect(rig.Vehicle?.Transform.Position.FlatDistanceTo(rig.Position) < EasyWalk, "a car within an easy walk");
    }
}
