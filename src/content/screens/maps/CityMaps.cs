namespace Tavrin.Content;

/// <summary>The piece of the city scene that shows the way: the minimap, the full map, and what is marked on them.</summary>
public static class CityMaps
{
    /// <summary>High enough to be clear of everything on <see cref="Layers.Map"/>.</summary>
    internal const float CameraHeight = 100;

    internal static IReadOnlyList<(Signboard Name, Icon Icon, Colour Colour, Place Place)> Landmarks { get; } =
    [
        (Signboard.Fuel, Icons.Fuel, Theme.Success, Places.FuelStation),
        (Signboard.BlackMarket, Icons.Barrel, Theme.Danger, Places.BlackMarket),
        (Signboard.Garage, Icons.Wrench, Colour.Hex(0x6FB7FF), Places.Garage),
        (Signboard.Hotel, Icons.Hotel, Colour.Hex(0xD9A5FF), Places.HotelEntrance),
        (Signboard.Depot, Icons.Truck, Theme.Text, Places.Depot),
    ];

    public static void AddMaps(this SceneObject scene, PlayerRig rig) =>
        scene.AddMaps(rig.Owner, rig.Anchor.Transform, () => rig.IsDriving ? null : rig.Vehicle?.Owner);

    /// <param name="player">Holds the character and the car.</param>
    /// <param name="anchor">Trails the player, walking or driving.</param>
    /// <param name="parkedCar">The player's car, while they are not in it.</param>
    public static void AddMaps(this SceneObject scene, SceneObject player, Transform anchor, Func<SceneObject?> parkedCar)
    {
        var root = scene.AddChild("Maps");
        var pins = root.Add(new MapPins());
        foreach (var (name, icon, colour, place) in Landmarks) root.AddChild($"{name} Pin", place.Position).Add(new MapPin(icon, colour));

        var carPin = root.AddChild("Car Pin").With(new MapPin(Icons.Car, Theme.Turquoise));
        root.Add(new MarkerCarrier(carPin, parkedCar));
        root.Add(new MapRoute(pins, CityPlan.Roads));

        Minimap.AddTo(root, pins, onClick: FullMap.AddTo(root, pins, player, anchor).Open);
    }

    /// <summary>A camera that sees only the map, straight down with north at the top, and draws it into a picture.</summary>
    internal static Camera AddMapCamera(this SceneObject parent, string name, RenderTexture picture)
    {
        var mount = parent.AddChild(name, Vector3.UnitY * CameraHeight);
        mount.Transform.LocalAngles = new Vector3(90, 0, 0);
        return mount.Add(new Camera
        {
            Target = picture,
            Orthographic = true,
            Plain = true,
            LayerMask = Layers.Mask(Layers.Map),
            Backdrop = Backdrop.Colour,
            BackdropColour = TownMap.Surround,
        });
    }
}
