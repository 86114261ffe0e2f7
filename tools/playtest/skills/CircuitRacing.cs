/*
 * Works the circuit by button and key: fill the tank, start the race, drive it out. Race hands the
 * car to a KitDriver on the circuit's line, and each pass of its wait picks an offset, drives,
 * then sets the other keys. The passing side is remembered only in the driver's Offset.
 */
namespace Tavrin.Playtest;

/// <summary>What a player does at the circuit.</summary>
public static class CircuitRacing
{
    const float PassingRoom = 4, WatchesAhead = 30, StuckSeconds = 2;

    public static controller Car => Find.First<controller>()!;

    public static void FillKitTank(this Player player)
    {
        player.Reach("Pump Refuel");
        player.Hold(FuelService.RefuelKey);
        player.WaitUntil("a full tank", () => Car.fuelValue >= controller.FullTank);
        player.Release(FuelService.RefuelKey);
        player.Wait(0.2f);
    }

    public static void StartRace(this Player player)
    {
        player.Click(CircuitLevel.StartButton);
        player.Wait(1.2f);
        player.Inspect("grid");
        // The car's body stays kinematic until the start, so driving before this returns would
        // move nothing.
        player.WaitUntil("the start", () => !Car.rigidbody.Kinematic);
    }

    /// <summary>Races until the mission is over, passing rivals on whichever side has more room.</summary>
    public static void Race(this Player player, Func<bool>? until = null, Action<KitDriver>? meanwhile = null)
    {
        var (car, mission, rivals) = (Car, Find.First<Mission>()!, Find.All<AIcontroller>());
        var driver = new KitDriver(player, car, Circuit.Line);
        float lastMoving = player.SecondsPlayed;
        player.WaitUntil("the race to end", () => mission.IsOver || until?.Invoke() == true, withinSeconds: 240, () =>
        {
            // Set before Drive, which steers by it.
            driver.Offset = PassingOffset(car, rivals, driver);
            driver.Drive();
            // Lighting it takes more than 3, but once lit it burns down to 0; at 2 it goes on but
            // cannot begin.
            player.Hold(Key.LeftShift, driver.HasClearRun && car.nitrusValue > (car.nitrusFlag ? 0 : 3));
            if (car.KPH > 15) lastMoving = player.SecondsPlayed;
            if (player.SecondsPlayed - lastMoving > StuckSeconds)
            {
                player.Press(Key.F);
                // Allows another two seconds before the next press.
                lastMoving = player.SecondsPlayed;
            }

            meanwhile?.Invoke(driver);
        });
        player.ReleaseAll();
    }

    static float PassingOffset(controller car, List<AIcontroller> rivals, KitDriver driver)
    {
        foreach (var rival in rivals)
        {
            var seen = car.Transform.PointToLocal(rival.Transform.Position);
            if (seen.Z < -6 || seen.Length() > WatchesAhead) continue;
            // Keeps the side already chosen until no rival is near, so the car does not weave.
            if (driver.Offset != 0) return driver.Offset;
            var beside = Circuit.At(Circuit.DistanceOf(rival.Transform.Position));
            // A rival 1 to the right of the line gives -4, to its left.
            return Vector3.Dot(rival.Transform.Position - beside.Position, beside.Rotation.Turn(Vector3.UnitX)) > 0
                ? -PassingRoom : PassingRoom;
        }

        return 0;
    }
}
