/*
 * Plays the bays that need driving or walking, one method to a bay, run after the bay has been
 * entered. A trial holds or taps keys and then waits for something in the scene, so a key held
 * early goes on acting through the steps below it. Some trials end with a key still down and leave
 * its release to the caller. The hazard trial also leaves the scene, and has to find its way back
 * before it returns.
 */
namespace Tavrin.Playtest;

// The bays that are played out on the apron, at the wheel or on foot.
public sealed partial class ProvingGroundPlaytest
{
    static void TrySlipGraph(Player player)
    {
        var car = Find.First<SlipTestCar>()!;
        player.Hold(Key.W);
        player.WaitUntil("the car to gather speed", () => car.Body.Speed > 8);
        player.Press(Key.D, 1);
        // Forward.X is the sine of the turn away from the Z axis, so 0.2 stands for about 12
        // degrees.
        player.Expect(car.Transform.Forward.X > 0.2f && car.Graph.IsRunning, "a turn to the right under the graph");
        player.Inspect("slip");
    }

    static void TryChaseCameras(Player player)
    {
        var (car, marker) = (Find.First<Vehicle>()!.Transform, Find.First<RacingUitargetfinder>()!.Transform);
        for (int camera = 0; camera < 3; camera++)
        {
            player.Hold(Key.D);
            // Read afresh in each round, because the C at the end of the last round has changed
            // the camera. D stays down, so the car drives in a curve.
            var before = Viewpoint;
            player.Press(Key.W, 2.5f);
            player.Expect(Vector3.Distance(before, Viewpoint) > 3, $"chase camera {camera} to move");
            player.Expect(Vector3.Distance(car.Position, Viewpoint) < 25, $"chase camera {camera} to keep up");

            // The marker trails by some eight physics steps, which are longer on a slow machine.
            float trail = 1 + car.Owner.Require<RigidBody>().Speed * Clock.Step * 10;
            // At speed 10 and a step of 0.02 the marker may trail by 1 + 10 × 0.02 × 10 = 3.
            player.Expect(Vector3.Distance(car.Position, marker.Position) < trail, "the marker to keep up");
            player.Inspect($"chase-{camera}");
            player.Press(Key.C);
        }
    }

    static void TryTraffic(Player player)
    {
        var cars = Find.First<TrafficSystem>()!.ActiveCars;
        player.Wait(3);
        player.Expect(Moving().Count >= 4, "traffic that drives");
        player.Inspect("traffic");
        player.Slide("Reach", 20);
        player.Wait(1);
        var mast = Find.Active(PlayerPositionManager.AnchorName)!.Transform.Position;
        // The limit lies 10 beyond the reach of 20, which leaves room for cars near the edge. An
        // empty list passes too.
        player.Expect(Moving().TrueForAll(car => Vector3.Distance(car.Transform.Position, mast) < 30), "far cars to stand still");
        player.Expect(cars.Any(car => !car.Owner.Require<MeshRenderer>().Enabled), "the farthest cars to be hidden");
        player.Shot("traffic-short-reach");
        player.Slide("Reach", 85);
        player.Wait(2);
        player.Expect(Moving().Count >= 4, "the traffic to drive on");

        // Takes a second to run, and returns the cars that came more than 0.5 away from where they
        // were. ToList fixes the old positions before the wait; a lazy query would read both
        // positions afterwards and find no movement.
        List<TrafficCar> Moving()
        {
            var before = cars.Select(car => (Car: car, car.Transform.Position)).ToList();
            player.Wait(1);
            return [.. before.Where(was => Vector3.Distance(was.Position, was.Car.Transform.Position) > 0.5f).Select(was => was.Car)];
        }
    }

    static void TryPatrolCar(Player player)
    {
        player.Press(Key.H);
        var lights = Find.First<PoliceLight>()!;
        // The lamps are waited for in turn, so they need not be lit at the same moment.
        player.WaitUntil("the red lamp", () => lights.redLight!.IsActive);
        player.WaitUntil("the blue lamp", () => lights.blueLight!.IsActive);
        ClickToShow(player, "Steering_Wheel_Button", "Steering Wheel");
        player.Inspect("patrol");
        ClickToShow(player, "Button_Steering_Button", "Steering Arrows");

        player.Hold(Key.Space);
        player.WaitUntil("a squeal", () => Find.First<SKID_Sound>()!.tormoz!.IsPlaying);
        player.Release(Key.Space);
        var crash = Find.First<Accident_sound>()!.Impact!;
        // Has to come before the drive at the barrier: a missing clip shows that no crash has
        // sounded so far.
        player.Expect(crash.Clip is null, "no crash on open ground");
        player.Hold(Key.W);
        player.WaitUntil("a crash at the barrier", () => crash.IsPlaying);
    }

    static void TryHazards(Player player)
    {
        var rig = PlayerRig.InScene;
        player.Inspect("hazard");
        player.GetIn();
        player.Hold(Key.W);
        player.WaitUntil("the patch to kill the driver", () => !rig.IsDriving && rig.Health.Fraction == 0);
        // W is let go while the driver is dead, so that the revived player does not walk off with
        // it.
        player.ReleaseAll();
        player.WaitUntil("the player to be back", () => rig.Health.Fraction > 0);
        player.Wait(1);
        // The walk ends when the scene changes; the small reach keeps the player going right up to
        // the spot.
        player.WalkTo(Find.First<SSS>()!.Transform.Position, reach: 0.1f, until: () => Scenes.ActiveName == SceneNames.Gatehouse);
        player.ReleaseAll();
        ReturnFromTheGatehouse(player);
    }

    static void TryRange(Player player)
    {
        int money = Money;
        player.Inspect("range");
        var dummy = Find.All<RangeDummy>()[0];
        player.Shoot(dummy.Owner.Require<Health>());
        player.WaitUntil("pay for the dummy", () => Money > money, withinSeconds: 3);
        player.Press(Key.Digit9);
        // Key 9 is meant to be refused. The error is expected here, before the caller asks for a
        // clean log.
        player.ExpectError(InventoryManager.Refusal);
        var alarm = Find.First<EnemyDetectSound>()!;
        player.WalkTo(alarm.Transform.Position, reach: 0.1f, until: () => alarm.PlayerDetected!.IsPlaying);
    }
}
