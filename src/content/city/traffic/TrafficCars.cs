namespace Tavrin.Content;

/// <summary>The cars of the town's traffic.</summary>
public static class TrafficCars
{
    /// <summary>Lighter than they look, so that the player's car comes off best.</summary>
    const float KilogramsPerSquareMetre = 135;

    const float SlowestCruise = 9.5f, FastestCruise = 12.5f;

    /// <summary>Farther than the fastest car travels while a body wakes, and than a blast throws anything.</summary>
    const float WakeDistance = 50, WakeBuffer = 10;

    const float TyreFriction = 0.9f, PanelFriction = 0.2f;

    /// <summary>Whatever might come down the street next.</summary>
    public static SceneObject Random() => Build(TrafficModel.Random(Chance));

    public static SceneObject Build(TrafficModel model)
    {
        var design = model.Design;
        var root = new SceneObject($"Traffic {design.Name}");
        root.AddChild(model.Root);
        AddBody(root, design);

        root.Add(new TrafficSignals
        {
            BrakeLamps = model.BrakeLamps,
            LeftIndicators = model.LeftIndicators,
            RightIndicators = model.RightIndicators,
            Horn = root.Add(new AudioSource(Sounds.Toot) { Spatial = 1, Pitch = Chance.Between(0.85f, 1.2f) }),
        });
        var car = root.Add(new TrafficCar { CruiseSpeed = Chance.Between(SlowestCruise, FastestCruise) });
        root.Add(new TrafficAmbience(car, TrafficNightLamps.AddTo(model)));
        root.Add(new WreckFire(car));
        root.Add(new CTG_AICarActivator { activeDistance = WakeDistance, deactivateBuffer = WakeBuffer });
        root.SetLayerOfTree(Layers.Traffic);
        return root;
    }

    static void AddBody(SceneObject root, CarDesign design)
    {
        // One box up to the roof: a second for the cabin would double the cost of every car for a difference nobody sees.
        var hull = design.Boxes[0];
        var shell = hull with { Max = hull.Max with { Y = design.Height } };
        root.Add(new RigidBody { Mass = design.Width * design.Length * KilogramsPerSquareMetre, UsesGravity = false, CanSleep = false });
        root.Add(new BoxCollider { Centre = shell.Centre, Size = shell.Size, Friction = PanelFriction });

        var wheels = new Vector3(design.Width, hull.Min.Y, design.Wheelbase + design.WheelRadius);
        root.Add(new TrafficBody
        {
            Size = shell.Size,
            Nose = shell.Max.Z,
            Undercarriage = root.Add(new BoxCollider
            {
                Centre = Vector3.UnitY * wheels.Y / 2,
                Size = wheels,
                Friction = TyreFriction,
                Enabled = false,
            }),
        });
    }
}
