namespace Tavrin.Content;

/// <summary>
/// A stage or a level as the player meets it: steps that follow one another, and then a result or a failure. It holds no rules.
/// The game's components do the work, and the steps only watch them and show how things stand.
/// </summary>
/// <example><code>
/// mission.Step(Texts.DriveToTheGarage).Reach(Places.Garage, Travel.ByCar).Hint(Texts.HintMap, Key.M);
/// mission.Step(Texts.CollectTheParcels).Count(Icons.Parcel, () => bag.itemCount, 5).TimeLimit(90);
/// </code></example>
public sealed class Mission : Component
{
    readonly List<MissionStep> steps = [];
    readonly List<(Func<bool> Holds, string Reason)> failures = [];
    int stepIndex = -1;

    Mission() { }

    public MissionHud Hud { get; private set; } = null!;

    public MissionEnd End { get; private set; } = null!;

    /// <summary>Null before the first step and once the mission is over.</summary>
    public MissionStep? CurrentStep => IsOver || stepIndex < 0 ? null : steps[stepIndex];

    public bool IsWon { get; private set; }

    public bool IsFailed { get; private set; }

    public bool IsOver => IsWon || IsFailed;

    /// <summary>Game time from its start to now, or to its end.</summary>
    public float Seconds { get; private set; }

    public Signal Won { get; } = new();

    public Signal Failed { get; } = new();

    /// <summary>A mission that is not yet in any scene. Wire <see cref="MissionEnd.Continued"/> to what comes next.</summary>
    public static Mission Create(MissionBrief brief)
    {
        var mission = new SceneObject(brief.Key).Add(new Mission());
        mission.Hud = new MissionHud(mission.Owner, brief.Icon);
        mission.End = MissionEnd.AddTo(mission.Owner, brief);
        return mission;
    }

    /// <summary>A mission that is a scene's own, as a level's is. It begins with its title card.</summary>
    public static Mission AddTo(SceneObject scene, MissionBrief brief)
    {
        var mission = Create(brief);
        mission.Hud.Screen.AddChild(TitleCard.Build(brief)).Add(new ShortLived(TitleCard.Seconds));
        scene.AddChild(mission.Owner);
        return mission;
    }

    /// <summary>Adds a component that works for the whole mission.</summary>
    public T Add<T>(T component) where T : Component => Owner.Add(component);

    /// <summary>Adds the next step. The mission is won when the last is finished.</summary>
    /// <param name="goal">What to do, in one line.</param>
    public MissionStep Step(string goal)
    {
        steps.Add(new MissionStep(this, goal, $"Step {steps.Count + 1}"));
        return steps[^1];
    }

    /// <summary>A clock that runs through all the steps, and fails the mission at zero.</summary>
    public CountdownTimer TimeLimit(float seconds) => Hud.Readouts.AddClock(seconds, () => Fail(Texts.MissionOutOfTime));

    public void FailWhen(Func<bool> holds, string reason) => failures.Add((holds, reason));

    public void Fail(string reason)
    {
        if (IsOver) return;
        Conclude(won: false);
        End.ShowFailure(reason);
        Failed.Raise();
    }

    public void Win()
    {
        if (IsOver) return;
        Conclude(won: true);
        End.PayAndShowResult(Seconds);
        Won.Raise();
    }

    protected override void OnStart() => Advance();

    protected override void OnFrame()
    {
        if (IsOver) return;
        Seconds += Clock.Delta;
        if (CurrentStep is { IsFinished: true }) Advance();
        foreach (var (holds, reason) in failures)
            if (!IsOver && holds()) Fail(reason);
    }

    void Advance()
    {
        if (CurrentStep is { } finished)
        {
            finished.Close();
            finished.Ended.Raise();
        }

        if (IsOver) return;
        if (stepIndex == steps.Count - 1)
        {
            Win();
            return;
        }

        if (++stepIndex > 0) Audio.Play(Sounds.Checkpoint);
        Hud.ShowGoal(steps[stepIndex].Goal);
        steps[stepIndex].Open();
    }

    void Conclude(bool won)
    {
        CurrentStep?.Close();
        (IsWon, IsFailed) = (won, !won);
        Hud.Screen.Deactivate();
    }
}
