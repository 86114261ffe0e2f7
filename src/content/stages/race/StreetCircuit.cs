namespace Tavrin.Content;

/// <summary>The shape of the street race: up the avenue, past the tower, round the park and back through the town.</summary>
public static class StreetCircuit
{
    const float CornerRadius = 13, Stride = 3;

    /// <summary>The line swings this far round the tower's island, starting this far before it.</summary>
    const float Swing = 19, SwingReach = 50;

    /// <summary>The grid's rows are this far apart, and its two files this far from the middle of the road.</summary>
    const float RowSpacing = 5.5f, FileOffset = 2.7f;

    /// <summary>As columns and rows of the town's grid.</summary>
    static readonly Vector2[] Corners = [new(4, 2), new(4, 7), new(7, 7), new(7, 5), new(6, 5), new(6, 2)];

    public static Place FinishLine { get; } = new(CityPlan.GridPoint(4, 2.72f));

    /// <summary>Every crossing that a lap passes, in order from the last corner.</summary>
    public static IReadOnlyList<Vector3> Crossings { get; } = [.. ListCrossings()];

    /// <summary>The racing line, from the last corner round to it again.</summary>
    public static IReadOnlyList<Vector3> Line { get; } = [.. Enumerable.Range(0, Crossings.Count).SelectMany(LineAt)];

    public static DrivingRoute Route { get; } = new(Line, closed: true);

    /// <summary>One half-way along each street, except where the line swings round the tower, and last the finish line.</summary>
    public static IReadOnlyList<Place> Gates { get; } =
    [
        .. Enumerable.Range(1, Crossings.Count - 1).Select(i => new Place(Crossings[i], Leaving(i).Heading()).Offset(0, CityPlan.Pitch / 2))
            .Where(gate => gate.Position.Length() > SwingReach),
        FinishLine,
    ];

    /// <summary>A place on the staggered grid; 0 is the pole.</summary>
    public static Place GridSlot(int place) => FinishLine.Offset(place % 2 == 0 ? -FileOffset : FileOffset, -(place + 1) * RowSpacing);

    /// <summary>The way in which the course comes to a crossing.</summary>
    public static Vector3 Arriving(int crossing) => Leaving(crossing + Crossings.Count - 1);

    public static Vector3 Leaving(int crossing) =>
        (Crossings[(crossing + 1) % Crossings.Count] - Crossings[crossing % Crossings.Count]).Normalized();

    static IEnumerable<Vector3> ListCrossings()
    {
        foreach (var (index, corner) in Corners.Index())
        {
            var next = Corners[(index + 1) % Corners.Length];
            for (var at = corner; at != next; at += Vector2.Normalize(next - corner)) yield return CityPlan.GridPoint(at.X, at.Y);
        }
    }

    static IEnumerable<Vector3> LineAt(int crossing)
    {
        var (centre, arriving, leaving) = (Crossings[crossing], Arriving(crossing), Leaving(crossing));
        if (centre == Vector3.Zero) return RoundTheTower(leaving);
        return arriving == leaving ? [centre] : RoundACorner(centre, arriving, leaving);
    }

    static IEnumerable<Vector3> RoundTheTower(Vector3 way)
    {
        var right = Vector3.Cross(Vector3.UnitY, way);
        for (float along = -SwingReach; along <= SwingReach; along += Stride)
            yield return way * along + right * Swing * (1 + MathF.Cos(along / SwingReach * MathF.PI)) / 2;
    }

    static IEnumerable<Vector3> RoundACorner(Vector3 corner, Vector3 arriving, Vector3 leaving)
    {
        var pivot = corner + (leaving - arriving) * CornerRadius;
        for (float angle = 0; angle < MathF.PI / 2 + Stride / CornerRadius / 2; angle += Stride / CornerRadius)
            yield return pivot + (arriving * MathF.Sin(angle) - leaving * MathF.Cos(angle)) * CornerRadius;
    }
}
