namespace Tavrin.Platform;

/// <summary>The measurements of a car whose origin is on the ground between its axles, and the making of a physics car from them.</summary>
/// <param name="Hubs">Where the wheels' centres rest.</param>
/// <param name="Boxes">The solid parts of the bodywork.</param>
public sealed record Chassis(IReadOnlyList<Vector3> Hubs, float WheelRadius, IReadOnlyList<Bounds> Boxes)
{
    /// <summary>Whatever the bodywork looks like, the solid part starts this high, so that a kerb only ever meets the wheels.</summary>
    const float GroundClearance = 0.34f;

    /// <summary>Slippery, so that a car slides along a wall rather than sticking to it.</summary>
    const float BodyworkFriction = 0.03f;

    const float BodyworkBounce = 0.06f;
    const float DampingRatio = 0.55f;

    /// <summary>Includes the shafts and gears that turn with a wheel.</summary>
    const float WheelShareOfMass = 0.025f;

    /// <summary>Gives a car the colliders of its bodywork.</summary>
    public static void AddSolidBody(SceneObject car, IReadOnlyList<Bounds> boxes)
    {
        foreach (var box in boxes)
        {
            var solid = box with { Min = box.Min with { Y = MathF.Max(box.Min.Y, GroundClearance) } };
            car.Add(new BoxCollider { Centre = solid.Centre, Size = solid.Size, Friction = BodyworkFriction, Bounce = BodyworkBounce });
        }
    }

    /// <summary>Gives a dormant object a body, colliders and sprung wheels, and the <see cref="Vehicle"/> that drives them.</summary>
    public Vehicle AddVehicle(SceneObject car, VehicleTuning tuning)
    {
        car.Layer = Layers.Vehicles;
        car.Add(new RigidBody { Mass = tuning.Mass, CentreOfMass = new Vector3(0, tuning.CentreOfMassHeight, 0) });
        AddSolidBody(car, Boxes);
        foreach (var (index, hub) in Hubs.Index()) car.AddChild($"Wheel {index}", hub).Add(Wheel(tuning));
        return car.Add(new Vehicle { Tuning = tuning, Outline = Boxes.Aggregate((all, box) => all.Including(box)) });
    }

    WheelCollider Wheel(VehicleTuning tuning)
    {
        float carried = tuning.Mass / Hubs.Count, rate = tuning.SpringFrequency * MathF.Tau;
        return new WheelCollider
        {
            Radius = WheelRadius,
            Mass = tuning.Mass * WheelShareOfMass,
            Spring = new SuspensionSpring(carried * rate * rate, 2 * DampingRatio * carried * rate),
            RollResistance = 1 - tuning.Lean,
        };
    }
}
