namespace Tavrin.Content;

/// <summary>A drivable car with all that the player's needs: fuel, health, a way in and a way out.</summary>
public static class PlayerCar
{
    /// <summary>A wall at 50 km/h costs about a twenty-fifth of it, another car less than half of that.</summary>
    public const int MaxHealth = 400;

    const float WallDamage = 0.8f, KnockDamage = 0.4f;

    /// <summary>A new game starts with a tank that soon needs filling. A full one lasts about a quarter of an hour.</summary>
    const float FirstFuel = 16, FuelConsumption = 0.16f;

    /// <summary>How near the bodywork the character has to be to get in.</summary>
    const float Reach = 1.5f;

    /// <summary>The car that the player takes into a scene.</summary>
    public static SceneObject Chosen() => Build(SavedCar.Design);

    /// <summary>With whatever the garage has done to the player's car of that design.</summary>
    public static SceneObject Build(CarDesign design)
    {
        var car = new DrivableCar(design, SavedCar.PartsOf(design)).ForPlayer();
        car.Bodywork.DressAsSaved();
        var (root, vehicle) = (car.Root, car.Vehicle);
        (vehicle.Fuel.InUse, vehicle.Fuel.Level, vehicle.Fuel.ConsumptionRate) = (true, FirstFuel, FuelConsumption);

        // It waits, locked, for the player to get in.
        vehicle.SetControl(false);
        vehicle.SetEngine(false);

        AddDoors(vehicle, design);
        AddHealth(root, design);
        root.Add(new CarRotationFlipper());
        root.Add(new KCX_TurnOffLightsOnStart());
        root.Add(new KCX_LightsForceOffOnStart());
        return root;
    }

    static void AddDoors(Vehicle car, CarDesign design)
    {
        var around = car.Outline.Size + new Vector3(2 * Reach, Reach, 2 * Reach);
        car.Owner.AddZone(PlayerPositionManager.EntryTriggerName, new Place(car.Outline.Centre.Flat()), around);
        car.Owner.AddChild(PlayerPositionManager.ExitPointName, design.DoorPosition).Add(new ExitFinder(car, design.DoorPosition));
    }

    static void AddHealth(SceneObject car, CarDesign design)
    {
        // Whatever strikes the car takes the first health that it finds, so the one that passes blows on comes first.
        var armour = car.Add(new KcxBulletDamageReceiver { referenceTransformUP = car.Transform, Immortal = true });
        var health = armour.kcxHealth = car.Add(new Kcx_Health { Maximum = MaxHealth, collisionDamageMultiplier = WallDamage });
        car.Add(new KcxAccidentReceiver { kcxHealth = health, collisionDamageMultiplier = KnockDamage });

        var bonnet = new Vector3(0, design.Belt, (design.Cabin.Front + design.Hull.Nose) / 2);
        var wear = car.Add(new CarWear(design, health, car.AddEffect(Effects.DamageSmoke(), bonnet)));
        health.Changed.Wire(_ => wear.ShowSmoke());
        health.Died.Wire(_ => wear.WriteOff());
    }
}
