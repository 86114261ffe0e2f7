/*
 * Plays short missions to a win or a failure and checks step order, way of travel, payout and time
 * limits. BeginMission lets a test describe the steps before the scene is spawned and hands back
 * the live mission. The tests then push it along with signals, positions, keys or passing time.
 */
namespace Tavrin.Tests;

public sealed class MissionTests : RigTest
{
    /// <summary>
    /// The tests repeat 700 and 3 as literals in the wallet assertions, so change them together.
    /// </summary>
    static readonly MissionBrief Brief = new("Errand", "", "Errand", "", Icons.Flag, new Payout(700, Gems: 3));

    [Fact]
    public void StepsFollowInOrderAndASignalCountsOnlyDuringItsStep()
    {
        Signal first = new(), second = new();
        var mission = BeginMission(mission =>
        {
            mission.Step("First").Until(first);
            mission.Step("Second").Until(second);
        });

        // Raising second during First changes nothing; first moves on to Second; first again is
        // ignored; second then ends the mission, which leaves no current step, hence null.
        foreach (var (signal, goal) in ((Signal, string?)[])[(second, "First"), (first, "Second"), (first, "Second"), (second, null)])
        {
            signal.Raise();
            Host.RunFrames(2);
            Assert.Equal(goal, mission.CurrentStep?.Goal);
        }

        Assert.True(mission.IsWon);
    }

    [Fact]
    public void AZoneForTheCarIsNotReachedOnFootNorOneForWalkersByCar()
    {
        var spot = CarStart.Offset(0, 30);
        var mission = BeginMission(mission =>
        {
            mission.Step("Drive").Reach(spot, Travel.ByCar);
            mission.Step("Walk").Reach(spot, Travel.OnFoot, radius: 6);
        });

        Rig.Character.Body.Transform.Position = spot.Offset(-1.8f, 0);
        Host.RunSeconds(0.3f);
        Assert.Equal("Drive", mission.CurrentStep?.Goal);

        Rig.Character.Body.Transform.Position = CarStart.Offset(-1.8f, 0);
        Host.RunSeconds(0.3f);
        Press(Key.E);
        // The player is now inside the walking zone but still seated, so Walk must stay open until
        // E puts them on foot.
        Car.Body.Teleport(spot, spot.Rotation);
        Host.RunSeconds(0.5f);
        Assert.Equal("Walk", mission.CurrentStep?.Goal);

        Press(Key.E);
        Assert.True(mission.IsWon);
    }

    [Fact]
    public void AMissionWonAgainIsNotPaidAgain()
    {
        for (int time = 0; time < 2; time++)
        {
            int left = 0;
            BeginMission(mission => mission.End.Continued.Wire(() => left++));
            Host.RunSeconds(2);
            Assert.Equal((0, time == 0), (Clock.Scale, IsShown("Prize")));

            Press(Key.Enter);
            // The second Enter shows that Continued is raised once however often the key is
            // pressed.
            Press(Key.Enter);
            Assert.Equal((1, 1), (left, Clock.Scale));
            Assert.Equal((SaveFiles.StartingMoney + 700, SaveFiles.StartingGems + 3), (Wallet.money, Wallet.Gem));
            // The wallet carries over to the second pass, so a second payout would show as 1400
            // above the start.
            Restart();
        }
    }

    [Fact]
    public void AMissionWonWithAWalletNearTheTopPaysUpToTheMostThereCanBe()
    {
        // Adding 700 would pass int.MaxValue by 53 and adding 3 gems would pass it by 2, so an
        // unchecked sum would wrap to a negative.
        InfoFile.Save(SaveFiles.Wallet, new PlayerData_Storage { money = 2_147_483_000, Gem = int.MaxValue - 1 });
        BeginMission(_ => { });
        Host.RunSeconds(2);
        Assert.True(IsShown("Prize"));
        Assert.Equal((int.MaxValue, int.MaxValue), (Wallet.money, Wallet.Gem));
        Assert.Equal(int.MaxValue, InfoFile.Load<PlayerData_Storage>(SaveFiles.Wallet)!.money);
    }

    [Fact]
    public void AClockRunsOnlyDuringItsStepAndAFailedMissionCannotBeWon()
    {
        bool ready = false, done = false;
        var mission = BeginMission(mission =>
        {
            mission.Step("Wait").Until(() => ready);
            mission.Step("Hurry").TimeLimit(1).Until(() => done);
        });

        // These two seconds exceed the limit of 1, so a clock that started before its step would
        // already have failed the mission. Afterwards 0.8 is within the limit and 1.2 is past it.
        Host.RunSeconds(2);
        ready = true;
        Host.RunSeconds(0.8f);
        Assert.False(mission.IsOver);
        Host.RunSeconds(0.4f);
        done = true;
        Host.RunSeconds(2);
        Assert.Equal((true, true, SaveFiles.StartingMoney), (mission.IsFailed, IsShown(MissionEnd.RetryButton), Wallet.money));
    }

    Mission BeginMission(Action<Mission> describe)
    {
        Begin(scene => describe(Mission.AddTo(scene, Brief)));
        return Find.First<Mission>()!;
    }
}
