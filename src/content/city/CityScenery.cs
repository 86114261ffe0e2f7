namespace Tavrin.Content;

/// <summary>The town's meshes, each built the first time it is asked for and kept for every later visit.</summary>
static class CityScenery
{
    static readonly Lazy<Scenery>[] BlockScenery = [.. CityPlan.Blocks.Select(block => new Lazy<Scenery>(() => CityBlocks.Build(block)))];

    /// <summary>In the order of <see cref="CityPlan.Blocks"/>.</summary>
    public static IEnumerable<Scenery> Blocks => BlockScenery.Select(block => block.Value);

    /// <summary>Builds only the chosen blocks, for a scene that shows a corner of the town.</summary>
    public static IEnumerable<Scenery> BlocksWhere(Func<Block, bool> wanted) =>
        BlockScenery.Where((_, index) => wanted(CityPlan.Blocks[index])).Select(block => block.Value);

    /// <summary>One step for each block.</summary>
    public static IEnumerable<Action> BlockPreparations => BlockScenery.Select(block => (Action)(() => _ = block.Value));

    /// <summary>Everything but the blocks: the ground, the roundabout, the bazaar's halls and the town wall.</summary>
    public static IReadOnlyList<Scenery> Frame =>
        field ??= [TownGround.Build(), RoundaboutIsland.Build(), BazaarHalls.Build(), .. TownWall.Build()];

    public static IReadOnlyList<Model> Markings => field ??= RoadMarkings.Build();

    public static StreetLights Lights => field ??= new StreetLights([.. Pavements.Lamps, .. PlotLamps.All], PlotLamps.Floodlit);

    public static IReadOnlyList<(Scenery Old, Scenery New)> HotelLevels => field ??= HotelBlock.BuildLevels();
}
