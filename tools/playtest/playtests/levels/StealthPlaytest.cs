/*
 * Fails the stealth level by sight and by sound, then plays it unseen. A LightStudy watches the
 * sentries' lights for longer than their longest round, and from then on Dash asks it for a gap
 * before each run between reed beds. The way leads court by court, with a prize taken in each
 * before its gate.
 */
namespace Tavrin.Playtest;

public sealed class StealthPlaytest() : LevelPlaytest(Levels.Stealth)
{
    /// <summary>Longer than the longest round of any sentry.</summary>
    const float StudySeconds = 50;

    public override string Summary => "Is seen once and heard once, then learns the rounds and steals the ledger unseen.";

    protected override void Win(Player player)
    {
        player.Wait(0.5f);
        player.Inspect("start");
        player.WalkTo(Place.At(0, 14), until: () => Mission.IsOver);
        player.WaitUntil("to be caught", () => Mission.IsFailed, StudySeconds);
        Retry(player);

        player.CaptureMouse();
        player.WaitUntil("a shot to give the game away", () => Mission.IsFailed, meanwhile: () => player.Press(Key.MouseLeft, 0.2f));
        Retry(player);

        // Made after the last retry, so that it studies the sentries of the attempt that counts.
        using var lights = new LightStudy(player);
        player.WalkTo(Caravanserai.Reeds[0]);
        player.Wait(StudySeconds);
        for (int court = 0; court < StealthScene.Prizes.Count; court++)
        {
            // Neighbouring courts share a bed: the first takes beds 0 to 4, the second 4 to 8. The
            // run through the gate thus ends where the next court begins.
            Vector3[] reeds = [.. Caravanserai.Reeds.Skip(4 * court).Take(5).Select(bed => bed.Position)];
            var gate = Caravanserai.Gates[court + 1];
            int beforePrize = court < 2 ? 1 : 2;
            for (int bed = 0; bed < 3; bed++)
                Dash(player, lights, bed == beforePrize ? [StealthScene.Prizes[court], reeds[bed + 1]] : [reeds[bed + 1]]);
            // If the last court has no fifth bed, Skip yields nothing and the run ends beyond the
            // gate.
            Dash(player, lights, [gate.Offset(0, -3.5f), gate.Offset(0, 3.5f), .. reeds.Skip(4)]);
        }
    }

    static void Dash(Player player, LightStudy lights, Vector3[] way)
    {
        player.Face((way[0] - PlayerRig.InScene.Position).Heading());
        player.WaitUntil("a gap between the lights", () => lights.LeaveClear(way), withinSeconds: 120, meanwhile: () => player.Wait(0.1f));
        player.Inspect("dash");
        player.Hold(Key.W);
        player.Hold(Key.LeftShift);
        foreach (var corner in way)
        {
            // A mission that is over also ends the wait, so being caught is reported by the check
            // below and not as a corner never reached. Forward stays held, and turning to face the
            // corner does the steering.
            player.WaitUntil($"to reach {corner}", () => Mission.IsOver || PlayerRig.InScene.Position.FlatDistanceTo(corner) < 0.9f,
                meanwhile: () => player.Face((corner - PlayerRig.InScene.Position).Heading()));
        }

        player.ReleaseAll();
        player.Wait(0.4f);
        player.Expect(!Mission.IsFailed, $"not to be seen on the way to {way[^1]}");
    }
}
