/*
 * Leads the player from the park gate to the camp, then through three mines and two waves of
 * drones. Build puts the supplies under the mission, so they do not depend on any one step, while
 * mines and drones belong to the steps that use them. Each fight keeps its own tally, which drives
 * its readout; the drones' tally also brings in the second wave.
 */
namespace Tavrin.Content;

/// <summary>
/// The first fight: supplies and three mines to learn the gun on, and then five drones over the park's lawn, in two waves.
/// </summary>
public static class DronesStage
{
    /// <summary>
    /// Must match the launches in FightTheDrones: two drones straight under the step, and five in
    /// all with the three of the hidden wave. If AllDrones were higher than the number launched,
    /// the step could not end.
    /// </summary>
    public const int FirstWave = 2, AllDrones = 5;

    const float GateRadius = 10, CampRadius = 2.5f;

    /// <summary>A wave comes down from this far above its circuits.</summary>
    const float Descent = 16;

    public static readonly Place CarStart = CityPlayer.RoadsideNear(Places.Garage);
    public static readonly Place BeforeTheGate = Places.ParkGate.Offset(0, -8);
    public static readonly Place Camp = Lawn.Offset(-4, -38);

    /// <summary>
    /// A property, not a field, because Camp is initialised above it: a static field declared here
    /// would still be empty at that point.
    /// </summary>
    static Place Lawn => Places.ParkLawn;

    public static void Build(Mission mission)
    {
        var rig = PlayerRig.InScene;
        Furnish(mission.Owner);

        mission.Step(Texts.GoToThePark).Reach(BeforeTheGate, icon: Icons.Drone, radius: GateRadius)
            .WalkingHint(Texts.MissionGetInTheCar, Key.E);

        // The checkpoint moves to the camp before the first mines come into play, so a player who
        // falls in either fight starts again beside the supplies.
        mission.Step(Texts.WalkToTheCamp).Reach(Camp, Travel.OnFoot, Icons.Ammo, CampRadius)
            .DrivingHint(Texts.HintGetOut, Key.E)
            .OnEnd(() => rig.Combat.Respawn.SetCheckpoint(Camp));

        ClearTheMines(mission.Step(Texts.ShootTheMines));
        FightTheDrones(mission.Step(Texts.ShootTheDrones), rig);
    }

    static void Furnish(SceneObject root)
    {
        root.AddCrateWall(Camp.Offset(-5, 2, turn: 20), length: 3, layers: 2);
        root.AddCrateWall(Lawn.Offset(9, -16, turn: -15), length: 3, layers: 2);
        root.AddCrateWall(Lawn.Offset(-9, -4, turn: 30), length: 3, layers: 2);
        root.AddCrateWall(Lawn.Offset(7, 12), length: 4, layers: 2);

        root.AddPickup(Pickups.Ammunition, Camp.Offset(-2.2f, 0.6f));
        root.AddPickup(Pickups.Medicine, Camp.Offset(2.2f, 0.6f));
        root.AddPickup(Pickups.Grenades, Camp.Offset(0, 2));
        root.AddPickup(Pickups.Ammunition, Lawn.Offset(-10, -6));
        root.AddPickup(Pickups.Medicine, Lawn.Offset(7, 10));
        root.AddPickup(Pickups.Speed, Lawn.Offset(9, -18));
        root.AddPickup(Pickups.Speed, Places.ParkGate.Offset(3, 6));
    }

    static void ClearTheMines(MissionStep step)
    {
        Place[] spots = [Camp.Offset(-3, 10), Camp.Offset(3, 13), Camp.Offset(8.5f, 10)];
        SceneObject[] mines = [.. spots.Select(spot => step.Root.AddMine(spot).Owner)];
        // Shared by the three handlers and the readout. Counting explosions means that a mine
        // scores whatever set it off.
        int cleared = 0;
        foreach (var mine in mines) mine.Require<Explosive>().Exploded.Wire(_ => cleared++);
        step.PointAtNearest(mines, Icons.Bomb).Count(Icons.Bomb, () => cleared, mines.Length)
            .Hint(Texts.HintAim, Key.MouseRight).Hint(Texts.HintFire, Key.MouseLeft);
    }

    static void FightTheDrones(MissionStep step, PlayerRig rig)
    {
        // The wave's drones are built along with the others but stay inactive under this parent
        // until reinforce activates it.
        var secondWave = step.Root.AddChild("Second Wave").Hidden();
        SceneObject[] drones =
        [
            Launch(step.Root, height: 6, Lawn.Offset(-10, -18), Lawn.Offset(4, -12), Lawn.Offset(-6, -4)),
            Launch(step.Root, height: 8, Lawn.Offset(12, -2), Lawn.Offset(14, -22), Lawn.Offset(2, -6)),
            Launch(secondWave, height: 5.5f, Lawn.Offset(-12, 8), Lawn.Offset(-10, -14), Lawn.Offset(2, 2)),
            Launch(secondWave, height: 9, Lawn.Offset(14, 18), Lawn.Offset(10, -8), Lawn.Offset(-4, 14)),
            Launch(secondWave, height: 7, Lawn.Offset(0, 36), Lawn.Offset(-12, 22), Lawn.Offset(0, 6), Lawn.Offset(12, 26)),
        ];

        // Both targets are totals since the step began: the second is 5, not the 3 drones of the
        // second wave. The signal has to be wired to the wave, as nothing else activates it.
        var reinforce = new Signal();
        reinforce.Wire(secondWave.Activate, () => rig.Hud.Toast.Show(Texts.MoreDronesComing, Icons.Drone));
        var kills = step.Root.AddKillCounter(AllDrones);
        (kills.killTargets, kills.onEachTargetReached) = ([FirstWave, AllDrones], [reinforce]);

        // The step waits for the last drone to hit the ground, by when it has been paid for.
        step.Readouts.AddCounter(Icons.Drone, () => kills.currentKills, AllDrones);
        // The first hint goes with the first kill. The second needs both health under half and
        // medicine in hand, so it never suggests an item the player lacks.
        step.PointAtNearest(drones, Icons.Drone).Until(() => kills.currentKills >= AllDrones && Find.First<DroneFall>() is null)
            .HintWhile(() => kills.currentKills == 0, Texts.HintDodge, Key.A, Key.D)
            .HintWhile(() => rig.Health.Fraction < 0.5f && rig.Combat.Items.Count(Supplies.Medicine) > 0, Texts.HintMedicine, Key.Q);
    }

    /// <summary>
    /// Height lifts the circuit's points, not the starting place alone. With height 6 the drone
    /// circles 6 metres above the lawn's places, but begins 16 metres above where AddDrone put it.
    /// The shift comes after the circuit is handed over, so the route itself stays low.
    /// </summary>
    static SceneObject Launch(SceneObject wave, float height, params Place[] circuit)
    {
        var drone = wave.AddDrone([.. circuit.Select(place => place.Raised(height).Position)]).Owner;
        drone.Transform.LocalPosition += Vector3.UnitY * Descent;
        return drone;
    }
}
