namespace Tavrin.Content;

/// <summary>The plan of the race track. Anything on it is placed by its distance from the start line and its offset to the right.</summary>
public static class Circuit
{
    public const float HalfWidth = 7.5f;

    /// <summary>
    /// From the centre line to the barriers, and to the garages along the pits, which lie to the left of the main straight.
    /// </summary>
    public const float Verge = 13, PitEdge = 25;

    public const float PitsFrom = -124, PitsTo = 64, PitTaper = 32;

    const float ArcStep = 3;

    static readonly Vector3 StartLine = new(-150, 0, 20);

    /// <summary>Clockwise, from the end of the main straight, which runs north towards the great peak.</summary>
    static readonly (float X, float Z, float Radius)[] Corners =
    [
        (-150, 175, 55), (10, 195, 46), (0, 50, 44), (170, 70, 50), (180, -110, 60), (50, -100, 70), (-20, -200, 55), (-150, -195, 46),
    ];

    public static DrivingRoute Line { get; } = new([StartLine, .. Enumerable.Range(0, Corners.Length).SelectMany(Arc)], closed: true);

    public static Place FuelStop => At(-44, -17);

    public static Place At(float distance, float right = 0) =>
        new(Line.PointAt(distance) + Line.RightAt(distance) * right, Line.DirectionAt(distance).Heading());

    /// <summary>A starting box; 0 is the pole.</summary>
    public static Place Grid(int position) => At(-9 - 8 * position, position % 2 == 0 ? 3 : -3);

    public static float DistanceOf(Vector3 position) => Line.Locate(position, 0, Line.Length);

    /// <summary>Positive where it bends right, negative left, and 0 on a straight.</summary>
    public static int BendAt(float distance)
    {
        float turn = Maths.DeltaAngle(At(distance - 2).Yaw, At(distance + 2).Yaw);
        return MathF.Abs(turn) < 1 ? 0 : MathF.Sign(turn);
    }

    /// <summary>The offset of the barrier on one side: -1 left, 1 right.</summary>
    public static float BarrierAt(float distance, int side)
    {
        if (side > 0) return Verge;
        float along = distance > Line.Length / 2 ? distance - Line.Length : distance;
        float outside = MathF.Max(PitsFrom - along, along - PitsTo);
        return -Maths.Lerp(PitEdge, Verge, Maths.Ease(outside / PitTaper));
    }

    static Vector3 Apex(int corner) => new(Corners[corner % Corners.Length].X, 0, Corners[corner % Corners.Length].Z);

    static IEnumerable<Vector3> Arc(int corner)
    {
        var (apex, radius) = (Apex(corner), Corners[corner].Radius);
        float entry = (apex - Apex(corner + Corners.Length - 1)).Heading();
        float turn = Maths.DeltaAngle(entry, (Apex(corner + 1) - apex).Heading());
        float inward = MathF.CopySign(90, turn), sweep = MathF.Abs(turn) * Maths.ToRadians;
        var centre = apex - Vectors.FromHeading(entry) * radius * MathF.Tan(sweep / 2) + Vectors.FromHeading(entry + inward) * radius;
        int steps = (int)(radius * sweep / ArcStep);
        return Enumerable.Range(0, steps + 1).Select(step => centre - Vectors.FromHeading(entry + inward + turn * step / steps) * radius);
    }
}
