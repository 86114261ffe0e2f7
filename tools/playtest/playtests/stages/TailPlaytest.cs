/*
 * Tails the courier's van by steering along his route and setting the speed from the distance to
 * him. Attempt plays one try, from the start of the stage to the end of the mission, and
 * PlayThrough repeats it after a loss. Follow does the driving in two parts, with a picture
 * between them.
 */
namespace Tavrin.Playtest;

public sealed class TailPlaytest() : StagePlaytest(Index)
{
    public const int Index = 5;

    /// <summary>The gap that it aims for, and the kilometres an hour that it adds for each metre more.</summary>
    const float Gap = 22, Urgency = 3, TopSpeed = 75;

    /// <summary>
    /// The courier's Share above which the first part ends and the picture is taken.
    /// </summary>
    const float HalfWay = 0.5f;

    /// <summary>Cross traffic can box anyone in; then it tries again, as a player would.</summary>
    const int MostAttempts = 3;

    public override string Summary => "Finds the courier at the bazaar and follows him to the yard, neither too near nor too far.";

    public static void PlayThrough(Player player)
    {
        // A won mission fails the pattern and ends the loop. After a third loss the check 3 < 3
        // fails, so no fourth attempt is expected.
        for (int attempt = 1; Attempt(player) is { IsWon: false } lost; attempt++)
        {
            player.Say($"Lost him at {PlayerRig.InScene.Position:0}.");
            player.Expect(attempt < MostAttempts, $"to keep up in {MostAttempts} attempts");
            player.Retry(lost);
        }

        player.FinishStage(Index);
    }

    public static void GetBehindTheCourier(Player player, Mission mission)
    {
        player.DriveThroughStep(mission, Texts.GetBehindTheCourier, TailStage.WaitingSpot);
        player.Inspect("courier");
    }

    protected override void PlayStage(Player player) => PlayThrough(player);

    static Mission Attempt(Player player)
    {
        var mission = player.BeginStage(Index);
        GetBehindTheCourier(player, mission);
        var courier = Find.First<Courier>()!;
        Follow(player, courier, until: () => mission.IsOver || courier.Share > HalfWay);
        player.Inspect("following");
        Follow(player, courier, until: () => mission.IsOver);
        return mission;
    }

    static void Follow(Player player, Courier courier, Func<bool> until)
    {
        var (rig, van) = (PlayerRig.InScene, courier.Owner.Require<Vehicle>());
        var route = CourierRoute.Route;
        // Samples the route at each whole metre and drops the first 22 / 2 = 11 points, so the way
        // runs from the waiting spot to a point 11 m along.
        var inHisTracks = Enumerable.Range(0, (int)route.Length).Select(metre => route.PointAt(metre)).Skip((int)Gap / 2);
        var way = new DrivingRoute([TailStage.WaitingSpot.Position.Flat(), .. inHisTracks]);
        var pilot = new RoutePilot(way) { Daring = 0.6f, Overtakes = true };
        // The end condition doubles as the speed control, resetting the pilot's cruise speed each
        // time it is asked.
        player.Drive("follow the courier", until: () =>
        {
            float gap = Vector3.Distance(rig.Position, van.Transform.Position);
            // With the van at 40, a gap of 30 gives 40 + 8 * 3 = 64 and a gap of 12 gives 10. A
            // gap of 40 would give 94 and is held to 75; a gap of 5 would give -11 and is held to
            // 0.
            pilot.CruiseSpeed = Math.Clamp(van.Speed + (gap - Gap) * Urgency, 0, TopSpeed);
            return until();
        }, _ => pilot);
    }
}
