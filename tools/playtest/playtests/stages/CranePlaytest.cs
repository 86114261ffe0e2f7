/*
 * Plays the crane stage, in which the claw fetches bombs and drops them on trucks until none is
 * left whole, and a closing film follows. PlayThrough is the short way, used by the campaign: it
 * watches the film for a while and skips it. PlayStage first loses to the clock, retries, and then
 * quits during the film to see that the win was kept. Both share TakeTheControls and
 * BombTheTrucks.
 */
namespace Tavrin.Playtest;

public sealed class CranePlaytest() : StagePlaytest(Index)
{
    const int Index = 7;

    public override string Summary => "Lets the crane's clock run out, then bombs the trucks, and quits in the film without losing.";

    public static void PlayThrough(Player player)
    {
        var mission = BombTheTrucks(player);
        foreach (string shot in (string[])["yard", "bazaar", "tower"])
        {
            player.Wait(shot == "yard" ? 4 : 5.5f);
            player.Inspect($"finale-{shot}");
        }

        player.Click(Finale.SkipButton);
        // The half second is short on purpose: the skip has to end the film, not its natural
        // close.
        player.WaitUntil("the film to end", () => mission.IsWon, withinSeconds: 0.5f);
        player.FinishStage(Index);
    }

    protected override void PlayStage(Player player)
    {
        var idle = TakeTheControls(player);
        player.WaitUntil("the clock to run out", () => idle.IsOver, withinSeconds: 130);
        player.Retry(idle);
        BombTheTrucks(player);
        player.Wait(4);
        player.Inspect("finale-yard");

        // The game is closed while the film runs, before the stage is finished by hand. The wallet
        // must still balance, and the stage must count as won when begun again.
        player.Restart();
        Accounts.Of(player).ExpectBalanced("the wallet after quitting in the film");
        player.EnterCity();
        player.Expect(player.BeginStage(Index).IsWon, "the stage to be won still");
        player.FinishStage(Index);
    }

    static Mission TakeTheControls(Player player)
    {
        var mission = player.BeginStage(Index);
        player.DriveTo(Places.YardGate.Offset(0, -10));
        player.GetOut();
        player.WalkTo(Places.CraneControls, until: () => mission.IsAt(Texts.FetchABomb));
        player.WaitForStep(mission, Texts.FetchABomb);
        player.Wait(0.5f);
        player.Inspect("crane");
        return mission;
    }

    static Mission BombTheTrucks(Player player)
    {
        var mission = TakeTheControls(player);
        var claw = Find.First<ClawBombSystem>()!;
        var trucks = Find.All<SmugglersTruck>();
        // The list is taken once and wrecked trucks are passed over. A truck that was missed is
        // still whole, so it is picked again with a new bomb.
        while (trucks.Find(truck => !truck.IsWrecked) is { } target)
        {
            Work(player, claw, () => CraneStage.BombPad, claw.pickButton!, () => claw.hasBomb);
            Work(player, claw, () => target.Transform.Position, claw.dropButton!, () => !claw.hasBomb);
            // Gives the bomb time to land before the loop asks whether the truck is wrecked.
            player.Wait(0.9f);
            player.Shot("hit");
        }

        player.WaitForStep(mission, Texts.FinaleYard);
        return mission;
    }

    /// <summary>Swings the claw after a point, and presses the button whenever it shows.</summary>
    static void Work(Player player, ClawBombSystem claw, Func<Vector3> goal, SceneObject button, Func<bool> done)
    {
        const float TurnSlack = 1.5f, ReachSlack = 0.6f;
        player.WaitUntil($"to use '{button.Name}'", done, withinSeconds: 40, meanwhile: () =>
        {
            // Both points are measured from the crane, and the goal is asked for again on each
            // pass, so a moving truck is followed.
            Vector3 have = claw.Transform.Position - Places.Crane.Position, want = goal() - Places.Crane.Position;
            float turn = Maths.DeltaAngle(have.Heading(), want.Heading()), outward = want.Flat().Length() - have.Flat().Length();
            // Hold takes the wanted state, so a key goes up once the error is within the slack,
            // which keeps the claw from swinging to and fro. With the claw 10 out and the goal at
            // 12, W is held; at 11.5 both W and S are up.
            player.Hold(Key.D, turn > TurnSlack);
            player.Hold(Key.A, turn < -TurnSlack);
            player.Hold(Key.W, outward > ReachSlack);
            player.Hold(Key.S, outward < -ReachSlack);
            if (!button.IsActive) return;
            player.Shot("over-the-mark");
            player.Press(Key.Space);
        });
        // The wait can end with a key still held, which would carry the claw on.
        player.ReleaseAll();
    }
}
