/*
 * Plays the drones stage: drive to the park, walk to the camp, shoot the mines, then the drones.
 * The steps are public and take the mission as an argument, so that the death playtest can run
 * them with its own failures in between. They must be called in this order, as each waits for or
 * relies on the step that the one before has reached.
 */
namespace Tavrin.Playtest;

public sealed class DronesPlaytest() : StagePlaytest(Index)
{
    public const int Index = 4;

    public override string Summary => "Drives to the park, shoots three mines and five drones, and is paid just what the popups showed.";

    public static void PlayThrough(Player player)
    {
        var mission = player.BeginStage(Index);
        GoToTheCamp(player, mission);

        var accounts = Accounts.Of(player);
        // The accounts may hold drones from earlier play, so the difference is compared and not
        // the total.
        int dronesBefore = accounts.Count(KillPopupManager.PopupEventType.Kill_Drone);
        ShootTheMines(player, mission);
        ShootTheDrones(player, mission);
        player.FinishStage(Index);
        int dronesPaid = accounts.Count(KillPopupManager.PopupEventType.Kill_Drone) - dronesBefore;
        player.ExpectEqual(DronesStage.AllDrones, dronesPaid, "the drones paid for");
    }

    public static void GoToTheCamp(Player player, Mission mission)
    {
        player.DriveThroughStep(mission, Texts.GoToThePark, DronesStage.BeforeTheGate);
        player.GetOut();
        player.WalkTo(DronesStage.Camp);
        player.WaitForStep(mission, Texts.ShootTheMines);
    }

    public static void ShootTheMines(Player player, Mission mission)
    {
        player.AimAt(Find.First<Mine>()!.Transform.Position);
        player.Inspect("mines");
        while (Find.First<Mine>() is { } mine)
        {
            player.Expect(player.Shoot(mine.Get<Health>()!), "to hit a mine");
            // The loop ends when no mine is found, so a shot mine needs a moment to vanish or it
            // would be aimed at again.
            player.Wait(0.25f);
        }

        player.Inspect("mine-shot");
        player.WaitForStep(mission, Texts.ShootTheDrones);
    }

    public static void ShootTheDrones(Player player, Mission mission)
    {
        var (rig, kills) = (PlayerRig.InScene, mission.Owner.Require<KillCounter>());
        int seen = kills.currentKills;
        while (kills.currentKills < DronesStage.AllDrones)
        {
            player.Fight(Fighting.Enemies, until: () => kills.currentKills > seen);
            player.Wait(0.3f);
            // The assignment inside the name also moves the mark for the next fight. If two drones
            // fall together after the first, the next picture is 'drone-3' and there is no
            // 'drone-2'.
            player.Inspect($"drone-{seen = kills.currentKills}");
        }

        player.WaitUntil("the last drone to fall", () => mission.IsOver);
        player.Say($"The fight left {rig.Health.Current:0} health and {rig.Combat.Items.Count(Supplies.Medicine)} medicines.");
    }

    protected override void PlayStage(Player player) => PlayThrough(player);
}
