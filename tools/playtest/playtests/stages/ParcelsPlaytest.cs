/*
 * Plays the parcel round through its bad turns before its good one. PlayStage lets the clock run
 * out and retries, restarts with the parcels collected, then wins and restarts again on the
 * result. Each restart goes through QuitAndResume, which checks the wallet and the reached stage
 * before going back to the city.
 */
namespace Tavrin.Playtest;

public sealed class ParcelsPlaytest() : StagePlaytest(Index)
{
    const int Index = 1;

    public override string Summary => "Runs out of time, quits half-way, delivers the parcels, quits on the result, and is paid just once.";

    public static void PlayThrough(Player player)
    {
        Win(player);
        player.FinishStage(Index);
    }

    protected override void PlayStage(Player player)
    {
        var idle = player.BeginStage(Index);
        player.WaitUntil("the clock to run out", () => idle.IsOver, withinSeconds: 300);
        player.Retry(idle);

        // The restart drops this mission, so Win begins the stage anew and calls Collect again.
        Collect(player, player.BeginStage(Index));
        QuitAndResume(player);
        Win(player);
        player.Say($"The round took {Find.First<Mission>()!.Seconds:0} s.");
        // Noted before the restart, so that the balance check in QuitAndResume expects the pay
        // exactly once. FinishStage is then told that it was paid before.
        Accounts.Of(player).NotePaid(Stages.All[Index].Pay, "the parcels");

        QuitAndResume(player);
        player.WaitUntil("the result to come back", () => Find.First<Mission>() is { IsWon: true });
        player.FinishStage(Index, paidBefore: true);
    }

    static void QuitAndResume(Player player)
    {
        player.Restart();
        Accounts.Of(player).ExpectBalanced("the wallet after quitting");
        // Holds after the win too, because the reached stage moves on only when the stage is
        // finished.
        player.ExpectEqual(Index, Stages.Reached, "the stage after quitting");
        player.EnterCity();
    }

    static void Win(Player player)
    {
        var mission = player.BeginStage(Index);
        Collect(player, mission);
        foreach (var (_, place) in ParcelsStage.Customers)
        {
            player.DriveTo(place.Offset(0, 4), until: () => PlayerRig.InScene.Position.FlatDistanceTo(place) < 16);
            player.GetOut();
            // The last delivery can end the mission during the walk, so that stops the walk as
            // well.
            player.WalkTo(place, reach: 1.8f, until: () => mission.IsOver);
            player.Wait(0.3f);
            player.Inspect("customer");
        }

        player.WaitUntil("the round to be done", () => mission.IsWon);
    }

    static void Collect(Player player, Mission mission)
    {
        foreach (var parcel in Find.AllTagged(Tags.Item))
        {
            // Read while the parcel still exists, since picking it up removes it and both walks
            // need the spot.
            var spot = parcel.Transform.Position;
            player.WalkTo(spot, reach: 5);
            player.Inspect("parcel");
            player.WalkTo(spot, reach: 1, until: () => !parcel.Exists());
            // The walk can end within 1 of the spot with the parcel still there. W then stays
            // down, with Space pressed repeatedly, until it is gone; W must be released before the
            // next parcel.
            player.Hold(Key.W);
            player.WaitUntil("to reach the parcel", () => !parcel.Exists(), meanwhile: () => player.Press(Key.Space, 0.1f));
            player.Release(Key.W);
        }

        player.WaitForStep(mission, Texts.DeliverTheParcels);
    }
}
