/*
 * Loses the street race by standing still, then wins it on a fresh start. Both runs begin in
 * TakeTheStart, which drives to the grid, tries to jump the start and returns the mission once the
 * race is on. PlayThrough then drives the circuit in legs through Race, stopping for a picture
 * near each sight and finally when the mission is over.
 */
namespace Tavrin.Playtest;

public sealed class StreetRacePlaytest() : StagePlaytest(Index)
{
    const int Index = 3;
    const float RacingSpeed = 125, RacingDaring = 0.7f, SightDistance = 45;

    /// <summary>Pictures are taken on the way up to the tower and to the first corner.</summary>
    static readonly Vector3[] Sights = [Places.Tower, CityPlan.GridPoint(4, 7)];

    public override string Summary => "Stands still and loses the street race, starts it again, and wins.";

    public static void PlayThrough(Player player)
    {
        var mission = TakeTheStart(player);
        var race = Find.First<StreetRace>()!;
        foreach (var (index, sight) in Sights.Index())
        {
            // The end of the mission also ends a leg, or a race decided before the car reached the
            // sight would keep it driving.
            Race(player, until: () => PlayerRig.InScene.Position.FlatDistanceTo(sight) < SightDistance || mission.IsOver);
            player.Inspect($"racing-{index}");
        }

        Race(player, until: () => mission.IsOver);
        player.Say($"The order at the flag: {string.Join(", ", race.Ranking.players.Select(racer => racer.playerID))}.");
        player.FinishStage(Index);
    }

    protected override void PlayStage(Player player)
    {
        var mission = TakeTheStart(player);
        int money = Money;
        player.WaitUntil("a rival to win", () => mission.IsOver, withinSeconds: 240);
        player.Say($"Lost after {mission.Seconds:0} s.");
        player.Retry(mission);
        // Losing must pay nothing and leave the reached stage where it was.
        player.ExpectEqual((money, Index), (Money, Stages.Reached), "the money and the stage after losing");
        PlayThrough(player);
    }

    static Mission TakeTheStart(Player player)
    {
        var mission = player.BeginStage(Index);
        player.DriveThroughStep(mission, Texts.RaceTakeYourPlace, StreetRace.PlayerSlot);
        // Holds the throttle for 1.5 s before the start; the car must still be within 0.5 of its
        // slot afterwards.
        player.Press(Key.W, seconds: 1.5f);
        player.Inspect("grid");
        player.Expect(PlayerRig.InScene.Position.FlatDistanceTo(StreetRace.PlayerSlot) < 0.5f, "the car to be held on the grid");
        player.WaitForStep(mission, Texts.RaceComeFirst);
        return mission;
    }

    /// <summary>
    /// The legs share the line, speed and daring, and differ only in what ends them.
    /// </summary>
    static void Race(Player player, Func<bool> until) =>
        player.DriveAlong(StreetCircuit.Line, until, RacingSpeed, closed: true, RacingDaring);
}
