namespace Tavrin.Platform;

/// <summary>A square of ground, counted from the world's origin.</summary>
readonly record struct GroundCell(int X, int Z)
{
    public const float Size = 0.5f;

    public Vector3 Centre => new((X + 0.5f) * Size, 0, (Z + 0.5f) * Size);

    public static GroundCell At(Vector3 point) => new((int)MathF.Floor(point.X / Size), (int)MathF.Floor(point.Z / Size));

    public GroundCell Offset(int x, int z) => new(X + x, Z + z);
}

/// <summary>
/// Where a person can stand, as one storey of square cells around height 0. A cell is surveyed against the scenery the first time
/// anyone asks about it: people only ever walk a small part of a town, so there is no baking to wait for when a scene loads.
/// </summary>
sealed class WalkableGround
{
    const int TileShift = 5, TileSide = 1 << TileShift;
    const float StoreyReach = 1.2f, HighestStep = 0.35f, BodyRadius = 0.4f, BodyHeight = 1.8f, FlatEnough = 0.75f;
    const float Unsurveyed = float.NegativeInfinity, Blocked = float.PositiveInfinity;

    readonly Dictionary<GroundCell, float[]> tiles = [];
    readonly Collider[] nearby = new Collider[16];

    public bool IsOpen(GroundCell cell) => HeightOf(cell) != Blocked;

    /// <summary>The middle of an open cell, on the ground.</summary>
    public Vector3 PointOf(GroundCell cell) => cell.Centre with { Y = HeightOf(cell) };

    /// <summary>Whether a walker in an open cell can go on to a neighbouring one without climbing or cutting a corner.</summary>
    public bool CanStep(GroundCell here, GroundCell to) =>
        MathF.Abs(HeightOf(to) - HeightOf(here)) <= HighestStep && IsOpen(here with { X = to.X }) && IsOpen(here with { Z = to.Z });

    public float HeightOf(GroundCell cell)
    {
        var key = TileOf(cell);
        if (!tiles.TryGetValue(key, out var tile)) Array.Fill(tiles[key] = tile = new float[TileSide * TileSide], Unsurveyed);
        ref float height = ref tile[(cell.X & (TileSide - 1)) * TileSide + (cell.Z & (TileSide - 1))];
        return height == Unsurveyed ? height = Survey(cell.Centre) : height;
    }

    public void ForgetAll() => tiles.Clear();

    /// <summary>Has the ground around a piece of scenery that came or went surveyed afresh.</summary>
    public void ForgetAround(Collider collider)
    {
        if (tiles.Count == 0 || !IsScenery(collider)) return;
        var bounds = collider.Bounds.Grown(BodyRadius + GroundCell.Size);
        GroundCell low = TileOf(GroundCell.At(bounds.Min)), high = TileOf(GroundCell.At(bounds.Max));
        foreach (var (key, tile) in tiles)
            if (key.X >= low.X && key.X <= high.X && key.Z >= low.Z && key.Z <= high.Z) Array.Fill(tile, Unsurveyed);
    }

    static GroundCell TileOf(GroundCell cell) => new(cell.X >> TileShift, cell.Z >> TileShift);

    static bool IsScenery(Collider collider) =>
        !collider.IsTrigger && Layers.Includes(Layers.Scenery, collider.Owner.Layer) && collider.Body is null;

    float Survey(Vector3 centre)
    {
        var up = Vector3.UnitY;
        if (!Physics.CastRay(centre + up * StoreyReach, -up, 2 * StoreyReach, out var floor, Layers.Mask(Layers.World))) return Blocked;
        if (floor.Normal.Y < FlatEnough) return Blocked;

        Vector3 knees = floor.Point + up * (HighestStep + BodyRadius), head = floor.Point + up * (BodyHeight - BodyRadius);
        foreach (var obstacle in nearby.AsSpan(0, Physics.OverlapCapsule(knees, head, BodyRadius, nearby, Layers.Scenery)))
            if (IsScenery(obstacle)) return Blocked;
        return floor.Point.Y;
    }
}
