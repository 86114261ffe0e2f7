namespace Tavrin.Platform;

/// <summary>How a kind of gun shoots. Angles are in degrees.</summary>
/// <param name="Damage">Of each pellet.</param>
/// <param name="Interval">Seconds from one shot to the next.</param>
/// <param name="Spread">How far off the line a pellet can go, however steady the hand.</param>
/// <param name="Kick">How far a shot throws the aim up.</param>
/// <param name="Ammunition">The id of the item that it is loaded with.</param>
public sealed record GunDesign(float Damage, float Interval, int Magazine, float Range, float Spread, float Kick, int Ammunition)
{
    public int Pellets { get; init; } = 1;

    public float ReloadSeconds { get; init; } = 1.3f;

    /// <summary>The upper-body state in which a figure aims it.</summary>
    public string AimState { get; init; } = FigureStates.AimRifle;
}
