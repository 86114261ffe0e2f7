namespace Tavrin.Playtest;

public sealed class HaulagePlaytest() : StagePlaytest(Index)
{
    const int Index = 2;

    public override string Summary => "Hauls a load, quits, and finds it neither lost nor offered again; then hauls the other two.";

    public static void PlayThrough(Player player)
    {
        var mission = player.BeginStage(Index);
        foreach (var job in HaulageStage.Jobs.Skip(Preferences.GetInt(HaulageStage.DeliveredKey))) Haul(player, mission, job);
        player.FinishStage(Index);
    }

    protected override void PlayStage(Player player)
    {
        Haul(player, player.BeginStage(Index), HaulageStage.Jobs[0]);
        player.StopCar();
        player.Wait(3);
        player.Inspect("paid");
        int money = Money;

        player.Restart();
        player.ExpectEqual(money, Money, "the money after quitting");
        player.EnterCity();
        PlayThrough(player);
    }

    static void Haul(Player player, Mission mission, HaulageJob job)
    {
        player.WaitForStep(mission, job.Fetch);
        player.DriveTo(job.From);
        player.Inspect($"offer-{job.Cargo}");
        player.Press(Key.Enter);
        player.WaitForStep(mission, job.Deliver);

        var (money, start) = (Money, player.SecondsPlayed);
        var office = mission.Get<TruckMissionSystems>()!;
        var order = office.missions[office.currentMission];
        player.DriveTo(job.To, until: () => PlayerRig.InScene.Position.FlatDistanceTo(job.To) < 45);
        player.Inspect($"hauling-{job.Cargo}");
        player.DriveThroughStep(mission, job.Deliver, job.To);

        player.Say($"{job.Cargo} took {player.SecondsPlayed - start:0} s and paid {order.currentReward}.");
        player.Expect(order.currentReward is >= Payouts.HaulageLeastFee and < Payouts.HaulageFirstFee, "the fee to have fallen");
        player.Expect(Money > money + order.currentReward / 2, "the fee to be paid");
    }
}
