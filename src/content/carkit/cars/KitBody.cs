/*
 * Assembles the car that KitCar and KitRival extend: a rigid body with collision boxes, numbered
 * wheels, a shadow, air forces and crash effects, all under one root. This constructor runs before
 * theirs, so they add their driveline to a root that already has its mass point and wheels. Those
 * carry the names set in KitDriveline, which must stay in step.
 */
namespace Tavrin.Content;

/// <summary>A car's body and wheels, laid out as the kit's components expect to find them.</summary>
public class KitBody
{
    /// <summary>Low, and the tyres push nearly at its height: the kit's grip would tip a real car over.</summary>
    const float MassHeight = 0.32f, RollResistance = 0.8f;

    const float SpringRate = 13, DampingRatio = 0.6f, YawDamping = 1.2f;

    public KitBody(KitTuning tuning, Place place, float grip, float airDrag)
    {
        var design = tuning.Design;
        Root = new SceneObject(design.Name, place.Position, place.Yaw) { Layer = Layers.Vehicles };
        Body = Root.Add(new RigidBody { Mass = tuning.Mass, AngularDamping = YawDamping });
        Chassis.AddSolidBody(Root, design.Boxes);
        Root.AddChild(KitDriveline.MassName, Vector3.UnitY * MassHeight);
        Bodywork = new CarBodywork(design);
        Root.AddChild(Bodywork.Root);
        AddWheels(tuning, grip);
        Root.Add(new BlobShadow { Size = new Vector2(design.Width, design.Length) });
        Root.Add(new Aerodynamics(Body, airDrag));
        Root.Add(new CarCrashEffects());
    }

    /// <summary>Its origin is on the ground.</summary>
    public SceneObject Root { get; }

    public RigidBody Body { get; }

    public CarBodywork Bodywork { get; }

    void AddWheels(KitTuning tuning, float grip)
    {
        var (colliders, meshes) = (Root.AddChild(KitDriveline.WheelCollidersName), Root.AddChild(KitDriveline.WheelMeshesName));
        float carried = tuning.Mass / Bodywork.Wheels.Count;
        foreach (var (index, model) in Bodywork.Wheels.Index())
        {
            // Model and collider take the same index as their name, which pairs them.
            meshes.AddChild(model.Owner).Name = $"{index}";
            // Stiffness is mass times rate squared, and damping is twice the ratio times mass
            // times rate, so heavier cars ride alike. At 1100 kg on four wheels each carries 275
            // kg, giving 275 × 169 = 46,475 and 2 × 0.6 × 275 × 13 = 4,290.
            colliders.AddChild($"{index}", model.LocalPosition).Add(new WheelCollider
            {
                Radius = tuning.Design.WheelRadius,
                Spring = new SuspensionSpring(carried * SpringRate * SpringRate, 2 * DampingRatio * carried * SpringRate),
                ForwardFriction = new FrictionCurve(0.2f, 1, 0.8f, 1, grip),
                SidewaysFriction = new FrictionCurve(0.12f, 1, 0.5f, 1, grip),
                RollResistance = RollResistance,
            });
        }
    }
}
