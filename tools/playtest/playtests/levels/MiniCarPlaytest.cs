/*
 * Drives the mini car through its level: into the canal, out of time, then over the bolts and to
 * the winches that lower the gate. Steer does the driving, one straight leg at a time, by pressing
 * keys while it waits to arrive. It leaves the keys as they were on arrival, so that legs run into
 * one another, and a caller that wants to end the drive must release them.
 */
namespace Tavrin.Playtest;

public sealed class MiniCarPlaytest() : LevelPlaytest(Levels.MiniCar)
{
    public override string Summary => "Drives the mini car into the canal, runs out of time, then fills the meter and lowers the gate.";

    static Vehicle Car => Vehicles.ActivePlayerVehicle!;

    protected override void Win(Player player)
    {
        player.Wait(0.5f);
        player.Inspect("start");
        // Car looks up the active vehicle on each call, so the old one must be held to tell when
        // it is gone and another has taken its place.
        var first = Car;
        Steer(player, Garden.Canals[1].Centre.Offset(0, -9), until: () => !first.Exists());
        player.ReleaseAll();
        player.Expect(!first.Exists() && Car.Transform.Position.FlatDistanceTo(Garden.Start) < 3, "a new car after the splash");
        player.WaitUntil("the clock to run out", () => Mission.IsFailed, withinSeconds: 250);
        Retry(player);

        // Each row of five bolts is followed by a wide turn into the next.
        Vector3[][] turns =
            [[new(11, 0, 116), new(-11, 0, 116)], [new(-17, 0, 14), new(-29, 0, 14)], [new(-27, 0, 117), new(27, 0, 117)], []];
        // Pairs each row with the turn after it. The last turn is empty but still needed, since
        // Zip stops at the shorter sequence and would otherwise drop the last row.
        foreach (var (row, turn) in MiniCarScene.Bolts.Chunk(5).Zip(turns))
        {
            foreach (var point in row.Concat(turn))
            {
                // Once the meter is full the step changes, and the remaining legs end at once.
                Steer(player, point, until: () => !Mission.IsAt(Texts.FillTheMeter));
                if (point.Y > 2) player.Inspect("jump");
            }
        }

        player.WaitForStep(Mission, Texts.LowerTheGate);
        Steer(player, new Vector3(-Garden.OuterPath, 0, 118));
        WorkWinch(player, 0, new Vector3(Garden.OuterPath, 0, 116));
        WorkWinch(player, 1, new Vector3(-Garden.OuterPath, 0, 14));
        WorkWinch(player, 2);
        Steer(player, new Vector3(-Garden.OuterPath, 0, 116));
        Steer(player, Garden.Gate.Offset(0, -12));
        Steer(player, Garden.Gate);
        Steer(player, MiniCarScene.BehindTheGate, until: () => Mission.IsOver);
        player.ReleaseAll();
    }

    static void WorkWinch(Player player, int index, params Vector3[] corners)
    {
        // The corners lead round to the winch, because Steer knows only straight lines.
        foreach (var corner in corners) Steer(player, corner);
        var winch = MiniCarScene.Winches[index];
        Steer(player, winch, until: () => Player.CanClick(MiniCarScene.GateButton));
        player.Press(Key.E);
        player.WaitUntil("the car to stop", () => Car.Speed < 1, meanwhile: () => new DrivingKeys(player).Stop(Car));
        player.ReleaseAll();
        player.Inspect("winch");
        // Winches are worked in order from 0, so after winch 1 the count must be 2.
        player.ExpectEqual(index + 1, Find.First<StepAnimation>()!.pressIndex, "the steps lowered");
    }

    /// <summary>Heads straight for a point, slowing for sharp turns and backing off whatever it runs into.</summary>
    static void Steer(Player player, Vector3 point, Func<bool>? until = null)
    {
        const float Reach = 2, FullLockAt = 25, TurningSpeed = 20;
        var keys = new DrivingKeys(player);
        float movedAt = player.SecondsPlayed;
        // Ends within 2 of the point, or earlier if the caller's condition holds; with none given,
        // only the distance counts.
        bool Done() => until?.Invoke() == true || Car.Transform.Position.FlatDistanceTo(point) < Reach;
        player.WaitUntil($"to reach {point}", Done, withinSeconds: 30, meanwhile: () =>
        {
            float turn = Maths.DeltaAngle(Car.Transform.Forward.Heading(), (point - Car.Transform.Position).Heading());
            // Steers in proportion up to 25 degrees: 10 degrees off gives 0.4 of full lock, 40
            // gives all of it.
            float steer = Math.Clamp(turn / FullLockAt, -1, 1);
            // Brakes only when the turn is sharp and the car is fast, so a slow car still gets the
            // throttle it needs to come round.
            bool tooFast = MathF.Abs(turn) > FullLockAt && Car.Speed > TurningSpeed;
            keys.Apply(new VehicleControls { Steer = steer, Throttle = tooFast ? 0 : 1, Brake = tooFast ? 1 : 0 }, Car);
            if (Car.Speed > 2) movedAt = player.SecondsPlayed;
            // A car that has not exceeded a speed of 2 for a second counts as stuck. It then backs
            // off for 1.2 seconds on the opposite lock, which swings its nose towards the point.
            if (player.SecondsPlayed - movedAt < 1) return;
            keys.Apply(new VehicleControls { Steer = -steer, Brake = 1 }, Car);
            player.Wait(1.2f);
            // Gives the car a fresh second to pull away before it can count as stuck again.
            movedAt = player.SecondsPlayed;
        });
    }
}
