namespace Tavrin.Content;

/// <summary>
/// The body below the windows as a smooth surface through cross-sections, listed from tail to nose. Lamps, seams and shop parts
/// are all placed by asking it for points, which is why every part fits every car.
/// </summary>
public sealed record Hull(float Wheelbase, float WheelRadius, Station[] Stations)
{
    /// <summary>How far from either end the edges begin to round off.</summary>
    public const float EndRounding = 0.15f;

    // The flank is widest at this fraction of its height, tucks in below it and rolls over into the deck above it.
    const float Waist = 0.55f, Tuck = 0.07f, Roll = 0.1f;

    // Nose and tail stand out most at this fraction of their height, and fall back towards the corners.
    const float Prow = 0.35f, Rake = 0.2f, Sweep = 0.15f;

    /// <summary>1 for a soft modern body, about a half for a boxy one.</summary>
    public float Roundness { get; init; } = 1;

    /// <summary>The gap between tyre and arch.</summary>
    public float ArchGap { get; init; } = 0.055f;

    public LoadBed? Bed { get; init; }

    public float Nose => Stations[^1].Z;

    public float Tail => Stations[0].Z;

    public float HalfWidth { get; } = Stations.Max(station => station.HalfWidth);

    public float LowestSill { get; } = Stations.Min(station => station.Sill);

    public float ArchRadius => WheelRadius + ArchGap;

    /// <summary>The distance from the origin to where the arches give way to the overhangs.</summary>
    public float ArchEnd => Wheelbase / 2 + ArchRadius;

    /// <summary>How much higher the middle of the bonnet is than its edges.</summary>
    public float Crown => 0.055f * Roundness;

    public float EndZ(CarEnd end) => end == CarEnd.Front ? Nose : Tail;

    public Station At(float z)
    {
        int next = 1;
        while (next < Stations.Length - 1 && Stations[next].Z < z) next++;
        Station a = Stations[next - 1], b = Stations[next];
        float t = Maths.InverseLerp(a.Z, b.Z, z);
        float nearEnd = Maths.InverseLerp(EndRounding, 0, MathF.Min(Nose - z, z - Tail));
        float shrink = 0.05f * Roundness * nearEnd * nearEnd;
        return new Station(z, Maths.Lerp(a.HalfWidth, b.HalfWidth, t) - shrink, Maths.Lerp(a.Sill, b.Sill, t),
            Maths.Lerp(a.Shoulder, b.Shoulder, t) - shrink);
    }

    /// <summary>The lower edge of the flank: the sill, or the arch where there is a wheel.</summary>
    public float LowerEdge(float z)
    {
        float fromHub = MathF.Abs(MathF.Abs(z) - Wheelbase / 2);
        float sill = At(z).Sill;
        return fromHub >= ArchRadius ? sill : MathF.Max(sill, WheelRadius + MathF.Sqrt(ArchRadius * ArchRadius - fromHub * fromHub));
    }

    public float HalfWidthAt(float z, float y)
    {
        var station = At(z);
        float t = Maths.InverseLerp(station.Sill, station.Shoulder, y);
        float inset = t < Waist ? Tuck * MathF.Pow(1 - t / Waist, 2) : Roll * MathF.Pow((t - Waist) / (1 - Waist), 3);
        return station.HalfWidth - inset * Roundness;
    }

    /// <summary>Half the width of the bonnet, boot lid or load bed.</summary>
    public float DeckHalfWidth(float z) => At(z).HalfWidth - Roll * Roundness;

    /// <summary>The point of the right flank at (z, y).</summary>
    public Vector3 OnSide(Vector2 at) => Bend(new Vector3(HalfWidthAt(at.X, at.Y), at.Y, at.X));

    /// <summary>The point of the bonnet or boot lid at (x, z).</summary>
    public Vector3 OnDeck(Vector2 at)
    {
        float across = at.X / DeckHalfWidth(at.Y);
        float crown = Bed is { } bed && at.Y <= bed.Front ? 0 : Crown;
        return Bend(new Vector3(at.X, At(at.Y).Shoulder + crown * (1 - across * across), at.Y));
    }

    /// <summary>The point of the nose or tail at (x, y); beyond its edge, the edge.</summary>
    public Vector3 OnEnd(CarEnd end, Vector2 at)
    {
        float limit = HalfWidthAt(EndZ(end), at.Y);
        return Bend(new Vector3(Math.Clamp(at.X, -limit, limit), at.Y, EndZ(end)));
    }

    /// <summary>Curves the overhangs, which the cross-sections alone would leave cut off flat.</summary>
    Vector3 Bend(Vector3 point)
    {
        var end = At(point.Z > 0 ? Nose : Tail);
        float reach = Maths.InverseLerp(ArchEnd, MathF.Abs(end.Z), MathF.Abs(point.Z));
        float across = point.X / end.HalfWidth;
        float up = MathF.Min((point.Y - end.Sill) / (end.Shoulder - end.Sill), 1.2f) - Prow;
        return point with { Z = point.Z - MathF.Sign(point.Z) * reach * Roundness * (Sweep * across * across + Rake * up * up) };
    }
}
