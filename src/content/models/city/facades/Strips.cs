namespace Tavrin.Content;

/// <summary>The rows of the facade atlas, from top to bottom.</summary>
public static class Strips
{
    public const float StoreyHeight = 3.2f, GroundFloorHeight = 4.4f;

    /// <summary>A shop front is this many bays wide, and so is a landmark's sign.</summary>
    public const int ShopBays = 2;

    public static readonly Strip Flats = new(0, 128, StoreyHeight);
    public static readonly Strip Shutters = Flats.Below(128, StoreyHeight);
    public static readonly Strip Offices = Shutters.Below(128, StoreyHeight);
    public static readonly Strip Sheds = Offices.Below(128, StoreyHeight);
    public static readonly Strip ShedDoors = Sheds.Below(128, GroundFloorHeight);
    public static readonly Strip Doors = ShedDoors.Below(160, GroundFloorHeight);
    public static readonly Strip Shops = Doors.Below(192, GroundFloorHeight);
    public static readonly Strip BazaarShops = Shops.Below(192, GroundFloorHeight);
    public static readonly Strip Lattices = BazaarShops.Below(128, StoreyHeight);
    public static readonly Strip BrickArches = Lattices.Below(128, StoreyHeight);
    public static readonly Strip Arcade = BrickArches.Below(176, GroundFloorHeight);
    public static readonly Strip Brickwork = Arcade.Below(112, StoreyHeight);
    public static readonly Strip Tiles = Brickwork.Below(128, StoreyHeight);
    public static readonly Strip Frieze = Tiles.Below(48, 1.2f);
    public static readonly Strip Signs = Frieze.Below(80, 1.6f);

    /// <summary>White, for plain faces that share the atlas's draw.</summary>
    public static readonly Strip Blank = Signs.Below(64, 1);
}
