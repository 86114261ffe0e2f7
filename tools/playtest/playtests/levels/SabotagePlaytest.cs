/*
 * Plays the raid on the oil field twice, once staying until the fuse burns down and once fleeing
 * through the gate. Raid holds the shared part and follows the mission's steps in order: masts,
 * tanks, guards around the pump house, bombs. It ends on foot with the fuse lit, so what Win does
 * next decides between losing and winning.
 */
namespace Tavrin.Playtest;

public sealed class SabotagePlaytest() : LevelPlaytest(Levels.Sabotage)
{
    public override string Summary => "Rams the masts, shoots the tanks, plants the bombs and stays too long; then gets away in time.";

    protected override void Win(Player player)
    {
        Raid(player);
        player.WaitUntil("the fuse to burn down", () => Mission.IsFailed, withinSeconds: 50);
        Retry(player);

        Raid(player);
        player.GetIn();
        var car = PlayerRig.InScene.Position;
        Vector3[] way = [car, Place.At(-40, 146), Place.At(0, 146), OilField.Gate.Offset(0, -10)];
        player.DriveAlong(way, until: () => !Mission.IsAt(Texts.FleeTheField), speed: 90);
        player.Wait(2);
        player.Inspect("blast");
        player.Wait(1);
        player.Inspect("ruin");
        player.Expect(Find.First<Demolition>()!.IsRuined, "the pump house to be in ruins");
    }

    static void Raid(Player player)
    {
        player.Wait(0.5f);
        player.Inspect("start");
        // Found anew in each raid, as the mission has been begun again in between.
        var jobs = Find.First<M2Missions>()!;
        foreach (var (toppled, mast) in OilField.Masts.Index())
        {
            player.GetIn();
            var here = PlayerRig.InScene.Position;
            // Goes by the middle of the field: from (20, 0, 4) to (0, 0, 10), along X = 0 until
            // level with the mast, then straight at it.
            Vector3[] way = [here, here with { X = 0, Z = MathF.Max(here.Z, 10) }, mast.Position with { X = 0 }, mast];
            // For the mast at index 0 the count must exceed 0, for the next one 1, so each drive
            // ends with its own mast.
            player.DriveAlong(way, until: () => jobs.radioCentersPassed > toppled);
            player.Inspect("mast");
            player.StopCar();
        }

        player.WaitForStep(Mission, Texts.ShootTheTanks);
        var tanks = Find.All<Explosive>().Select(charge => charge.Get<Health>()).OfType<Health>().ToList();
        // Stops at the first tank destroyed, to picture it; the second call deals with the rest.
        player.Fight(() => tanks, until: () => jobs.OilDestroyed > 0);
        player.Wait(0.3f);
        player.Inspect("tank");
        player.Fight(() => tanks);

        player.WaitForStep(Mission, Texts.PlantAtThePumps);
        player.Wait(2);
        player.FightAround(OilField.PumpHouse, radius: 30);
        foreach (var spot in SabotageScene.BombSpots) player.PlantBomb(spot);
        player.WaitForStep(Mission, Texts.FleeTheField);
        player.Inspect("fuse");
    }
}
