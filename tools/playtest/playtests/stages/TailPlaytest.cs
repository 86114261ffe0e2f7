namespace Tavrin.Playtest;

public sealed class TailPlaytest() : StagePlaytest(Index)
{
    public const int Index = 5;

    /// <summary>The gap that it aims for, and the kilometres an hour that it adds for each metre more.</summary>
    const float Gap = 22, Urgency = 3, TopSpeed = 75;

    public override string Summary => "Finds the courier at the bazaar and follows him to the yard, neither too near nor too far.";

    public static void PlayThrough(Player player)
    {
        var mission = player.BeginStage(Index);
        GetBehindTheCourier(player, mission);
        var courier = Find.First<Courier>()!;

        Follow(player, courier, until: () => mission.IsOver || courier.Share > 0.32f);
        player.Inspect("following");
        Follow(player, courier, until: () => mission.IsOver);
        player.Expect(mission.IsWon, $"to keep up, but lost him at {courier.Transform.Position} from {PlayerRig.InScene.Position}");
        player.FinishStage(Index);
    }

    public static void GetBehindTheCourier(Player player, Mission mission)
    {
        player.DriveThroughStep(mission, Texts.GetBehindTheCourier, TailStage.WaitingSpot);
        player.Inspect("courier");
    }

    protected override void PlayStage(Player player) => PlayThrough(player);

    static void Follow(Player player, Courier courier, Func<bool> until)
    {
        var (rig, van) = (PlayerRig.InScene, courier.Owner.Require<Vehicle>());
        var route = CourierRoute.Route;
        var inHisTracks = Enumerable.Range(0, (int)route.Length).Select(metre => route.PointAt(metre)).Skip((int)Gap / 2);
        var pilot = new RoutePilot(new DrivingRoute([TailStage.WaitingSpot.Position.Flat(), .. inHisTracks])) { Daring = 0.6f };
        player.Drive("follow the courier", until: () =>
        {
            float gap = Vector3.Distance(rig.Position, van.Transform.Position);
            pilot.CruiseSpeed = Math.Clamp(van.Speed + (gap - Gap) * Urgency, 0, TopSpeed);
            return until();
        }, _ => pilot);
    }
}
