namespace Tavrin.Content;

/// <summary>A fight across the smugglers' yard: ten guards, a belt of mines, a bomb at the door, and a run for the gate.</summary>
public static class WarehouseStage
{
    const float FuseSeconds = 20, WarehouseWidth = 28, WarehouseHeight = 11;

    public static readonly Place CarStart = CityPlayer.RoadsideNear(Places.Depot);
    public static readonly Place OutsideTheGate = Places.YardGate.Offset(0, -3), BombSpot = Places.WarehouseDoor.Offset(0, 1.6f);

    /// <summary>By post, from the gate inwards: the nearer the door, the harder the guard.</summary>
    static readonly GuardKind[] Garrison =
    [
        GuardKind.Sentry, GuardKind.Sentry, GuardKind.Sentry, GuardKind.Rifleman, GuardKind.Sentry,
        GuardKind.Rifleman, GuardKind.Heavy, GuardKind.Rifleman, GuardKind.Rifleman, GuardKind.Heavy,
    ];

    /// <summary>Metres to the right of the door and before it.</summary>
    static readonly Vector2[] Minefield = [new(-5, 0), new(-2.5f, 2.5f), new(1, 3), new(4.5f, 1), new(-1, 9), new(7.5f, 3)];

    public static void Build(Mission mission)
    {
        var rig = PlayerRig.InScene;
        SceneObject garrison = mission.Owner.AddChild("Garrison"), minefield = mission.Owner.AddChild("Minefield");
        SceneObject[] guards = [.. Places.YardPosts.Zip(Garrison, (post, kind) => garrison.AddGuard(post, kind).Body)];
        Mine[] mines = [.. Minefield.Select(spot => minefield.AddMine(Places.WarehouseDoor.Offset(spot.X, -spot.Y)))];
        mission.Add(new StageRootLoader { parts = [garrison, minefield, AddSupplies(mission.Owner)] });
        var kills = garrison.AddKillCounter(guards.Length);

        mission.Step(Texts.GoToTheWarehouse).Reach(OutsideTheGate, icon: Icons.Door, radius: 8)
            .OnEnd(() => rig.Combat.Respawn.SetCheckpoint(OutsideTheGate.Offset(8, 0)));
        mission.Step(Texts.BeatTheGuards).Count(Icons.Skull, () => kills.currentKills, guards.Length)
            .PointAtNearest([.. guards.Select(WhileAlive)], Icons.Skull)
            .Hint(Texts.HintCrouchInCover, Key.C).Hint(Texts.HintGrenade, Key.G);
        mission.Step(Texts.ClearTheMines).Count(Icons.Warning, () => mines.Length - minefield.Children.Count, mines.Length)
            .PointAtNearest([.. mines.Select(mine => mine.Owner)], Icons.Warning);

        var plant = mission.Step(Texts.PlantAtTheDoor).PointAt(BombSpot, Icons.Bomb);
        var charge = mission.Owner.AddChild("Charge");
        plant.Root.AddBombSite(BombSpot, charge, plant.Finish);
        mission.Step(Texts.RunFromTheYard).Reach(OutsideTheGate, radius: 5.5f).Fuse(FuseSeconds).Hint(Texts.HintSprint, Key.LeftShift);
        mission.Demolish(Warehouse.Front, WarehouseWidth, WarehouseHeight, Find.First<Demolition>()!.Collapse)
            .OnBegin(mission.End.MarkEarned, charge.Deactivate);
    }

    /// <summary>Something to mark that goes about with a guard, and is gone as soon as he is dead.</summary>
    static SceneObject WhileAlive(SceneObject guard)
    {
        var mark = guard.AddChild("Mark");
        guard.Require<Health>().Died.Wire(_ => mark.Deactivate());
        return mark;
    }

    static SceneObject AddSupplies(SceneObject parent)
    {
        var supplies = parent.AddChild("Supplies");
        supplies.AddPickup(Pickups.Ammunition, OutsideTheGate.Offset(-7, 1));
        supplies.AddPickup(Pickups.Grenades, OutsideTheGate.Offset(-10, 1));
        supplies.AddPickup(Pickups.Medicine, Places.Yard.Offset(6, 20));
        supplies.AddPickup(Pickups.Ammunition, Places.Yard.Offset(-17, -7));
        return supplies;
    }
}
