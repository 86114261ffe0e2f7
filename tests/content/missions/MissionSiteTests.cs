/*
 * Checks mission triggers that depend on where the player stands and whether they are in the car,
 * each furnished through Begin.
 */
namespace Tavrin.Tests;

public sealed class MissionSiteTests : RigTest
{
    [Fact]
    public void ACarReachesAGoalOnlyWithThePlayerInIt()
    {
        bool reached = false;
        // The player starts 1.8 left of CarStart, 2.8 from this zone's centre, while the parked
        // car is only 1 away.
        Begin(scene => scene.AddRoundZone("Goal", CarStart.Offset(1, 0), 1)
            .Add(new GoalZone(Travel.AnyWay)).Reached.Wire(() => reached = true));
        Assert.False(reached);

        Press(Key.E, seconds: 0.5f);
        Assert.True(reached);
    }

    [Fact]
    public void ABombCannotBePlantedFromAfarAfterDrivingOff()
    {
        Begin(scene => scene.AddBombSite(CarStart.Offset(-2, 0), scene, onArmed: () => { }));
        Assert.True(IsShown(BombSites.PlantButton));

        Rig.Car!.Manager.EnterCar();
        Press(Key.W, seconds: 3);
        Rig.Car.Manager.ExitCar();
        Host.RunSeconds(0.5f);
        Assert.False(IsShown(BombSites.PlantButton));
    }
}
