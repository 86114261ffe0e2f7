namespace Tavrin.Content;

/// <summary>
/// The town's layout: a grid of blocks centred on the roundabout at the origin. North is +z and the road lies at height 0.
/// </summary>
public static class CityPlan
{
    public const int Cells = 8;

    /// <summary>From one street's centre line to the next.</summary>
    public const float Pitch = 72;

    public const float RoadHalfWidth = 7;
    public const float LaneOffset = 2.5f;
    public const float PavementWidth = 4.5f;
    public const float KerbHeight = 0.15f;

    /// <summary>How much of each side a block's bevelled corners take.</summary>
    public const float CornerCut = 3, RoundaboutCut = 27;

    public const float IslandRadius = 13;

    /// <summary>From the centre to the foot of the town wall, in x and in z.</summary>
    public const float HalfExtent = Cells * Pitch / 2 + RoadHalfWidth + PavementWidth;

    const float JunctionReach = 15, RoundaboutReach = 33, RingRadius = 20;

    /// <summary>One letter a cell, north at the top. Neighbouring cells of one landmark join into a single block.</summary>
    static readonly string[] Map =
    [
        "oooohhhh",
        "oooohPPh",
        "oBBodPPh",
        "ooAddHdh",
        "hhdddddw",
        "hGhdFdwD",
        "hhhddYYw",
        "hhhddwww",
    ];

    public static IReadOnlyList<Block> Blocks { get; } = ReadBlocks();

    public static RoadNetwork Roads { get; } = LayRoads();

    /// <summary>The block of a landmark.</summary>
    public static Block BlockOf(LandUse landmark) => Blocks.First(block => block.Use == landmark);

    /// <summary>Where two streets' centre lines cross; both numbers run from 0 to <see cref="Cells"/>.</summary>
    public static Vector3 GridPoint(float column, float row) => new((column - Cells / 2) * Pitch, 0, (row - Cells / 2) * Pitch);

    /// <summary>The same for all points in a square of two by two cells: a handy size for merging small things into one mesh.</summary>
    public static Vector3 PatchOf(Vector3 point) => Vector3.Round(point.Flat() / (2 * Pitch), MidpointRounding.ToNegativeInfinity);

    static List<Block> ReadBlocks()
    {
        List<Block> blocks = [];
        for (int row = 0; row < Cells; row++)
        {
            for (int column = 0; column < Cells; column++)
            {
                if (blocks.Any(block => block.Covers(column, row))) continue;
                char letter = LetterAt(column, row);
                int columns = 1, rows = 1;
                while (char.IsUpper(letter) && LetterAt(column + columns, row) == letter) columns++;
                while (char.IsUpper(letter) && LetterAt(column, row + rows) == letter) rows++;
                blocks.Add(new Block(UseOf(letter), column, row, columns, rows));
            }
        }

        return blocks;
    }

    static char LetterAt(int column, int row) => column < Cells && row < Cells ? Map[Cells - 1 - row][column] : ' ';

    static LandUse UseOf(char letter) => letter switch
    {
        'o' => LandUse.OldTown,
        'h' => LandUse.Homes,
        'd' => LandUse.Downtown,
        'w' => LandUse.Works,
        'B' => LandUse.Bazaar,
        'P' => LandUse.Park,
        'A' => LandUse.Alley,
        'H' => LandUse.Hotel,
        'G' => LandUse.Garage,
        'F' => LandUse.FuelStation,
        'Y' => LandUse.Yard,
        'D' => LandUse.Depot,
        _ => throw new ArgumentOutOfRangeException(nameof(letter), letter, "Not a letter of the plan."),
    };

    static RoadNetwork LayRoads()
    {
        var junctions = new Junction[Cells + 1, Cells + 1];
        List<Street> streets = [];
        for (int row = 0; row <= Cells; row++)
        {
            for (int column = 0; column <= Cells; column++)
            {
                var here = junctions[column, row] = JunctionAt(column, row);
                if (column > 0 && !OneBlock(column - 1, row - 1, column - 1, row))
                    streets.Add(new Street(junctions[column - 1, row], here));
                if (row > 0 && !OneBlock(column - 1, row - 1, column, row - 1)) streets.Add(new Street(junctions[column, row - 1], here));
            }
        }

        return new RoadNetwork(streets, LaneOffset);
    }

    static bool OneBlock(int column, int row, int otherColumn, int otherRow) =>
        Blocks.Any(block => block.Covers(column, row) && block.Covers(otherColumn, otherRow));

    /// <summary>The two avenues cross at the roundabout, and have lights at their other crossroads.</summary>
    static Junction JunctionAt(int column, int row)
    {
        const int avenue = Cells / 2;
        var position = GridPoint(column, row);
        if (column == avenue && row == avenue) return new Junction(position, RoundaboutReach) { RingRadius = RingRadius };
        bool onRingRoad = column % Cells == 0 || row % Cells == 0;
        return new Junction(position, JunctionReach) { HasLights = !onRingRoad && (column == avenue || row == avenue) };
    }
}
