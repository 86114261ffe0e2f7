namespace Tavrin.Content;

/// <summary>What lines the kerbs, and the strip behind it that is kept clear for walking.</summary>
public static class Pavements
{
    /// <summary>How far behind the kerb the lamps and trees stand.</summary>
    public const float FurnitureInset = 0.9f;

    const float Spacing = 8, EndMargin = 3.5f;

    static readonly Use[] Rhythm = [Use.Tree, Use.Lamp, Use.Clutter, Use.Tree, Use.Lamp, Use.Tree];

    enum Use
    {
        Tree,
        Lamp,
        Clutter,
    }

    public static IReadOnlyList<Place> Lamps { get; } = [.. CityPlan.Blocks.SelectMany(LampsOf)];

    /// <summary>The young trees of the two avenues, which stand as objects of their own so that cars can knock them down.</summary>
    public static IReadOnlyList<Place> BreakableTrees { get; } = [.. CityPlan.Blocks.SelectMany(TreesOf).Where(IsOnAvenue)];

    /// <summary>Each faces the road.</summary>
    public static IEnumerable<Place> LampsOf(Block block) => Slots(block).Where(slot => slot.Use == Use.Lamp).Select(slot => slot.Place);

    public static IEnumerable<Place> TreesOf(Block block) => Slots(block).Where(slot => slot.Use == Use.Tree).Select(slot => slot.Place);

    /// <summary>Spots for a bench, a bin or the like.</summary>
    public static IEnumerable<Place> ClutterOf(Block block) =>
        Slots(block).Where(slot => slot.Use == Use.Clutter).Select(slot => slot.Place);

    public static bool IsOnAvenue(Place place) =>
        MathF.Min(MathF.Abs(place.Position.X), MathF.Abs(place.Position.Z)) < CityPlan.RoadHalfWidth + 1;

    static IEnumerable<(Place Place, Use Use)> Slots(Block block)
    {
        var corners = block.Outline(FurnitureInset);
        for (int side = 0; side < corners.Length; side++)
        {
            Vector3 from = corners[side], to = corners[(side + 1) % corners.Length];
            float room = Vector3.Distance(from, to) - 2 * EndMargin;
            int count = (int)MathF.Ceiling(room / Spacing);
            var middle = new Place((from + to) / 2, (to - from).Heading() - 90);
            for (int i = 0; i < count; i++)
            {
                var place = middle.Offset(((i + 0.5f) / count - 0.5f) * room, 0);
                if (!BlocksWayIn(block, place)) yield return (place, Rhythm[i % Rhythm.Length]);
            }
        }
    }

    static bool BlocksWayIn(Block block, Place place)
    {
        const float gateHalfWidth = 10;
        var offset = place.Position - block.Centre.Position;
        bool northOrSouthGate = MathF.Abs(offset.X) < gateHalfWidth, eastOrWestGate = MathF.Abs(offset.Z) < gateHalfWidth;
        return block.Use switch
        {
            LandUse.FuelStation => offset.X < 0,
            LandUse.Depot => offset.Z < -block.LotHalfSize.Y,
            LandUse.Garage or LandUse.Hotel => northOrSouthGate && offset.Z < 0,
            LandUse.Alley or LandUse.Yard => northOrSouthGate,
            LandUse.Bazaar or LandUse.Park => northOrSouthGate || eastOrWestGate,
            _ => false,
        };
    }
}
