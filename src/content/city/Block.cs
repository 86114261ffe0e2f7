namespace Tavrin.Content;

/// <summary>What stands on a block: one of the four districts' houses, or a landmark.</summary>
public enum LandUse
{
    OldTown,
    Homes,
    Downtown,
    Works,
    Bazaar,
    Park,
    Alley,
    Hotel,
    Garage,
    FuelStation,
    Yard,
    Depot,
}

/// <summary>An island of pavement between streets, covering one or more cells of the plan. Column 0 is west, row 0 south.</summary>
public sealed record Block(LandUse Use, int Column, int Row, int Columns = 1, int Rows = 1)
{
    /// <summary>The middle of the block at pavement height, facing north.</summary>
    public Place Centre => new(CityPlan.GridPoint(Column + Columns / 2f, Row + Rows / 2f) + Vector3.UnitY * CityPlan.KerbHeight);

    /// <summary>From the centre to the kerbs, in x and z.</summary>
    public Vector2 HalfSize => new Vector2(Columns, Rows) * CityPlan.Pitch / 2 - new Vector2(CityPlan.RoadHalfWidth);

    /// <summary>From the centre to the house fronts.</summary>
    public Vector2 LotHalfSize => HalfSize - new Vector2(CityPlan.PavementWidth);

    /// <summary>The four blocks round the roundabout give up a corner to it.</summary>
    public bool FacesRoundabout => MathF.Abs(Centre.Position.X) < CityPlan.Pitch && MathF.Abs(Centre.Position.Z) < CityPlan.Pitch;

    public bool Covers(int column, int row) => column >= Column && column < Column + Columns && row >= Row && row < Row + Rows;

    /// <summary>The corners of a line that runs this far inside the kerb, clockwise from above, at pavement height.</summary>
    public Vector3[] Outline(float inset) => Outline(inset, CityPlan.CornerCut);

    /// <summary>The line of the house fronts, whose corners are square except at the roundabout.</summary>
    public Vector3[] LotOutline() => [.. Outline(CityPlan.PavementWidth, cornerCut: 0).Distinct()];

    public bool Contains(Vector3 point) =>
        Vector2.LessThanAll(Vector2.Abs(new(point.X - Centre.Position.X, point.Z - Centre.Position.Z)), HalfSize);

    Vector3[] Outline(float inset, float cornerCut)
    {
        // Moving a diagonal edge inwards by a metre moves its ends this much less far along the straight edges.
        const float cutLostPerMetre = 0.586f;
        var half = HalfSize - new Vector2(inset);
        List<Vector3> corners = [];
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 1), (1, 1), (1, -1)])
        {
            var corner = Centre.Position + new Vector3(x * half.X, 0, z * half.Y);
            bool atRoundabout = FacesRoundabout && x * Centre.Position.X < 0 && z * Centre.Position.Z < 0;
            float cut = MathF.Max(0, (atRoundabout ? CityPlan.RoundaboutCut : cornerCut) - inset * cutLostPerMetre);
            Vector3 alongX = corner - Vector3.UnitX * x * cut, alongZ = corner - Vector3.UnitZ * z * cut;
            corners.AddRange(x == z ? [alongX, alongZ] : [alongZ, alongX]);
        }

        return [.. corners];
    }
}
