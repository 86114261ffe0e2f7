namespace Tavrin.Content;

/// <summary>
/// One thing to do in a <see cref="Mission"/>. It is finished when any of the ends that it was given is reached.
/// Its methods return the step, so that they read as one description.
/// </summary>
public sealed class MissionStep
{
    const float CarZoneRadius = 6, FootZoneRadius = 2;

    readonly PlayerFinder player = new();
    readonly Mission mission;
    readonly SceneObject hints;
    readonly List<Func<bool>> ends = [];
    bool finished;

    internal MissionStep(Mission mission, string goal, string name)
    {
        (this.mission, Goal) = (mission, goal);
        Root = mission.Owner.AddChild(name).Hidden();
        Readouts = mission.Hud.Readouts.AddRow(name, spacing: MissionHud.Spacing).Hidden();
        hints = mission.Hud.Hints.AddColumn(name, spacing: MissionHud.Spacing).Hidden();
    }

    public string Goal { get; }

    /// <summary>Active only during this step: the place for its zones, markers and targets.</summary>
    public SceneObject Root { get; }

    /// <summary>A row under the goal line, shown only during this step, for chips and meters.</summary>
    public SceneObject Readouts { get; }

    public Signal Began { get; } = new();

    /// <summary>Raised when it was finished; not when the mission fails during it.</summary>
    public Signal Ended { get; } = new();

    public bool IsCurrent => mission.CurrentStep == this;

    internal bool IsFinished => finished || ends.Exists(static end => end());

    /// <summary>Does nothing unless the step is under way, so it is safe to wire to anything.</summary>
    public void Finish() => finished |= IsCurrent;

    public MissionStep Until(Func<bool> holds)
    {
        ends.Add(holds);
        return this;
    }

    public MissionStep Until(Signal signal)
    {
        signal.Wire(Finish);
        return this;
    }

    /// <summary>Marks a zone, and ends when the player is in it.</summary>
    public MissionStep Reach(Place place, Travel travel = Travel.AnyWay, Icon? icon = null, float radius = 0)
    {
        if (radius <= 0) radius = travel == Travel.OnFoot ? FootZoneRadius : CarZoneRadius;
        var zone = Root.AddRoundZone("Goal Zone", place, radius);
        zone.AddGoalMarker(icon ?? Icons.Flag, radius);
        if (travel == Travel.ByCar) NeedsCar();
        return Until(zone.Add(new GoalZone(travel)).Reached);
    }

    /// <summary>Marks a spot, with a ring on the ground if it has a radius.</summary>
    public MissionStep PointAt(Place place, Icon? icon = null, float radius = 0)
    {
        Root.AddChild("Goal", place.Position).AddGoalMarker(icon ?? Icons.Flag, radius);
        return this;
    }

    /// <summary>Marks something that may move, for as long as it exists and is active.</summary>
    public MissionStep PointAt(SceneObject target, Icon? icon = null) => PointAt(() => target, icon);

    /// <summary>Marks whichever object is the goal just now, and nothing while there is none.</summary>
    public MissionStep PointAt(Func<SceneObject?> target, Icon? icon = null)
    {
        Root.Add(new MarkerCarrier(Root.AddGoalMarker(icon ?? Icons.Target).Owner, target));
        return this;
    }

    /// <summary>Shows all of several targets on the maps, and points at the nearest that still exists and is active.</summary>
    public MissionStep PointAtNearest(IReadOnlyList<SceneObject> targets, Icon icon)
    {
        foreach (var target in targets)
            Root.Add(new MarkerCarrier(Root.AddChild("Pin").With(new MapPin(icon, Theme.Saffron)), () => target));
        return PointAt(() => player.Nearest(targets), icon);
    }

    /// <summary>Reminds a player who is on foot to get in, and shows where the car is.</summary>
    public MissionStep NeedsCar()
    {
        SceneObject? ParkedCar() => player.Rig is { IsDriving: false } rig ? rig.Vehicle?.Owner : null;
        Root.Add(new MarkerCarrier(Root.AddGoalMarker(Icons.Car, colour: Theme.Turquoise).Owner, ParkedCar));
        return HintWhile(() => ParkedCar() is not null, Texts.MissionGetInTheCar, Key.E);
    }

    /// <summary>Shows a count such as 2 / 5, and ends when it is complete.</summary>
    public MissionStep Count(Icon icon, Func<int> count, int total)
    {
        Readouts.AddCounter(icon, count, total);
        return Until(() => count() >= total);
    }

    /// <summary>A clock for this step alone, which fails the mission at zero.</summary>
    public MissionStep TimeLimit(float seconds)
    {
        Readouts.AddClock(seconds, () => mission.Fail(Texts.MissionOutOfTime));
        return this;
    }

    public MissionStep FailWhen(Func<bool> holds, string reason)
    {
        mission.FailWhen(() => IsCurrent && holds(), reason);
        return this;
    }

    /// <summary>A few words beside their keys, at the left of the screen. There is room for two at a time.</summary>
    public MissionStep Hint(string text, params Key[] keys) => HintWhile(() => true, text, keys);

    public MissionStep DrivingHint(string text, params Key[] keys) => HintWhile(() => player.Rig is { IsDriving: true }, text, keys);

    public MissionStep WalkingHint(string text, params Key[] keys) => HintWhile(() => player.Rig is { IsDriving: false }, text, keys);

    public MissionStep HintWhile(Func<bool> holds, string text, params Key[] keys)
    {
        hints.Add(new ShownWhile(hints.AddHint(text, keys).Hidden(), holds));
        return this;
    }

    public MissionStep OnBegin(params Action[] actions)
    {
        Began.Wire(actions);
        return this;
    }

    public MissionStep OnEnd(params Action[] actions)
    {
        Ended.Wire(actions);
        return this;
    }

    internal void Open()
    {
        Show(true);
        Began.Raise();
    }

    internal void Close() => Show(false);

    void Show(bool shown)
    {
        Root.SetActive(shown);
        Readouts.SetActive(shown);
        hints.SetActive(shown);
    }
}
