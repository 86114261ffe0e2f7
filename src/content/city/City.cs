namespace Tavrin.Content;

/// <summary>The town in a scene, and those of its parts that the game moves or switches.</summary>
public sealed class City
{
    /// <summary>The weather looks for the town under this name.</summary>
    public const string RootName = DayNight.CityName;

    /// <summary>The scale of <see cref="GarageDoor"/> when it is rolled up. At scale one it is shut.</summary>
    public static readonly Vector3 GarageDoorOpenScale = new(1, 0.08f, 1);

    const float SaplingRange = 150;

    City(SceneObject root)
    {
        Root = root;
        foreach (var scenery in CityScenery.Frame.Concat(CityScenery.Blocks)) scenery.AddTo(root);
        foreach (var markings in CityScenery.Markings)
            root.AddChild("Road markings")
                .Add(new MeshRenderer(markings) { CastsShadows = false, DrawRange = (0, RoadMarkings.VisibleRange) });
        foreach (var fountain in ParkBlock.Fountains) root.AddEffect(Effects.Fountain(), fountain);
        CityScenery.Lights.AddTo(root);
        Hillside.AddTo(root);
        Mountains.AddTo(root);
        TownMap.AddTo(root);

        Signals = TrafficLightPosts.AddLamps(root);
        BreakableTrees = [.. Pavements.BreakableTrees.Select(AddSapling)];
        HotelLevels = [.. CityScenery.HotelLevels.Select(AddHotelLevel)];
        GarageDoor = GarageBlock.AddDoor(root);
        root.Add(new TowerCrane(root, Places.Crane));
        Warehouse = Content.Warehouse.AddTo(root);
    }

    /// <summary>The slow work of <see cref="Build"/> in small steps, for a scene's definition.</summary>
    public static Action[] Preparations =>
        [() => _ = CityScenery.Frame, .. CityScenery.BlockPreparations, () => _ = CityScenery.HotelLevels];

    public SceneObject Root { get; }

    /// <summary>One for each lane that arrives at a junction with lights.</summary>
    public IReadOnlyList<SignalHead> Signals { get; }

    /// <summary>The avenues' young trees: a <see cref="Trees.Sapling"/> each, with no collider yet.</summary>
    public IReadOnlyList<SceneObject> BreakableTrees { get; }

    /// <summary>The main house, west wing, east wing and courtyard. The old ones start shown and the new ones hidden.</summary>
    public IReadOnlyList<(SceneObject Old, SceneObject New)> HotelLevels { get; }

    /// <summary>A solid roller door that starts at <see cref="GarageDoorOpenScale"/>.</summary>
    public SceneObject GarageDoor { get; }

    /// <summary>Of the smugglers' yard.</summary>
    public Demolition Warehouse { get; }

    /// <summary>Adds the whole town, with its colliders, hills, mountains and map. The light is the scene's to add.</summary>
    public static City Build(SceneObject parent)
    {
        var city = new City(new SceneObject(RootName));
        parent.AddChild(city.Root);
        return city;
    }

    SceneObject AddSapling(Place place)
    {
        // Turned by where it stands, so that no two neighbours look alike.
        var tree = Root.AddModel(Trees.Sapling, place, yaw: (place.Position.X + place.Position.Z) * 37, name: "Young tree");
        (tree.DrawRange, tree.Owner.Layer) = ((0, SaplingRange), Layers.Props);
        return tree.Owner;
    }

    (SceneObject Old, SceneObject New) AddHotelLevel((Scenery Old, Scenery New) level)
    {
        var rebuilt = level.New.AddTo(Root);
        rebuilt.SetActive(false);
        return (level.Old.AddTo(Root), rebuilt);
    }
}
