namespace Tavrin.Content;

/// <summary>One of the drivers to beat.</summary>
/// <param name="TopSpeed">On the straights, in kilometres an hour.</param>
/// <param name="Daring">The share of the car's grip used in the corners.</param>
public sealed record Rival(string Name, CarDesign Car, Colour Colour, float TopSpeed, float Daring)
{
    /// <summary>In the order of the grid. The slowest starts just ahead of the player, who has someone to pass at once.</summary>
    public static IReadOnlyList<Rival> All { get; } =
    [
        new(Texts.RacerShirin, CarDesigns.Coupe, Colour.Hex(0xE23B3B), TopSpeed: 82, Daring: 0.38f),
        new(Texts.RacerKaveh, CarDesigns.Saloon, Colour.Hex(0x8E6BF0), TopSpeed: 78, Daring: 0.42f),
        new(Texts.RacerBahram, CarDesigns.OffRoader, Colour.Hex(0xF28A1F), TopSpeed: 72, Daring: 0.44f),
    ];
}
