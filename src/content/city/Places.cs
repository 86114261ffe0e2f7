namespace Tavrin.Content;

/// <summary>The named spots of the town. Each lies on the ground, and the landmarks are built around them.</summary>
public static class Places
{
    /// <summary>At the edge of the southern avenue, looking up it past the car to the tower.</summary>
    public static readonly Place Start = new(new Vector3(4.6f, 0, -255), Yaw: -4);

    /// <summary>Parked at the kerb, a few steps ahead of <see cref="Start"/>.</summary>
    public static readonly Place CarStart = new(new Vector3(5.6f, 0, -247));

    /// <summary>The middle of the roundabout, inside the tower.</summary>
    public static readonly Place Tower = new(Vector3.UnitY * CityPlan.KerbHeight);

    /// <summary>On the ring lane, south of the tower.</summary>
    public static readonly Place Roundabout = new(new Vector3(0, 0, -20), 90);

    /// <summary>
    /// The middle of the canopy, which is <see cref="FuelCanopySize"/> across. Cars stop here, between the two rows of pumps.
    /// </summary>
    public static readonly Place FuelStation = In(LandUse.FuelStation, -13, 0);

    public static readonly Vector2 FuelCanopySize = new(20, 18);

    public static readonly IReadOnlyList<Place> FuelPumps =
        [FuelStation.Offset(-5, -2, 90), FuelStation.Offset(-5, 2, 90), FuelStation.Offset(5, -2, -90), FuelStation.Offset(5, 2, -90)];

    /// <summary>Where a car stops in the alley, which runs north to south through its block.</summary>
    public static readonly Place BlackMarket = In(LandUse.Alley, 0, 0);

    public static readonly Place BlackMarketSeller = BlackMarket.Offset(5, 0, -90);

    /// <summary>On the apron, facing the door.</summary>
    public static readonly Place Garage = In(LandUse.Garage, 0, -16);

    public static readonly Place GarageDoor = In(LandUse.Garage, 0, -6);
    public static readonly Place GarageBay = In(LandUse.Garage, 0, 3);

    /// <summary>The middle of the hotel's front wall, facing into the building.</summary>
    public static readonly Place Hotel = In(LandUse.Hotel, 0, 2);

    public static readonly Place HotelEntrance = Hotel.Offset(0, -6);

    /// <summary>On the depot's apron, facing the street.</summary>
    public static readonly Place Depot = In(LandUse.Depot, 0, -10, 180);

    /// <summary>Under the great dome, where the bazaar's two covered halls cross.</summary>
    public static readonly Place Bazaar = In(LandUse.Bazaar, 0, 0);

    public static readonly Place BazaarGate = Bazaar.Offset(0, -23);
    public static readonly Place BazaarNorthGate = Bazaar.Offset(0, 23, 180);
    public static readonly Place BazaarWestGate = Bazaar.Offset(-59, 0, 90);
    public static readonly Place BazaarEastGate = Bazaar.Offset(59, 0, -90);

    /// <summary>Clear spots in the halls, each in a straight line from <see cref="Bazaar"/>.</summary>
    public static readonly IReadOnlyList<Place> BazaarSpots =
        [Bazaar.Offset(-46, 1), Bazaar.Offset(-22, -1), Bazaar.Offset(0, 11), Bazaar.Offset(24, 1), Bazaar.Offset(47, -1)];

    public static readonly Place ParkGate = In(LandUse.Park, 0, -58);
    public static readonly Place ParkPool = In(LandUse.Park, 0, -5);
    public static readonly Place ParkPavilion = In(LandUse.Park, 0, 44);

    /// <summary>The middle of the open grass, which is 40 by 100 metres.</summary>
    public static readonly Place ParkLawn = In(LandUse.Park, 36, 0);

    /// <summary>The middle of the walled yard.</summary>
    public static readonly Place Yard = In(LandUse.Yard, 0, 0);

    /// <summary>The only gap in the yard's wall, facing in.</summary>
    public static readonly Place YardGate = Yard.Offset(0, 24, 180);

    /// <summary>Before the warehouse's door, facing it.</summary>
    public static readonly Place WarehouseDoor = Yard.Offset(-38, 0, -90);

    /// <summary>Clear spots among the cover, from the gate to the warehouse.</summary>
    public static readonly IReadOnlyList<Place> YardPosts =
    [
        Yard.Offset(-5, 8), Yard.Offset(7, 4), Yard.Offset(0, -9), Yard.Offset(-14, 15, 90), Yard.Offset(-15, -3, 45),
        Yard.Offset(-12, -18, 30), Yard.Offset(-27, 9, 90), Yard.Offset(-26, -12, 60), Yard.Offset(-35, 17, 90), Yard.Offset(-35, -5, 90),
    ];

    /// <summary>The foot of the tower crane's mast.</summary>
    public static readonly Place Crane = Yard.Offset(37, 0);

    /// <summary>Where the crane's driver stands.</summary>
    public static readonly Place CraneControls = Crane.Offset(-5, 0, 90);

    /// <summary>Four painted pads on clear ground within the crane's reach.</summary>
    public static readonly IReadOnlyList<Place> CranePads =
        [Crane.Offset(-14, 8), Crane.Offset(4, 16), Crane.Offset(16, -3), Crane.Offset(-4, -15)];

    /// <summary>The foot of each jump ramp, facing up it. The first clears the park's pool.</summary>
    public static readonly IReadOnlyList<Place> Ramps =
        [In(LandUse.Park, -24, 0, 90), new(new Vector3(-110, CityPlan.KerbHeight, 2.7f - CityPlan.HalfExtent), 90)];

    static Place In(LandUse landmark, float east, float north, float yaw = 0) => CityPlan.BlockOf(landmark).Centre.Offset(east, north, yaw);
}
