namespace Tavrin.Content;

/// <summary>
/// The race itself: the rivals and their path, the gates that count the laps, and the grid. None of it is there until it begins.
/// </summary>
public sealed class CircuitRace
{
    public const int Laps = 3;

    const int Gates = 24;
    const float NodeSpacing = 5;

    /// <summary>Not enough to pass the whole grid before the first bend.</summary>
    const float StartingNitro = 4;

    /// <summary>Wide enough to span the pit lane too.</summary>
    static readonly Vector3 GateSize = new(2 * Circuit.PitEdge + 4, 8, 3);

    /// <summary>The quickest starts in front, since none of them knows how to overtake.</summary>
    static readonly (Colour Paint, float Pace, int LookAhead)[] Entrants =
        [(Colour.Hex(0xF4F1E8), 123, 4), (Colour.Hex(0x7442B8), 116, 5), (Colour.Hex(0xE8559A), 108, 4)];

    readonly KitCar player;
    readonly RaceRankingSystem ranking;
    readonly PlayerProgress[] rivalProgress;

    public CircuitRace(SceneObject scene, KitCar player)
    {
        this.player = player;
        Root = scene.AddChild("Race").Hidden();
        AddPath();
        Rivals = [.. Entrants.Select((entrant, box) =>
            AddRival(new KitRival(Circuit.Grid(box), entrant.Paint, entrant.Pace, entrant.LookAhead)))];
        rivalProgress = [.. Rivals.Select((rival, index) => rival.Root.Add(new PlayerProgress { playerID = index + 1 }))];
        Progress = player.Root.Add(new PlayerProgress { totalLaps = Laps });
        ranking = Root.Add(new RaceRankingSystem());
        Root.Add(new RaceManager
        {
            totalLaps = Laps,
            checkpoints = [.. Enumerable.Range(0, Gates).Select(AddGate)],
            players = [.. rivalProgress, Progress],
            rankingSystem = ranking,
            showDebug = false,
        });
        AddFinishLine();
    }

    public SceneObject Root { get; }

    public IReadOnlyList<KitRival> Rivals { get; }

    public PlayerProgress Progress { get; }

    /// <summary>The player's, counted from 1.</summary>
    public int Position => ranking.players.IndexOf(Progress) + 1;

    public bool IsWon => HasFinished && Position == 1;

    public bool IsLost => HasFinished ? Position > 1 : Array.TrueForAll(rivalProgress, static rival => rival.raceFinished);

    bool HasFinished => player.Controller.hasFinished && Progress.raceFinished;

    /// <summary>Brings the cars to the grid and holds them there.</summary>
    public void LineUp()
    {
        var box = Circuit.Grid(Rivals.Count);
        player.Body.Teleport(box, box.Rotation);
        player.Controller.nitrusValue = StartingNitro;
        Hold(true);
        Root.Activate();
    }

    public void Release() => Hold(false);

    void Hold(bool held)
    {
        foreach (var car in Rivals.Append<KitBody>(player)) car.Body.Kinematic = held;
    }

    KitRival AddRival(KitRival rival)
    {
        Root.AddChild(rival.WithEngineRunning().Root).Add(new TrackMarshal(rival.Body) { WatchesOverIt = true });
        return rival;
    }

    void AddPath()
    {
        var path = Root.AddChild("Path");
        path.Tag = KitTags.Path;
        for (float distance = 0; distance < Circuit.Line.Length - NodeSpacing / 2; distance += NodeSpacing)
            path.AddChild("Node", Circuit.At(distance));
        path.Add(new trackWaypoints()).CollectNodes();
    }

    Transform AddGate(int index) => Root.AddZone($"Gate {index}", Circuit.At(Circuit.Line.Length * (index + 1) / Gates), GateSize)
        .With(new CheckpointTrigger { checkpointIndex = index }).Transform;

    // The line is crossed on every lap, so it is only a finish line on the run up to the last crossing.
    void AddFinishLine()
    {
        var line = Root.AddZone("Finish Line", Circuit.At(0), GateSize).Hidden();
        line.Tag = KitTags.Finish;
        Root.Add(new ShownWhile(line, () =>
            Progress.raceFinished || (Progress.currentLap == Laps - 1 && Progress.currentCheckpoint == Gates - 2)));
        player.Root.Add(new finishTrigger { Controller = player.Controller });
    }
}
