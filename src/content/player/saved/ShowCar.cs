namespace Tavrin.Content;

/// <summary>
/// One of the player's cars as saved, standing still to be looked at and worked on. It has running gear for the shops to tune,
/// but that takes no part in the physics: the body is simply held where its springs would hold it.
/// </summary>
public sealed class ShowCar : Component
{
    readonly IReadOnlyList<Vector3> hubs;

    ShowCar(SceneObject root, CarDesign design)
    {
        Bodywork = SavedCar.Bodywork(design);
        root.AddChild(Bodywork.Root);
        root.Add(new BlobShadow { Size = new Vector2(design.Width, design.Length) });

        var gear = root.AddChild("Running Gear");
        Vehicle = new Chassis(design.WheelPositions, design.WheelRadius, design.Boxes).AddVehicle(gear, CarTunings.Of(design).Tuning);
        foreach (var part in gear.GetAllInChildren<Component>(includeInactive: true)) part.Enabled = false;
        Vehicle.TuneAsSaved(design);
        hubs = design.WheelPositions;
    }

    public CarBodywork Bodywork { get; }

    public CarDesign Design => Bodywork.Design;

    public Vehicle Vehicle { get; }

    /// <summary>The wheel whose suspension stands for all four.</summary>
    public WheelCollider Wheel => Vehicle.Wheels[0];

    public static Template Template(CarDesign design) => () =>
    {
        var root = new SceneObject(design.Name);
        return root.With(new ShowCar(root, design));
    };

    protected override void OnEnable() => Vehicles.Register(Vehicle);

    // Whatever way it was spawned, it stands square on what is under it.
    protected override void OnStart() => Transform.LocalRotation = Quaternion.Identity;

    protected override void OnLateFrame()
    {
        var lift = Vector3.UnitY * SavedSuspension.Lift(Wheel.Spring.TargetPosition, Wheel.SuspensionDistance);
        SavedSuspension.KeepNeonAboveGround(Bodywork, lift.Y);
        Bodywork.Root.Transform.LocalPosition = lift;
        for (int i = 0; i < hubs.Count; i++) Bodywork.Wheels[i].LocalPosition = hubs[i] - lift;
    }
}
