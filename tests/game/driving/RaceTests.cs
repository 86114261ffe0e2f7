/*
 * Tests lap counting, finishing order, the ranking board and the count-in. One test drives a
 * physical car through a gate; the others call PassedCheckpoint directly through Race and Pass,
 * which removes physics from the question. Race builds the manager with its racers and runs a
 * frame, Pass reports checkpoints and runs another, and the tests then read the racers, labels and
 * panels.
 */
namespace Tavrin.Tests;

public sealed class RaceTests : PhysicsTest
{
    [Fact]
    public void ACarOfTwoBoxesThroughTheOnlyGateOfACourseCountsOneLap()
    {
        Ground();
        var car = new DrivableCar(CarDesigns.Hatchback).At(new Vector3(0, 0, -8)).Root;
        // The test rests on this count: two colliders can each set off the gate. With a single
        // checkpoint, a second count would be a second full lap.
        Assert.Equal(2, car.GetAllInChildren<BoxCollider>().Count);
        var racer = car.Add(new PlayerProgress());
        var gate = Block(new Vector3(0, 2, 6), new Vector3(20, 4, 0.5f), "Gate");
        gate.IsTrigger = true;
        gate.Owner.Add(new CheckpointTrigger());
        Spawn(new RaceManager { totalLaps = 3, checkpoints = [Spawn("Mark").Transform], players = [racer] });
        Scenes.Spawn(car);
        Host.RunFrames();
        car.Require<RigidBody>().Velocity = new Vector3(0, 0, 12);
        Host.RunSeconds(3);

        Assert.True(car.Transform.Position.Z > 12, "The car has not gone through the gate.");
        // After one lap the checkpoint is back at -1, the state in which checkpoint 0 is the next
        // one due.
        Assert.Equal((1, -1), (racer.currentLap, racer.currentCheckpoint));
        Assert.DoesNotContain(Log.Recent, entry => entry.Message.Contains("ignored"));
    }

    [Fact]
    public void CheckpointsCountOnlyInOrderAndTheLapTextStopsAtTheLastLap()
    {
        var racer = Race(racers: 1, checkpoints: 3, laps: 2).players[0];
        var lap = Spawn(new Label());
        Spawn(new PlayerUIManager { playerProgress = racer, lapText = lap });

        // The next one due is 0, so 1 and 2 do not count, the first 0 does, and the repeated 0 and
        // the early 2 do not. That leaves checkpoint 0 on the first lap.
        Pass(racer, 1, 2, 0, 0, 2);
        Assert.Equal((0, " 1 / 2"), (racer.currentCheckpoint, lap.Text));
        // 1 and 2 complete the first lap, then 0 and 1 begin the second, so only checkpoint 2 is
        // left before the finish.
        Pass(racer, 1, 2, 0, 1);
        Assert.Equal((false, " 2 / 2"), (racer.raceFinished, lap.Text));
        // 2 ends the race and the 0 after it must change nothing. The text stays at 2 / 2, where a
        // plain lap count plus one would read 3 / 2.
        Pass(racer, 2, 0);
        Assert.Equal((true, -1, " 2 / 2"), (racer.raceFinished, racer.currentCheckpoint, lap.Text));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void WhoeverFinishesFirstStaysFirst(bool playerFirst)
    {
        var racers = Race(racers: 2, checkpoints: 2, laps: 1).players;
        var (rival, player) = (racers[0], racers[1]);
        var (won, lost) = (Spawn("Won").Hidden(), Spawn("Lost").Hidden());
        Spawn(new PlayerUIManager { playerProgress = player, lapText = Spawn(new Label()), winUI = won, loseUI = lost });

        foreach (var racer in playerFirst ? [player, rival] : racers)
        {
            racer.PassedCheckpoint(0);
            racer.PassedCheckpoint(1);
        }

        // Both racers have finished before this frame runs, so the panel has to follow the order
        // of finishing and not merely the fact that the player has finished.
        Host.RunFrames();
        Assert.Equal((playerFirst, !playerFirst), (won.IsActive, lost.IsActive));
    }

    [Fact]
    public void TheBoardSeatsAsManyAsItHasSlots()
    {
        var race = Race(racers: 2, checkpoints: 4, laps: 1);
        var slot = Spawn("Slot");
        race.rankingSystem!.rankingUI = Spawn(new RankingUI { rankSlots = [slot.Transform] });
        // Assert.Single also proves that the one slot never shows two rows at these moments.
        string Leader() => Assert.Single(slot.Children, row => row.IsActive).Name;

        Pass(race.players[0], 0);
        Assert.Equal("Row 0", Leader());
        Pass(race.players[1], 0, 1);
        Assert.Equal("Row 1", Leader());
        // Racer 0 is now at checkpoint 2 against racer 1 at checkpoint 1, so the lead changes
        // back. Two children in the slot, one per racer, show that rows are hidden and used again
        // rather than created at each change.
        Pass(race.players[0], 1, 2);
        Assert.Equal(("Row 0", 2), (Leader(), slot.Children.Count));
    }

    [Fact]
    public void ACourseWithoutCheckpointsIsReported()
    {
        Pass(Race(racers: 1, checkpoints: 0, laps: 1).players[0], 0);
        ExpectError("without checkpoints");
    }

    [Fact]
    public void TheCountInTakesASecondForEachCallAndThenLiftsTheBlocker()
    {
        var (label, blocker) = (Spawn(new Label()), Spawn("Blocker"));
        Spawn(new CountdownManager { countdownText = label, blockerObject = blocker });
        // Half a second of offset puts each look in the middle of a call, at 0.5, 1.5, 2.5 and 3.5
        // s, away from the moments of change. The last look comes at 4.5 s.
        Host.RunSeconds(0.5f);
        foreach (string call in (string[])["3", "2", "1", "Go!"])
        {
            Assert.Equal((call, true), (label.Text, blocker.IsActive));
            Host.RunSeconds(1);
        }

        Assert.False(blocker.IsActive || label.Owner.IsActive);
    }

    /// <summary>
    /// Builds a course whose racers have ids counted from 0 and rows named after them. The frame at
    /// the end means that tests work with a manager that has already been through its first update.
    /// </summary>
    RaceManager Race(int racers, int checkpoints, int laps)
    {
        var race = Spawn(new RaceManager
        {
            totalLaps = laps,
            checkpoints = [.. Enumerable.Range(0, checkpoints).Select(_ => Spawn("Gate").Transform)],
            players = [.. Enumerable.Range(0, racers).Select(id => Spawn(new PlayerProgress { rankItemPrefab = () => new($"Row {id}") }))],
            rankingSystem = Spawn(new RaceRankingSystem()),
        });
        Host.RunFrames();
        return race;
    }

    /// <summary>
    /// Reports the checkpoints in the given order within one frame, then runs a frame so that
    /// labels and the board can catch up.
    /// </summary>
    void Pass(PlayerProgress racer, params int[] checkpoints)
    {
        foreach (int checkpoint in checkpoints) racer.PassedCheckpoint(checkpoint);
        Host.RunFrames();
    }
}
