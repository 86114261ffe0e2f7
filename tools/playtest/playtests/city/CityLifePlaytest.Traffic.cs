/*
 * Tests how the town's cars deal with an obstacle in a quiet northbound street. First the player's
 * car is left in the lane, and a driver must stop, honk and go round it; then the player stands in
 * the road, and a driver must stop. The second stage relies on the first having left the player on
 * foot close by. Both wait for whatever traffic happens to come, hence the long patience.
 */
namespace Tavrin.Playtest;

// Getting in the traffic's way.
public sealed partial class CityLifePlaytest
{
    const float TrafficPatience = 150;

    /// <summary>In the lane of a northbound street that has no lights at either end.</summary>
    static readonly Vector3 BackStreet = new(-69.5f, 0, -176);

    static void ParkInTheLane(Player player)
    {
        player.DriveTo(BackStreet);
        player.GetOut();
        player.WalkTo(BackStreet + new Vector3(7, 0, -2));
        player.Face(215);

        var parked = PlayerRig.InScene.Vehicle!.Transform;
        var traffic = CityTraffic.InScene;
        // The parked car's position is taken into the other car's own space: within 2 to either
        // side and up to 12 ahead. A car that is blocked by something else does not count.
        bool Honks(TrafficCar car) => car is { status: TrafficStatus.bloked, Speed: 0 } && car.Get<TrafficSignals>()!.Horn!.IsPlaying
            && car.Transform.PointToLocal(parked.Position) is { X: > -2 and < 2, Z: > 0 and < 12 };
        player.WaitUntil("a car to stop behind the parked one and honk", () => traffic.Cars.Any(Honks), TrafficPatience);

        // Has to follow the wait directly: First throws if no car is honking any more.
        var waiting = traffic.Cars.First(Honks);
        player.WaitUntil("it to pull out", () => waiting.Transform.Position.FlatDistanceTo(parked.Position) < 6, 20);
        player.Shot("going-round");
        // The street runs north, towards greater Z, so past means 5 further along Z.
        player.WaitUntil("it to get past", () => waiting.Transform.Position.Z > parked.Position.Z + 5, 40);
        player.Expect(waiting.status != TrafficStatus.crashed, "it to get past without touching");
    }

    static void StandInTheRoad(Player player)
    {
        var (rig, traffic) = (PlayerRig.InScene, CityTraffic.InScene);
        // Two lane offsets across is the opposite lane, clear of the car still parked in this one.
        // The close reach matters because the test below allows only 1.5 to either side.
        player.WalkTo(BackStreet with { X = BackStreet.X - 2 * CityPlan.LaneOffset, Z = BackStreet.Z - 10 }, reach: 0.4f);
        player.Face(0);

        bool HasStopped(TrafficCar car) => car is { status: TrafficStatus.bloked, Speed: 0 }
            && car.Transform.PointToLocal(rig.Position) is { X: > -1.5f and < 1.5f, Z: > 0 and < 11 };
        player.WaitUntil("a car to stop for someone in the road", () => traffic.Cars.Any(HasStopped), TrafficPatience);
        player.Shot("stopped-for-the-player");
    }
}
