/*
 * Builds the crane mission as three steps: walk to the controls, bomb the trucks against the
 * clock, and watch the film. Trucks and bomb hang under the mission and are in the yard from the
 * start, while the cab, claw and counter belong to the middle step. There hasBomb decides what is
 * marked and whether the bomb follows the claw. A drop signal runs FallOn for its truck, whose
 * Wrecked signal then feeds the step's count.
 */
namespace Tavrin.Content;

/// <summary>The last stage: the smugglers are clearing their yard, and the player bombs their three trucks from its crane.</summary>
public static class CraneStage
{
    public const string PickButton = "Pick Bomb", DropButton = "Drop Bomb", BombName = "Crane Bomb";
    const float Seconds = 120, PickRadius = 2.4f, BombScale = 3.2f, FallSeconds = 0.6f;

    public static readonly Place CarStart = CityPlayer.RoadsideNear(Places.Hotel);
    public static readonly Place BombPad = Places.CranePads[0];

    public static void Build(Mission mission)
    {
        var rig = PlayerRig.InScene;
        var crane = Find.First<TowerCrane>()!;
        var yard = mission.Owner.AddChild("Yard");
        SmugglersTruck[] trucks =
        [
            SmugglersTruck.AddTo(yard, CarDesigns.Lorry, radius: 15.5f, bearing: 195, speed: 0),
            SmugglersTruck.AddTo(yard, CarDesigns.Van, radius: 10, bearing: 60, speed: 2.2f),
            SmugglersTruck.AddTo(yard, CarDesigns.PickUp, radius: 20.6f, bearing: 110, speed: -5),
        ];
        // GoToHome is given this same BombName to fetch the bomb back to the pad, so the two must
        // stay equal.
        var bomb = yard.AddModel(PropModels.Bomb, BombPad, name: BombName).Owner;
        bomb.Transform.LocalScale = new Vector3(BombScale);

        // Arrival counts on foot, hence the hint for a driver within 30 metres of the crane.
        // StandDown comes as this step ends, before the cab reads the movement axes for its own
        // levers.
        mission.Step(Texts.GoToTheCrane).Reach(Places.CraneControls, Travel.OnFoot, Icons.Claw)
            .HintWhile(() => rig.IsDriving && rig.Position.FlatDistanceTo(Places.Crane) < 30, Texts.HintGetOut, Key.E)
            .OnEnd(rig.StandDown);

        var step = mission.Step(Texts.FetchABomb);
        var cab = CraneCab.AddTo(step, crane);
        var claw = AddClaw(step, mission, cab, crane, bomb, trucks);
        SceneObject[] targets = [.. trucks.Select(truck => truck.Zone.Owner)];
        var hits = step.Root.Add(new CounterManager());
        foreach (var truck in trucks) truck.Wrecked.Wire(() => hits.AddValue(1));
        // The moving trucks wait for SetOff, so they keep their starting bearings until the clock
        // runs.
        step.TimeLimit(Seconds).Count(Icons.Truck, () => (int)hits.currentTotal, trucks.Length)
            .PointAt(() => claw.hasBomb ? null : bomb, Icons.Bomb)
            .Hint(Texts.HintTurnTheJib, Key.A, Key.D).Hint(Texts.HintRunTheTrolley, Key.W, Key.S)
            .OnBegin([.. trucks.Select(truck => (Action)truck.SetOff)]);
        // The opposite of the bomb's marker: trucks are marked while the claw is loaded, the bomb
        // while it is empty.
        foreach (var target in targets) step.PointAt(() => claw.hasBomb ? target : null);

        Finale.AddTo(mission.Step(Texts.FinaleYard).OnBegin(mission.End.MarkEarned));
    }

    static ClawBombSystem AddClaw(
        MissionStep step, Mission mission, CraneCab cab, TowerCrane crane, SceneObject bomb, SmugglersTruck[] trucks)
    {
        var pad = step.Root.AddRoundZone("Bomb Pad", BombPad, PickRadius);
        var pick = cab.Screen.AddActionButton(PickButton, Texts.PickTheBomb, Icons.Claw, Key.Space).Hidden();
        var drop = cab.Screen.AddActionButton(DropButton, Texts.DropTheBomb, Icons.Bomb, Key.Space).Hidden();
        var restock = step.Root.Add(new GoToHome { itemName = BombName, homePosition = pad.Transform });
        // Sits on the sight, which stays on the ground under the claw, so the claw's height plays
        // no part in what it is over.
        var claw = cab.Sight.Add(new ClawBombSystem
        {
            pickButton = pick.Owner,
            dropButton = drop.Owner,
            animHasBomb = crane.ClosedClaw,
            animNoBomb = crane.OpenClaw,
            pickArea = pad.Require<Collider>(),
            dropPos1 = trucks[0].Zone,
            dropPos2 = trucks[1].Zone,
            dropPos3 = trucks[2].Zone,
        });

        pick.OnClick(claw.PickBomb, cab.Dip, () => mission.Hud.ShowGoal(Texts.BombTheTrucks));
        drop.OnClick(claw.DropBomb);
        step.Root.Add(new EachFrame(() => Carry(claw, cab, bomb)));
        // Paired by position: the first signal belongs to dropPos1 and so to trucks[0]. Zip stops
        // at the shorter list, so a fourth truck would need its own signal. The grip is read at
        // the moment of the drop.
        foreach (var (dropped, truck) in ((Signal[])[claw.onDropPos1, claw.onDropPos2, claw.onDropPos3]).Zip(trucks))
            dropped.Wire(() => truck.Run(FallOn(truck, cab.Grip)), restock.MoveItemToHome, () => mission.Hud.ShowGoal(Texts.FetchABomb));
        return claw;
    }

    static void Carry(ClawBombSystem claw, CraneCab cab, SceneObject bomb)
    {
        // After a pick the bomb stays on the pad for the first 0.7 of the dip's 1.4 seconds, until
        // the claw is down, and then rises with it.
        if (claw.hasBomb && !cab.IsDescending) bomb.Transform.Position = cab.Grip;
    }

    static IEnumerable<Wait> FallOn(SmugglersTruck truck, Vector3 from)
    {
        // Closed before the fall, so that a second bomb cannot be dropped on the same truck.
        truck.Zone.Owner.Deactivate();
        var falling = truck.Owner.AddModel(PropModels.Bomb).Transform;
        falling.LocalScale = new Vector3(BombScale);
        for (float progress = 0; progress < 1; progress += Clock.Delta / FallSeconds)
        {
            // Squaring the progress makes the bomb speed up: after 0.3 of the 0.6 seconds it has
            // gone a quarter of the way. The truck's position is read afresh each frame, so a
            // moving one is still hit.
            falling.Position = Vector3.Lerp(from, truck.Transform.Position + Vector3.UnitY, progress * progress);
            yield return Wait.Frame;
        }

        falling.Owner.Destroy();
        truck.Wreck();
    }
}
