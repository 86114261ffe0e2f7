namespace Tavrin.Content;

/// <summary>A load of the older haulage level.</summary>
/// <param name="Address">On the customer's side of the street.</param>
/// <param name="Fare">What is paid, once the customer has haggled the asking price down to it.</param>
public sealed record OldHaulageJob(CargoKind Cargo, string Load, Icon Icon, string Destination, Place Address, Look Customer, int Fare)
{
    public static IReadOnlyList<OldHaulageJob> All { get; } =
    [
        new(CargoKind.Barrels, Texts.OldHaulageBarrels, Icons.Barrel, Texts.OldHaulageYard,
            CityPlayer.RoadsideNear(Places.YardGate), Looks.Mechanic, Payouts.OldHaulageFares[0]),
        new(CargoKind.Carpets, Texts.OldHaulageCarpets, Icons.Pattern, Texts.OldHaulageHotel,
            CityPlayer.RoadsideNear(Places.HotelEntrance), Looks.Merchant, Payouts.OldHaulageFares[1]),
        new(CargoKind.Melons, Texts.OldHaulageMelons, Icons.Parcel, Texts.OldHaulagePark,
            CityPlayer.RoadsideNear(Places.ParkGate), Looks.Florist, Payouts.OldHaulageFares[2]),
    ];

    public Place CustomerPlace => Address.Offset(right: 3.6f, ahead: 3, turn: -120).Raised(0.05f);
}
