namespace Tavrin.Content;

/// <summary>The pins of a scene, for its maps to draw.</summary>
public sealed class MapPins : Component
{
    readonly List<MapPin> pins = [];

    /// <summary>The goals come last, to be drawn on top. Some may be switched off or gone.</summary>
    public IReadOnlyList<MapPin> All => pins;

    public void Add(MapPin pin)
    {
        pins.RemoveAll(static other => !other.Exists());
        pins.Insert(pin.IsGoal ? pins.Count : 0, pin);
    }
}
