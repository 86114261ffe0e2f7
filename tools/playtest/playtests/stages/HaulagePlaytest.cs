namespace Tavrin.Playtest;

public sealed class HaulagePlaytest() : StagePlaytest(Index)
{
    const int Index = 2;

    public override string Summary => "Hauls a load, quits, and finds it neither lost nor offered again; then hauls the other two.";

    public static void PlayThrough(Player player) => HaulFrom(player, player.BeginStage(Index), 0);

    protected override void PlayStage(Player player)
    {
        const int Hauled = 1;
        Haul(player, player.BeginStage(Index), HaulageStage.Jobs[0]);
        player.StopCar();
        player.Wait(3);
        player.Inspect("paid");

        player.Restart();
        Accounts.Of(player).ExpectBalanced("the wallet after quitting");
        player.EnterCity();
        var mission = player.BeginStage(Index);
        ExpectNextJob(player, mission, Hauled);
        HaulFrom(player, mission, Hauled);
    }

    /// <summary>Hauls the loads from the one that the script knows comes next, and finishes the stage.</summary>
    static void HaulFrom(Player player, Mission mission, int first)
    {
        foreach (var job in HaulageStage.Jobs.Skip(first)) Haul(player, mission, job);
        player.FinishStage(Index);
    }

    /// <summary>What the player has hauled is neither offered again nor forgotten: the load after it is the one on offer.</summary>
    static void ExpectNextJob(Player player, Mission mission, int hauled)
    {
        var next = HaulageStage.Jobs[hauled];
        player.WaitUntil($"the step \"{next.Fetch}\"", () => mission.CurrentStep is not null);
        player.ExpectEqual(next.Fetch, mission.CurrentStep!.Goal, "the first step after quitting");
        foreach (var done in HaulageStage.Jobs.Take(hauled))
        {
            bool offered = Find.All<TruckTriggerActivator>()
                .Exists(bay => bay.isPickup && bay.Transform.Position.FlatDistanceTo(done.From) < 1);
            player.Expect(!offered, $"the {done.Cargo} not to be offered again");
        }

        player.Expect(Player.Reads($"{hauled}/{HaulageStage.Jobs.Count}"), $"the stage's counter to show {hauled} loads hauled");
    }

    static void Haul(Player player, Mission mission, HaulageJob job)
    {
        player.WaitForStep(mission, job.Fetch);
        player.DriveTo(job.From);
        player.Inspect($"offer-{job.Cargo}");
        player.Press(Key.Enter);
        player.WaitForStep(mission, job.Deliver);

        var start = player.SecondsPlayed;
        var office = mission.Get<TruckMissionSystems>()!;
        var order = office.missions[office.currentMission];
        player.DriveTo(job.To, until: () => PlayerRig.InScene.Position.FlatDistanceTo(job.To) < 45);
        player.Inspect($"hauling-{job.Cargo}");
        player.DriveThroughStep(mission, job.Deliver, job.To);

        // Once the load is delivered its fee stands still at what was paid.
        int fee = order.currentReward;
        player.Say($"{job.Cargo} took {player.SecondsPlayed - start:0} s and paid {fee}.");
        player.Expect(fee is >= Payouts.HaulageLeastFee and < Payouts.HaulageFirstFee, "the fee to have fallen");
        var accounts = Accounts.Of(player);
        accounts.Note(fee, "haulage fees");

        // The last load's fee comes with the stage's prize, which is looked for when the stage is finished.
        if (!mission.IsOver) accounts.ExpectBalanced($"the wallet after the {job.Cargo}");
    }
}
