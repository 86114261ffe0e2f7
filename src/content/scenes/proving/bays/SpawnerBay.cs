/*
 * Gathers several spawners, each fed with a function that builds a new object, so nothing is made
 * until it is wanted. One works on a timer, one places cones on the ground, and the rest answer
 * buttons or keys. Two further parts make nothing appear from a template: the valet moves a toy
 * car out of its parent, and the smoke control works on an effect that already hangs under a drum.
 */
using static Tavrin.Content.Texts.Proving;

namespace Tavrin.Content;

/// <summary>Things that appear: by themselves, at a key, at a button and where the player clicks.</summary>
static class SpawnerBay
{
    const float DropHeight = 4.5f;

    public static Bay Bay { get; } = new("Spawners", SpawnerTitle, SpawnerAdvice, Icons.Parcel, SetUp);

    static void SetUp(BayVisit bay)
    {
        bay.AddCamera();
        bay.Add(new PlaceObjectOnTerrainUniversal { objectToPlace = Cone });
        // With a new melon every 1.5 and each removed after 4, two or three are about at once.
        // Raising the delay or shortening the interval adds to the bodies in motion.
        bay.Add(new PrefabSpawner
        {
            prefabToSpawn = () => BayProps.Loose(PropModels.Watermelon),
            spawnPosition = bay.At(-5, DropHeight, 2),
            spawnInterval = 1.5f,
            destroyDelay = 4,
        });

        AddDrops(bay);
        AddKeys(bay);
        AddFetching(bay);
        AddSmoke(bay);
    }

    /// <summary>
    /// Only a renderer and no body, so a placed cone stays where it is put.
    /// </summary>
    static SceneObject Cone() => new SceneObject("Cone").With(new MeshRenderer(PropModels.Cone));

    static void AddDrops(BayVisit bay)
    {
        var row = bay.AddRow(SpawnerDrops);
        // Buttons, templates and positions are matched by their number. The drops stand 2 apart,
        // so that things from different buttons land clear of one another.
        bay.Add(new SpawnUIObject
        {
            button1 = row.AddKnob("Drop Barrel", Icons.Barrel),
            object1Prefab = () => BayProps.Loose(PropModels.Barrel),
            spawnPosition1 = bay.At(2, DropHeight, -2),
            button2 = row.AddKnob("Drop Tyres", Icons.Tyre),
            object2Prefab = () => BayProps.Loose(PropModels.TyreStack),
            spawnPosition2 = bay.At(0, DropHeight, -2),
            button3 = row.AddKnob("Drop Jerrycan", Icons.Fuel),
            object3Prefab = () => BayProps.Loose(PropModels.Jerrycan),
            spawnPosition3 = bay.At(-2, DropHeight, -2),
        });
    }

    static void AddKeys(BayVisit bay)
    {
        var crates = bay.Add(new SpawnObjectOnButtonPress
        {
            objectToSpawn = () => BayProps.Loose(PropModels.Crate),
            spawnLocation = bay.Pad.AddChild("Chute", new Vector3(-2, DropHeight, 2), yaw: 25).Transform,
        });
        var row = bay.AddRow(SpawnerCrate);
        // This cap is only a sign and is written by hand, so it must be kept in step with the key
        // that the spawner answers to.
        row.AddKeyCap(Key.Space);
        row.AddKnob("Drop Crate", Icons.Parcel).OnClick(crates.SpawnObject);

        var confetti = bay.Add(new InstantiateAndDestroy
        {
            imagePrefab = Effects.Confetti,
            spawnPoint = bay.Pad.AddChild("Confetti Spot", Vector3.UnitY).Transform,
            triggerKey = Key.F,
        });
        // Read from the component, so the sign follows if the trigger key is changed above.
        bay.AddRow(SpawnerConfetti).AddKeyCap(confetti.triggerKey);
    }

    static void AddFetching(BayVisit bay)
    {
        // The garage is an empty parent with the toy as its child, because the valet is given a
        // parent and moves what is under it.
        var garage = bay.Pad.AddChild("Toy Garage");
        garage.AddShowCar(CarDesigns.Toy, new Vector3(4, 0, 4.5f), yaw: 180);
        var mark = bay.Pad.AddChild("Parking Mark", new Vector3(4, 0, -2), yaw: 220);
        mark.AddPatch(Theme.Turquoise, size: 3);
        // The mark's transform carries a yaw of 220 as well as a position.
        var valet = bay.Add(new MoveChildToPoint { parent = garage.Transform, aPosition = mark.Transform });
        bay.AddControl("Fetch Toy", SpawnerFetch, Icons.Car).OnClick(valet.MoveChildToAPosition);
    }

    static void AddSmoke(BayVisit bay)
    {
        var drum = bay.Pad.AddSolid(PropModels.FuelBarrel, new Vector3(1, 0, 3));
        // Hung on the drum, which is the root that the controller below is given to search by
        // name.
        var smoke = drum.AddChild("Drum Smoke", Vector3.UnitY);
        smoke.AddEffect(Effects.DamageSmoke());
        bay.AddControl("Smoke", SpawnerSmoke, Icons.Smoke).Owner
            .Add(new ParticleController { root = drum.Transform, targetObjectNames = smoke.Name });
    }
}
