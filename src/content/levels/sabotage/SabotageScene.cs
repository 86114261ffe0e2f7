/*
 * Builds the raid and links its jobs through one shared M2Missions. Build sets up the valley,
 * pumps and player, gives M2Missions its target counts, and then each Add…Job method fills in that
 * job's fields and adds a mission step. Targets report their loss through callbacks on M2Missions,
 * and a step ends when the object its condition watches becomes active. The escape to the gate
 * comes last, with the pump house's collapse handed to the mission.
 */
using static Tavrin.Content.OilField;
using static Tavrin.Content.Place;

namespace Tavrin.Content;

/// <summary>A raid on an oil field at sunset: ram the masts, shoot the tanks, plant two bombs, and race the fuse to the gate.</summary>
public static class SabotageScene
{
    const float FuseSeconds = 40, PumpHouseHeight = 11, FlareScale = 3;

    /// <summary>
    /// The three actions read an OilField member and discard the value, so they matter only for the
    /// work which that read sets off.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(
        SceneNames.Level2, Build, () => _ = OilField.Scenery, () => _ = OilField.PumpHouseStanding, () => _ = OilField.PumpHouseRuin);

    public static IReadOnlyList<Place> BombSpots { get; } = [PumpHouse.Offset(-12, -1.6f), PumpHouse.Offset(12, -1.6f)];

    static void Build(SceneObject scene)
    {
        scene.AddSaveFiles();
        var valley = scene.AddValley(Mood.Sunset, OilField.Scenery);
        var pumpHouse = valley.Add(new Demolition(valley, OilField.PumpHouseStanding, OilField.PumpHouseRuin));
        foreach (var well in Wells) scene.AddPumpjack(well);
        scene.AddEffect(Effects.Fire(), Flare.Raised(FlareHeight)).Transform.LocalScale = new Vector3(FlareScale);
        PlayerRig.AddTo(scene, At(-1, -19), At(2.5f, -13).Raised(0.1f), [At(2.5f, 30), At(2.5f, 66), At(-2.5f, 140, 180)]);

        var mission = Levels.Sabotage.AddMission(scene);
        // The goals come from the same lists that place the targets, so adding a mast or tank
        // raises the goal and the displayed total together.
        var jobs = mission.Add(
            new M2Missions { RadioCenterMission = Masts.Count, OilMissions = Tanks.Count, missionBumbing = BombSpots.Count });
        // Each call adds its step to the mission as it runs, so these calls and the line after
        // them put the steps in order: masts, tanks, bombs, escape.
        AddRadioJob(mission, jobs);
        AddOilJob(mission, jobs);
        AddBombJob(mission, jobs);
        mission.Step(Texts.FleeTheField).Reach(Gate, radius: 6).Fuse(FuseSeconds).NeedsCar();
        mission.Demolish(PumpHouse, PumpHouseWidth, PumpHouseHeight, pumpHouse.Collapse);
    }

    static void AddRadioJob(Mission mission, M2Missions jobs)
    {
        var field = mission.Owner;
        (jobs.RadioMission, jobs.RadioText) = AddTally(mission, "Masts", Icons.Mast, Masts.Count);
        jobs.RadioMissinItemTolost = jobs.RadioMission;
        foreach (var mast in Masts) field.AddGuard(mast.Offset(0, 7, turn: 180));

        // The guards are children of a hidden object, so activating that one parent brings them
        // all in.
        var tankGuards = jobs.RadioMissinItemToCreate = field.AddChild("Tank Guards").Hidden();
        foreach (var tank in Tanks)
            tankGuards.AddGuard(tank.Offset(5, 0, turn: 180), GuardKind.Sentry, tank.Offset(5, 5), tank.Offset(-5, 5));
        var supplies = jobs.RadioMissinItemToCreate2 = field.AddChild("Supplies").Hidden();
        supplies.AddPickup(Pickups.Ammunition, At(-6.5f, 68));
        supplies.AddPickup(Pickups.Ammunition, At(6.5f, 142));
        supplies.AddPickup(Pickups.Grenades, At(6.5f, 68));

        // OilMission is still null here, as AddOilJob assigns it later; the condition must stay a
        // lambda that reads it when asked. The marker follows the trigger zones returned by
        // AddMast, which go inactive once their mast is hit.
        mission.Step(Texts.ToppleTheMasts).OnBegin(jobs.StartRadioMission).NeedsCar().Until(() => jobs.OilMission!.ActiveSelf)
            .PointAtNearest([.. Masts.Select(mast => field.AddMast(mast, jobs.AddRadioMission))], Icons.Mast);
    }

    static void AddOilJob(Mission mission, M2Missions jobs)
    {
        (jobs.OilMission, jobs.OilText) = AddTally(mission, "Tanks", Icons.Barrel, Tanks.Count);
        jobs.OilMissinItemTolost = jobs.OilMission;
        jobs.OilMissinItemToCreate = mission.Owner.AddReinforcements(
            (PumpHouse.Offset(-18, 4), At(-14, 155)), (PumpHouse.Offset(18, 4), At(14, 155)), (PumpHouse.Offset(20, 8), At(3, 160)));
        var aid = jobs.OilMissinItemToCreate2 = mission.Owner.AddChild("First Aid").Hidden();
        aid.AddPickup(Pickups.Medicine, At(-6.5f, 134));

        // ToList builds the tanks here and once only; a bare Select would wait, and build them
        // anew each time it was enumerated.
        var tanks = Tanks.Select(tank => mission.Owner.AddOilTank(tank, jobs.AddOildMission)).ToList();
        // AddOilTank makes tanks immortal, so none can be destroyed and counted before this step
        // begins and lifts that.
        mission.Step(Texts.ShootTheTanks).OnBegin(() => tanks.ForEach(tank => tank.Immortal = false))
            .Until(() => jobs.BombMisson!.ActiveSelf)
            .PointAtNearest(tanks.ConvertAll(tank => tank.Owner), Icons.Barrel).Hint(Texts.HintAimAndFire, Key.MouseRight, Key.MouseLeft);
    }

    static void AddBombJob(Mission mission, M2Missions jobs)
    {
        (jobs.BombMisson, jobs.BombText) = AddTally(mission, "Bombs", Icons.Bomb, BombSpots.Count);
        (jobs.BombMissinItemTolost, jobs.FinishBombing) = (jobs.BombMisson, mission.Owner.AddChild("Bombs Planted").Hidden());

        // The step is kept in a variable because the bomb sites are placed under its own Root.
        var step = mission.Step(Texts.PlantAtThePumps).Until(() => jobs.FinishBombing.ActiveSelf);
        step.PointAtNearest([.. BombSpots.Select(spot => step.Root.AddBombSite(spot, mission.Owner, jobs.AddBomb))], Icons.Bomb);
    }

    static (SceneObject Chip, Label Count) AddTally(Mission mission, string name, Icon icon, int total)
    {
        var chip = mission.Hud.Readouts.AddChip(name, "0", icon);
        chip.Owner.AddLabel("Total", Texts.OutOf(total), colour: Theme.MutedText);
        return (chip.Owner.Hidden(), chip.Label);
    }
}
