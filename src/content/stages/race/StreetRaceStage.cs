/*
 * Runs the street race as three mission steps: drive to the grid, wait for the count-in, and race
 * the laps. Setting must come first, because it adds the StreetRace that Build looks up. Reaching
 * the slot calls Enter, which puts the player's progress on the car; the end of the count-in then
 * frees the rivals. During the laps, two hidden objects serve as flags for winning and losing, and
 * the last step polls them.
 */
namespace Tavrin.Content;

/// <summary>Two laps of closed streets against three rivals. Only first place will do.</summary>
public static class StreetRaceStage
{
    const float SlotRadius = 2.5f;

    /// <summary>After a rival has won, a player who is close behind still gets to the line.</summary>
    const float GraceSeconds = 5;

    public static Place CarStart { get; } = StreetRace.PlayerSlot.Offset(2.9f, -12).Raised(0.1f);

    public static void Setting(SceneObject scene) => scene.Require<CityTraffic>().Thin(StreetRace.AddTo(scene).Owner, share: 0);

    public static void Build(Mission mission)
    {
        var (rig, race) = (PlayerRig.InScene, Find.First<StreetRace>()!);
        mission.Step(Texts.RaceTakeYourPlace).Reach(StreetRace.PlayerSlot, Travel.ByCar, radius: SlotRadius)
            .OnEnd(() => race.Enter(rig.Vehicle!));

        AddCountIn(mission, rig, race);
        AddLaps(mission, rig, race);
    }

    /// <summary>
    /// The starter stays hidden until the step begins, so the countdown can't run while the player
    /// is still driving to the grid. The step ends when the label shows the go text, so that text
    /// is a signal as well as a display.
    /// </summary>
    static void AddCountIn(Mission mission, PlayerRig rig, StreetRace race)
    {
        var call = mission.Hud.Screen.AddCountIn();
        var starter = mission.Owner.AddChild("Starter").Hidden();
        starter.Add(new CountdownManager
        {
            countdownText = call,
            beepSound = Sounds.Countdown,
            goSound = Sounds.CountdownGo,
            audioSource = starter.Add(new AudioSource()),
        });

        // The player gets the controls back only if still at the wheel, while the rivals are
        // released in either case.
        var step = mission.Step(Texts.RaceGetReady).OnBegin(starter.Activate).Until(() => call.Text == CountdownManager.GoText)
            .OnEnd(race.ReleaseRivals, () => rig.Vehicle?.SetControl(rig.IsDriving));

        // Held in every frame, since getting out and in again would give the controls back.
        step.Root.Add(new EachFrame(() => rig.Vehicle?.SetControl(false)));
    }

    static void AddLaps(Mission mission, PlayerRig rig, StreetRace race)
    {
        var step = mission.Step(Texts.RaceComeFirst).PointAt(() => race.NextGate, Icons.Flag).NeedsCar()
            .HintWhile(() => race.HasMissedGate, Texts.RaceMissedGate);

        // PlayerUIManager takes these as its win and lose screens, but they are empty and only
        // their active state matters.
        var (won, lost) = (step.Root.AddChild("Won").Hidden(), step.Root.AddChild("Lost").Hidden());
        var lap = step.Readouts.AddReadout("Lap", Icons.Repeat).Label;
        step.Root.Add(new PlayerUIManager { playerProgress = race.Player, lapText = lap, winUI = won, loseUI = lost });
        AddPlace(step, race);

        // The timer sits on a hidden object that is shown once a rival has finished. When it runs
        // out it raises the same lost flag, unless the win has already ended the step.
        var grace = step.Root.AddChild("Grace").Hidden();
        grace.Add(new CountdownTimer { totalTime = GraceSeconds }).onTimerEnd.Wire(lost.Activate);
        step.Root.Add(new ShownWhile(grace, () => race.HasRivalFinished));

        step.Until(() => won.ActiveSelf)
            .FailWhen(() => lost.ActiveSelf, Texts.RaceLost)
            .FailWhen(() => !race.Player.Exists(), Texts.RaceCarWrecked);
        step.Root.Add(new RaceCommentary(race.Player, rig.Hud.Toast));
    }

    static void AddPlace(MissionStep step, StreetRace race)
    {
        int racers = Rival.All.Count + 1;
        race.Ranking.rankingUI = step.Root.AddScreen("Race Board", ScreenOrder.Hud).AddBoard(racers);
        step.OnBegin(race.Ranking.RecalculateRanking);

        // IndexOf counts from 0, so the leader shows as 1. A player missing from the ranking would
        // show as 0.
        step.Readouts.AddPosition(racers, () => race.Ranking.players.IndexOf(race.Player) + 1);
    }
}
