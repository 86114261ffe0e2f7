namespace Tavrin.Content;

/// <summary>Shows its object on the scene's maps, if it has any, for as long as it is active.</summary>
public sealed class MapPin(Icon icon, Colour colour) : Component
{
    public Icon Icon { get; } = icon;

    public Colour Colour { get; } = colour;

    /// <summary>A goal is drawn larger, and keeps to the rim of a map that it lies beyond.</summary>
    public bool IsGoal { get; init; }

    protected override void OnStart() => Find.First<MapPins>()?.Add(this);
}
