namespace Tavrin.Content;

/// <summary>The circuit with its gates and the rivals on the grid. They wait there until the player has been entered.</summary>
public sealed class StreetRace : Component
{
    public const int Laps = 2;

    /// <summary>From wall to wall, so that a gate can only be missed by leaving the street.</summary>
    static readonly Vector3 GateSize = new(2 * (CityPlan.RoadHalfWidth + CityPlan.PavementWidth), 8, 3);

    readonly List<SceneObject> gates = [];
    readonly List<(Vehicle Car, PlayerProgress Progress)> rivals = [];
    readonly SceneObject?[] arches;

    StreetRace(SceneObject root)
    {
        StreetCircuitProps.AddTo(root);
        arches = [.. StreetCircuit.Gates.Select((place, index) => AddGate(root, place, index))];
        foreach (var (place, rival) in Rival.All.Index()) AddRival(root, rival, place);
        Ranking = root.Add(new RaceRankingSystem());
        root.Add(new RaceManager
        {
            totalLaps = Laps,
            checkpoints = [.. gates.Select(gate => gate.Transform)],
            players = [.. rivals.Select(rival => rival.Progress), Player],
            rankingSystem = Ranking,
            showDebug = false,
        });
    }

    public static Place PlayerSlot => StreetCircuit.GridSlot(Rival.All.Count);

    /// <summary>It goes onto whichever car the player brings to the grid.</summary>
    public PlayerProgress Player { get; } =
        new() { rankItemPrefab = () => RaceWidgets.Row(Texts.RacerYou, Theme.Turquoise, isPlayer: true) };

    public RaceRankingSystem Ranking { get; }

    public SceneObject NextGate => gates[Player.currentCheckpoint + 1];

    public bool HasRivalFinished => rivals.Exists(static rival => rival.Progress.raceFinished);

    /// <summary>Whether the player is on the circuit, but well past the gate that is due.</summary>
    public bool HasMissedGate => IsPlayerIn && NextGate.Transform.PointToLocal(Player.Transform.Position) is var seen
        && seen.Z > CityPlan.Pitch / 4 && MathF.Abs(seen.X) < GateSize.X / 2;

    bool IsPlayerIn => Player.IsRunning;

    public static StreetRace AddTo(SceneObject scene)
    {
        var root = scene.AddChild("Street Race");
        return root.Add(new StreetRace(root));
    }

    /// <summary>Stands the player's car on its place, behind the rivals, with a full tank.</summary>
    public void Enter(Vehicle car)
    {
        car.Body.Teleport(PlayerSlot.Position with { Y = car.Transform.Position.Y }, PlayerSlot.Rotation);
        car.Body.Halt();
        car.Fuel.Add(car.Fuel.Capacity);
        car.Owner.Add(Player);
    }

    public void ReleaseRivals()
    {
        foreach (var (car, _) in rivals) car.SetControl(true);
    }

    /// <summary>Only the arch that is due stands, with the one before and the one after it, so that the way is in no doubt.</summary>
    protected override void OnFrame()
    {
        int next = Player.currentCheckpoint + 1;
        for (int i = 0; i < arches.Length; i++) arches[i]?.SetActive(Math.Abs(i - next) <= 1);
    }

    SceneObject? AddGate(SceneObject root, Place place, int index)
    {
        gates.Add(root.AddZone("Gate", place, GateSize).With(new CheckpointTrigger { checkpointIndex = index }));
        return place == StreetCircuit.FinishLine ? null : gates[^1].AddModel(PropModels.CheckpointArch).Owner;
    }

    void AddRival(SceneObject root, Rival rival, int place)
    {
        var slot = StreetCircuit.GridSlot(place);
        var pilot = new RoutePilot(StreetCircuit.Route) { Overtakes = true };
        var car = new DrivableCar(rival.Car).At(slot, slot.Yaw).DrivenBy(pilot);
        (car.Root.Name, car.Bodywork.Finish.Paint.Colour) = (rival.Name, rival.Colour);
        car.Vehicle.SetControl(false);

        var progress = car.Root.Add(new PlayerProgress { playerID = place + 1 });
        progress.rankItemPrefab = () => RaceWidgets.Row(rival.Name, rival.Colour);
        car.Root.Add(new RivalPace(rival, pilot, () => IsPlayerIn ? MetresOf(progress) - MetresOf(Player) : 0));
        car.Root.Add(new CarRotationFlipper());
        car.Root.Add(new MapPin(Icons.Car, rival.Colour));
        root.AddChild(car.Root);
        rivals.Add((car.Vehicle, progress));
    }

    /// <summary>Roughly how far a racer has come.</summary>
    float MetresOf(PlayerProgress racer)
    {
        int next = racer.currentCheckpoint + 1;
        float toGate = racer.Transform.Position.FlatDistanceTo(gates[next].Transform.Position);
        return (racer.currentLap + (float)next / gates.Count) * StreetCircuit.Route.Length - toGate;
    }
}
