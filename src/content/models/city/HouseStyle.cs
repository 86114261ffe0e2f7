using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

public enum RoofKind
{
    /// <summary>Wind catchers and mud domes.</summary>
    Old,

    /// <summary>Stair heads, water tanks and coolers.</summary>
    Flat,

    Pitched,
}

/// <summary>A way of building.</summary>
/// <param name="Wall">The colour of its strip's wall, for the faces that show no strip.</param>
/// <param name="Washes">The tints that its houses come in.</param>
public sealed record HouseStyle(Strip Storey, Colour Wall, Colour Trim, RoofKind Roof, IReadOnlyList<Colour> Washes, float BalconyShare = 0)
{
    static readonly Colour[] Weathered = [Colour.White, Colour.Hex(0xFFF0E0), Colour.Hex(0xF2DDD0), Colour.Hex(0xF0EEE4)];

    static readonly Colour[] Limewashes =
        [Colour.White, Colour.Hex(0xFFE3AE), Colour.Hex(0xFBCDB4), Colour.Hex(0xF5DDBC), Colour.Hex(0xDDEEE6), Colour.Hex(0xFFD9A0)];

    public static readonly HouseStyle MudBrick = new(Strips.Lattices, Adobe, Ivory, RoofKind.Old, Weathered, 0.2f);
    public static readonly HouseStyle Merchant = new(Strips.BrickArches, Brick, Stone, RoofKind.Flat, Weathered, 0.25f);
    public static readonly HouseStyle Villa = new(Strips.Shutters, Plaster, DarkBrick, RoofKind.Flat, Limewashes, 0.4f);
    public static readonly HouseStyle Flats = new(Strips.Flats, Plaster, Brick, RoofKind.Flat, Limewashes, 0.7f);
    public static readonly HouseStyle Offices = new(Strips.Offices, Stone, Ivory, RoofKind.Flat, Weathered);
    public static readonly HouseStyle Shed = new(Strips.Sheds, Concrete, Steel, RoofKind.Pitched, Limewashes);
}
