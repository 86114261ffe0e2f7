namespace Tavrin.Platform;

/// <summary>Where a car stands after one short arc of a <see cref="Manoeuvre"/>.</summary>
/// <param name="Gear">1 if it got here forwards, -1 backwards, 0 if it began here.</param>
/// <param name="Margin">The room that it wants all round.</param>
/// <param name="Clearance">The height of what it will drive over.</param>
readonly record struct Shunt(Vector3 Position, float Heading, int Gear, float Margin, float Clearance)
{
    public const float Length = 1.2f, TurningRadius = 4;

    /// <summary>The degrees that it turns in one arc at full lock.</summary>
    public const float Turn = Length / TurningRadius / Maths.ToRadians;

    /// <summary>A car may start out touching something, so the margin grows from less than nothing with each arc.</summary>
    public const float FirstMargin = -0.15f;

    const float MarginGrowth = 0.1f, FullMargin = 0.25f;

    public Shunt Then(int gear, int steering) => new(
        Position + Vectors.FromHeading(Heading + steering * Turn / 2) * Length * gear,
        Heading + steering * Turn,
        gear,
        MathF.Min(FullMargin, Margin + MarginGrowth),
        Clearance);

    public bool Fits(TrafficBody car) => car.Fits(Position, Heading, new Vector2(Margin), Clearance);
}
