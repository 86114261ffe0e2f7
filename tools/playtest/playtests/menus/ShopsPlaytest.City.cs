/*
 * Checks in the city that the car and the hero are as they were bought, then damages the car and
 * has the garage mend it. FindItAllInTheCity must run first, as it puts the player into the car
 * that CrashAndRepair drives. The expected values are the indexes and slider settings used while
 * buying, so a change there changes what is looked for here.
 */
namespace Tavrin.Playtest;

// The second half: what was bought, on the road.
public sealed partial class ShopsPlaytest
{
    /// <summary>
    /// The values come from sliders as floats, so a ride height of 0.695 passes for 0.7.
    /// </summary>
    const float SliderTolerance = 0.01f;

    static void FindItAllInTheCity(Player player)
    {
        var rig = PlayerRig.InScene;
        player.Wait(1);
        player.Shot("in-the-city");
        ExpectTheBodywork(player, rig.Vehicle!);
        ExpectTheTuning(player, rig.Vehicle!);

        var hero = rig.Character.Figure;
        // BuyClothes bought item 1 of each kind and took the outfit off, so item 1 must be the one
        // active piece on each rail.
        foreach (var rail in (SceneObject[][])[hero.Heads, hero.Shirts, hero.Pants, hero.Shoes])
            player.Expect(rail.Where(piece => piece.IsActive).SequenceEqual([rail[1]]), $"the hero to wear only {rail[1].Name}");
        var scarf = hero.Root.FindInTree("Scarf")!.Require<MeshRenderer>();
        player.Expect(scarf.Mesh == Scarves.All[Scarf].Model!.Mesh && scarf.Materials[0].Texture == Scarves.Patterns[1], "the scarf");
        // The rifle was refused for want of one coin, so it must not be owned.
        player.ExpectEqual((true, false), (OwnedGuns.Has(OwnedGuns.Shotgun), OwnedGuns.Has(OwnedGuns.Rifle)), "shotgun and rifle owned");

        player.GetIn();
        player.Wait(1);
        player.Expect(Find.First<BlinkerLIghtActive>()!.Owner.Children[Dashboard].IsActive, "the chosen dashboard");
        player.Shot("driving");
    }

    static void ExpectTheBodywork(Player player, Vehicle car)
    {
        player.ExpectEqual(CarDesigns.Ownable[Saloon].Name, car.Owner.Name, "the car");
        // BuyParts paid for index 1 in each category. A part that is there but inactive counts as
        // missing.
        foreach (var category in Enum.GetValues<PartCategory>())
            player.Expect(car.Owner.FindInTree($"{category}1") is { IsActive: true }, $"the {category} that was bought");

        var finish = car.Owner.GetInChildren<CarFinish>()!;
        player.ExpectEqual(CarPaints.Palette[Paint].Pack(), finish.Paint.Colour.Pack(), "the paint");
        player.ExpectEqual(Liveries.All[Pattern].Texture, finish.Paint.Texture, "the pattern");
        player.ExpectEqual(CarPaints.Palette[Rims].Pack(), finish.Rims.Colour.Pack(), "the colour of the rims");
    }

    static void ExpectTheTuning(Player player, Vehicle car)
    {
        // One level for each price paid in Upgrades: five for the engine, two for the handling,
        // three for the brakes.
        player.ExpectEqual(new UpgradeLevels(Engine: 5, Handling: 2, Brake: 3), car.Levels, "the upgrades");
        player.Expect(car.Nitro.IsFitted && car.Turbo.IsFitted, "nitro and turbo");
        player.Expect(car.Wheels.All(wheel => MathF.Abs(wheel.Spring.TargetPosition - RideHeight) < SliderTolerance), "the ride height");
        player.Expect(car.Wheels.All(wheel => MathF.Abs(wheel.SuspensionDistance - Travel) < SliderTolerance), "the spring travel");
    }

    static void CrashAndRepair(Player player)
    {
        var rig = PlayerRig.InScene;
        var door = Find.First<GarageRepairSystem>()!.garageDoorAnimator!.Transform;
        player.DriveTo(Places.Garage.Position);
        player.DriveAlong([rig.Position, Places.GarageDoor.Position, Places.GarageDoor.Offset(0, 2).Position], speed: 15);

        var health = rig.Vehicle!.Get<Kcx_Health>()!;
        // Read before the throttle is held, so the first drop below it marks the crash.
        float before = health.Current;
        player.Hold(Key.W);
        player.WaitUntil("to hit the back wall", () => health.Current < before);
        player.Release(Key.W);
        player.Wait(1);
        player.Inspect("crashed");

        int money = Money;
        player.Press(Key.G);
        // The door is scaled along Y: close to 1 it is shut, close to GarageDoorOpenScale.Y it is
        // open.
        player.WaitUntil("the door to shut", () => door.LocalScale.Y > 0.99f, withinSeconds: 2);
        player.Inspect("repairing");
        player.WaitUntil("the door to open", () => door.LocalScale.Y < City.GarageDoorOpenScale.Y + 0.01f);
        // A fraction of 1 is full health, and unchanged money means that the repair was free.
        player.ExpectEqual((1f, money), (health.Fraction, Money), "health and money after the repair");
        ExpectTheBodywork(player, rig.Vehicle!);
        player.Inspect("repaired");

        player.Hold(Key.W);
        // Places.Garage is where the car stood before it drove in, so coming within 4 of it means
        // that the car is out again.
        player.WaitUntil("to drive out", () => rig.Position.FlatDistanceTo(Places.Garage.Position) < 4);
        player.Release(Key.W);
        player.StopCar();
    }
}
