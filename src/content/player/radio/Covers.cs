namespace Tavrin.Content;

/// <summary>The pictures that the radio shows, each from the square SVG file of the same name.</summary>
public static class Covers
{
    public static Icon MountainRoad { get; } = Load(nameof(MountainRoad));
    public static Icon BazaarDance { get; } = Load(nameof(BazaarDance));
    public static Icon MidnightCaravan { get; } = Load(nameof(MidnightCaravan));

    /// <summary>For the player's own songs.</summary>
    public static Icon Cassette { get; } = Load(nameof(Cassette));

    static Icon Load(string name) => new($"{name} cover", () => Artwork.Read($"covers/{name}")) { KeepsColours = true };
}
