namespace Tavrin.Content;

/// <summary>The pieces of the city scene that put the player in it and keep their car going.</summary>
public static class CityPlayer
{
    /// <summary>From a lane to the parking strip beside it.</summary>
    const float ToKerb = 3.1f;

    /// <summary>From a parked car to where its driver stands when a stage begins.</summary>
    const float ToPavement = 3.2f, ToBoot = 4;

    /// <summary>He is turned to the street, so that the view opens on the car and not on the house beside him.</summary>
    const float TurnToStreet = -13;

    const float SpawnHeight = 0.1f;

    static readonly Vector2 AlleyArea = new(10, 14);

    /// <summary>At the kerb, half-way along each side of each street.</summary>
    public static IReadOnlyList<Place> Roadsides { get; } =
    [
        .. CityPlan.Roads.Lanes.Where(lane => lane.Kind == LaneKind.Street)
            .Select(lane => new Place(lane.PointAt(lane.Length / 2), lane.DirectionAt(0).Heading()).Offset(ToKerb, 0).Raised(SpawnHeight)),
    ];

    public static PlayerRig AddCityPlayer(this SceneObject scene) => Stages.Current?.CarStart is { } car
        ? PlayerRig.AddTo(scene, PavementBeside(car), car, Roadsides)
        : PlayerRig.AddTo(scene, Places.Start, Places.CarStart, Roadsides);

    /// <summary>Where the player stands as the city opens, in any stage or none.</summary>
    /// <remarks>Found when first asked for, since the stages' places are found from this class's.</remarks>
    public static IReadOnlyList<Vector3> StartingSpots => startingSpots ??=
    [
        Places.Start.Position, .. Stages.All.Select(stage => stage.CarStart).OfType<Place>().Select(car => PavementBeside(car).Position),
    ];

    static IReadOnlyList<Vector3>? startingSpots;

    /// <summary>Where the driver of a car that is parked at the kerb stands.</summary>
    public static Place PavementBeside(Place car) => car.Offset(ToPavement, -ToBoot, TurnToStreet).Raised(CityPlan.KerbHeight);

    /// <summary>The parking spot that lies nearest to a point.</summary>
    public static Place RoadsideNear(Vector3 point) => Roadsides.MinBy(place => place.Position.FlatDistanceTo(point));

    public static void AddFuelSellers(this SceneObject scene, PlayerRig rig)
    {
        rig.Car!.Fuel.AddStation(scene, Places.FuelStation, Places.FuelCanopySize);
        rig.Car.Fuel.AddBlackMarket(scene, Places.BlackMarket, AlleyArea);
        scene.AddSeller(Looks.Mechanic, Places.FuelPumps[^1].Offset(right: 1.2f, ahead: 0));
        scene.AddSeller(Looks.Driver, Places.BlackMarketSeller);
    }

    static void AddSeller(this SceneObject scene, Look look, Place place)
    {
        var seller = new Figure(look);
        scene.AddChild("Fuel Seller", place.Position, place.Yaw).AddChild(seller.Root);
        seller.Animator.Play(FigureStates.Idle);
    }
}
