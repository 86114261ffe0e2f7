/*
 * Clears the warehouse yard, plants the bomb and plays both endings. Plant takes the mission as
 * far as the burning fuse and returns it; PlayStage then stays put until the mission is over and
 * retries, after which PlayThrough plants again and runs.
 */
namespace Tavrin.Playtest;

public sealed class WarehousePlaytest() : StagePlaytest(Index)
{
    const int Index = 6;

    public override string Summary => "Clears the yard and lingers by the bomb; then does it all again, and runs.";

    public static void PlayThrough(Player player)
    {
        var mission = Plant(player);
        // The walk ends as soon as the mission leaves the running step, even short of the spot.
        player.WalkTo(WarehouseStage.OutsideTheGate, until: () => !mission.IsAt(Texts.RunFromTheYard));
        player.Wait(2);
        player.Inspect("blast");
        player.Wait(1);
        player.Inspect("ruin");
        player.Expect(Find.First<Demolition>()!.IsRuined, "the warehouse to be in ruins");
        player.FinishStage(Index);
        // Checked again because finishing the stage must not bring the building back.
        player.Expect(Find.First<Demolition>()!.IsRuined, "the warehouse to stay in ruins");
    }

    protected override void PlayStage(Player player)
    {
        var lingering = Plant(player);
        player.WaitUntil("the fuse to burn down", () => lingering.IsOver, withinSeconds: 25);
        player.Retry(lingering);
        PlayThrough(player);
    }

    static Mission Plant(Player player)
    {
        var mission = player.BeginStage(Index);
        player.DriveThroughStep(mission, Texts.GoToTheWarehouse, WarehouseStage.OutsideTheGate.Offset(0, -4));
        player.GetOut();
        player.Inspect("gate");
        // Breaks off at four kills for a picture in mid-fight; the next call fights on without
        // that limit.
        player.FightAround(Places.Yard, radius: 200, until: () => Find.First<KillCounter>()!.currentKills >= 4);
        player.Inspect("fight");
        player.FightAround(Places.Yard, radius: 200);
        // The step can change a little after the last guard falls, so the mines wait for it.
        player.WaitUntil("the guards to be counted", () => !mission.IsAt(Texts.BeatTheGuards));
        player.Inspect("mines");
        // Passed as a function, so that the mines can be looked up afresh while the fight goes on.
        player.Fight(() => Find.All<Mine>().Select(mine => mine.Get<Health>()!));
        player.WaitForStep(mission, Texts.PlantAtTheDoor);
        player.PlantBomb(WarehouseStage.BombSpot);
        player.WaitForStep(mission, Texts.RunFromTheYard);
        player.Inspect("fuse");
        return mission;
    }
}
