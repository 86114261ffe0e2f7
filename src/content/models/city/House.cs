namespace Tavrin.Content;

/// <summary>One building. It is placed by the middle of its front, which faces -z, and reaches back along +z.</summary>
/// <param name="Storeys">Not counting the ground floor.</param>
public sealed record House(HouseStyle Style, Strip GroundFloor, float Width, float Depth, int Storeys)
{
    /// <summary>How many walls face a street, counting from the front round by the right: 2 for a corner, 4 if it stands free.</summary>
    public int Fronts { get; init; } = 4;

    /// <summary>Its roof is left bare, for something else to stand on.</summary>
    public bool BareRoof { get; init; }

    public float Height => Strips.GroundFloorHeight + Storeys * Strips.StoreyHeight;

    public bool HasShops => GroundFloor == Strips.Shops || GroundFloor == Strips.BazaarShops;
}
