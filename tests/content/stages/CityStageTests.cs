/*
 * Plays the city scene at a chosen stage, moving the player or car straight to the places that
 * matter. OpenAt stores the stage before opening the scene, which reads it on loading, and
 * BeginStage waits longer and returns the mission.
 */
namespace Tavrin.Tests;

public sealed class CityStageTests() : EngineTest(GameScenes.All)
{
    static PlayerRig Rig => PlayerRig.InScene;

    [Fact]
    public void EveryCoinCanBeWalkedTo()
    {
        // The count is one past the last stage's index.
        OpenAt(Stages.All.Count);
        List<Vector3> way = [];
        var spots = CoinPlan.Trails.SelectMany(trail => trail.Spots).Concat(CoinPlan.Treasures.Select(treasure => treasure.Spot));
        Assert.All(spots, spot =>
        {
            Navigation.FindPath(CityPlan.Roads.NearestLane(spot).Position, spot, way);
            // The path may stop short of its goal, so its end must lie within 1 of the spot, both
            // across the ground and in height.
            Assert.True(way is [.., var end] && end.FlatDistanceTo(spot) < 1 && MathF.Abs(end.Y - spot.Y) < 1, $"No way leads to {spot}.");
        });
    }

    [Fact]
    public void ATreasureIsPaidOnceForGoodWhileAWholeTrailEarnsItsBonusOnEachVisit()
    {
        var ruby = CoinPlan.Treasures.Single(treasure => treasure.Tier == CoinTier.Ruby).Spot;
        for (int visit = 0; visit < 2; visit++)
        {
            OpenAt(Stages.All.Count);
            foreach (var spot in CoinPlan.Trails[^1].Spots.Append(ruby))
            {
                Rig.Character.Body.Transform.Position = spot;
                Host.RunSeconds(0.2f);
            }

            Restart();
        }

        OpenAt(Stages.All.Count);
        // The ruby's 5,000 counts once; the trail's five coins of 50 and its bonus count for both
        // visits.
        Assert.Equal(SaveFiles.StartingMoney + 5000 + 2 * (5 * 50 + Payouts.SilverTrail), Wallet.money);
    }

    [Fact]
    public void ThePlayerWhoCannotAffordFuelIsNotStuckInTheFirstDrive()
    {
        var mission = BeginStage(0);
        Wallet.money = 0;
        Rig.Car!.Manager.EnterCar();
        Rig.Vehicle!.Body.Teleport(Places.FuelStation, Quaternion.Identity);
        Assert.True(Host.RunUntil(() => mission.CurrentStep?.Goal == Texts.DriveToTheTower, withinSeconds: 2));
    }

    [Theory]
    [InlineData(2), InlineData(3)]
    public void AWreckInMidHaulOrMidRaceFailsTheStage(int stage)
    {
        var mission = BeginStage(stage);
        Rig.Car!.Manager.EnterCar();
        Rig.Vehicle!.Body.Teleport(stage == 2 ? HaulageStage.Jobs[0].From : StreetRace.PlayerSlot, Quaternion.Identity);
        Host.RunSeconds(0.5f);
        // Only the haul offers a load, so in the race nothing is found and the click is skipped.
        Find.Active("Accept Load")?.Require<Button>().Clicked.Raise();
        Host.RunSeconds(4);
        // The stage must still be running here, or the failure below could not be put down to the
        // wreck.
        Assert.False(mission.IsOver);

        Rig.Vehicle.Get<Kcx_Health>()!.TakeDamage(new Damage(PlayerCar.MaxHealth) { Type = DamageTypes.Script });
        Assert.True(Host.RunUntil(() => Find.Active(MissionEnd.RetryButton) is not null, withinSeconds: 15));
    }

    void OpenAt(int stage)
    {
        Preferences.SetInt(StageManager.DefaultSaveKey, stage);
        Scenes.Open(SceneNames.City);
        Host.RunSeconds(0.5f);
    }

    Mission BeginStage(int stage)
    {
        OpenAt(stage);
        Host.RunSeconds(3);
        return Find.First<Mission>()!;
    }
}
