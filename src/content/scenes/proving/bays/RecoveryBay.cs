/*
 * Stages three troubles for older components to cure: a car on its roof, a loose car to be tossed,
 * and a door with crates that can block either side. The three share only the pad and camera. The
 * loose car is found by name when it is tossed, since the spawner makes it from a template and no
 * reference is kept.
 */
using static Tavrin.Content.Texts.Proving;

namespace Tavrin.Content;

/// <summary>The older cures for a car on its roof, and for a door that is blocked.</summary>
static class RecoveryBay
{
    const float TossSpeed = 7, TossSpin = 2.2f, DoorStep = 1.7f;
    const string LooseCarName = "Loose Car";

    public static Bay Bay { get; } = new("Recovery", RecoveryTitle, RecoveryAdvice, Icons.Upright, SetUp);

    static void SetUp(BayVisit bay)
    {
        bay.AddCamera(distance: 1.15f);
        AddOverturned(bay);
        AddReplaced(bay);
        AddBlockedDoor(bay);
    }

    static void AddOverturned(BayVisit bay)
    {
        var design = CarDesigns.Hatchback;
        // The parent is put at half the car's height and the car lowered by the same amount, so
        // the half turn is about the car's middle. With a height of 1.5, the wheels go from 0 to
        // 1.5 and the roof comes down to 0.
        var middle = bay.Pad.AddChild("Overturned Car", new Vector3(-5, design.Height / 2, 0)).With(new CarFlipper());
        middle.AddShowCar(design, Vector3.UnitY * -design.Height / 2, yaw: 160);
        middle.Transform.LocalAngles = new Vector3(0, 0, 180);
    }

    static void AddReplaced(BayVisit bay)
    {
        // The template is a function, so a new car is built whenever the spawner calls for one.
        bay.Add(new Spawner { CarTemplate = () => LooseCar(bay.At(-1, 1, 1)) });
        bay.AddControl("Toss Car", RecoveryToss, Icons.RotateLeft).OnClick(Toss);

        static void Toss()
        {
            // Looked up afresh on each click, as the car may have been replaced meanwhile; with
            // none active, or none with a body, the click does nothing.
            if (Find.Active(LooseCarName)?.Get<RigidBody>() is not { } body) return;
            // Woken first, so that a body at rest takes up the new speeds.
            body.Wake();
            (body.Velocity, body.AngularVelocity) = (Vector3.UnitY * TossSpeed, Vector3.UnitZ * TossSpin);
        }
    }

    /// <summary>A bare shell, because a car that drives keeps itself the right way up.</summary>
    static SceneObject LooseCar(Vector3 position)
    {
        var design = CarDesigns.PickUp;
        var car = new SceneObject(LooseCarName, position, yaw: 180) { Layer = Layers.Props }.With(new RigidBody());
        car.AddShowCar(design);
        // The box is added on the outer object, beside the rigid body, so the two work as one.
        return car.With(BoxCollider.Standing(new Vector3(design.Width, design.Height, design.Length)));
    }

    static void AddBlockedDoor(BayVisit bay)
    {
        var car = bay.Pad.AddShowCar(CarDesigns.Coupe, new Vector3(4, 0, 0), yaw: 180);
        var driver = car.AddAttendant(Looks.Driver, Vector3.UnitX * DoorStep);
        // Set to the car's own direction, replacing any turn the attendant was added with.
        driver.Transform.LocalRotation = Quaternion.Identity;
        driver.Add(new SphereCollider { IsTrigger = true, Radius = 0.3f, Centre = Vector3.UnitY * 0.6f });
        // Kinematic, so gravity and knocks do not move the driver; only code does.
        driver.With(new RigidBody { Kinematic = true }).Add(new PositionFlipper());

        var row = bay.AddRow(RecoveryBlock);
        // Sides are in the car's space, and the car is turned half round. Its -1.7 is therefore
        // the pad's right, at 5.7, while the driver begins on the pad's left, at 2.3.
        AddBlock("Block Right", Icons.ArrowRight, -DoorStep);
        AddBlock("Block Left", Icons.ArrowLeft, DoorStep);

        void AddBlock(string name, Icon icon, float side)
        {
            var crate = car.AddSolid(PropModels.Crate, Vector3.UnitX * side).Hidden();
            // The knob's mark reads the crate's own state, so it stays right however the crate is
            // switched.
            row.AddKnob(name, icon).OnClick(() => crate.SetActive(!crate.ActiveSelf)).ChosenWhile(() => crate.ActiveSelf);
        }
    }
}
