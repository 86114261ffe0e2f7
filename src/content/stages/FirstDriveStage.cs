/*
 * Sets up the tutorial as a chain of mission steps, from the walk to the car, by way of the fuel
 * station, tower and bazaar, to the mechanic at the garage. Each step joins a goal to the place or
 * condition that ends it, and carries the key hints for that leg. Build only prepares all this;
 * the conditions are lambdas that read the player's rig when they are called.
 */
namespace Tavrin.Content;

/// <summary>The first stage: a drive across town to the garage, which teaches each key when it is first needed.</summary>
public static class FirstDriveStage
{
    /// <summary>The share of a full tank that will do.</summary>
    const float FilledEnough = 0.9f;

    /// <summary>
    /// The passing radius is twice the station's, since the tower and the bazaar gate need only be
    /// driven past.
    /// </summary>
    const float StationRadius = 4.5f, PassingRadius = 9, TalkingRadius = 1.6f;

    /// <summary>
    /// Keeps the gate's X, but takes Z from the street grid and drops to ground level.
    /// </summary>
    public static readonly Place BeforeTheBazaar = new(Places.BazaarGate.Position with { Y = 0, Z = CityPlan.GridPoint(0, 5).Z });
    public static readonly Place Mechanic = Places.Garage.Offset(5, 6.5f, 200);

    public static void Build(Mission mission)
    {
        var rig = PlayerRig.InScene;
        // Belongs to the mission's owner and not to a step, so he does not depend on the last step
        // having begun.
        var mechanic = mission.Owner.AddBystander(Looks.Mechanic, Mechanic, FigureStates.Wave);

        // The car is looked up at each call, as there may be none at the time.
        mission.Step(Texts.WalkToYourCar).PointAt(() => rig.Vehicle?.Owner, Icons.Car).Until(() => rig.IsDriving)
            .Hint(Texts.HintWalk, Key.W, Key.A, Key.S, Key.D).Hint(Texts.HintLook);

        mission.Step(Texts.DriveToTheStation).Reach(Places.FuelStation, Travel.ByCar, Icons.Fuel, StationRadius)
            .DrivingHint(Texts.HintPedals, Key.W, Key.S).DrivingHint(Texts.HintSteer, Key.A, Key.D);

        // Ends at 90% of capacity, so 36 of 40 will do, or when the money is below
        // refillMoneySpeed. Without a SaveManager the money test is false and the tank alone
        // decides.
        mission.Step(Texts.FillTheTank).PointAt(Places.FuelStation, Icons.Fuel, StationRadius).NeedsCar().Until(() => HasRefuelled(rig))
            .DrivingHint(Texts.HintRefuel, FuelService.RefuelKey);

        mission.Step(Texts.DriveToTheTower).Reach(Places.Roundabout, Travel.ByCar, radius: PassingRadius)
            .DrivingHint(Texts.HintCoins).DrivingHint(Texts.HintHorn, Key.H);

        mission.Step(Texts.DriveToTheBazaar).Reach(BeforeTheBazaar, Travel.ByCar, radius: PassingRadius)
            .DrivingHint(Texts.HintHandBrake, Key.Space).DrivingHint(Texts.HintUpright, Key.F);

        mission.Step(Texts.DriveToTheGarage).Reach(Places.Garage, Travel.ByCar, Icons.Wrench)
            .DrivingHint(Texts.HintMap, Key.M).DrivingHint(Texts.HintPause, Key.Escape);

        mission.Step(Texts.GreetTheMechanic).Reach(Mechanic, Travel.OnFoot, Icons.User, TalkingRadius)
            .DrivingHint(Texts.HintGetOut, Key.E)
            .WalkingHint(Texts.HintSprint, Key.LeftShift).WalkingHint(Texts.HintJump, Key.Space)
            .OnEnd(() => mechanic.Animator.Play(FigureStates.Talk));
    }

    /// <summary>Someone who has spent all their money before their first drive cannot fill up, and is let through.</summary>
    static bool HasRefuelled(PlayerRig rig) =>
        (rig.Vehicle?.Fuel is { } tank && tank.Level >= tank.Capacity * FilledEnough)
        || SaveManager.instance?.money < rig.Car!.Fuel.Panel.refillMoneySpeed;
}
