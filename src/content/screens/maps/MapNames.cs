namespace Tavrin.Content;

/// <summary>The names of the landmarks over the full map. They are not painted on the town, so they stay upright and sharp.</summary>
sealed class MapNames : Component
{
    /// <summary>A name stands this far above its place, clear of the pin there.</summary>
    const float Lift = 27;

    static readonly (Signboard Name, Vector3 Position)[] Named =
    [
        .. CityMaps.Landmarks.Select(landmark => (landmark.Name, landmark.Place.Position)),
        (Signboard.Bazaar, Places.Bazaar),
        (Signboard.Park, Places.ParkLawn),
        (Signboard.Warehouse, Places.Yard),
    ];

    /// <summary>Half of the room that a name needs.</summary>
    static readonly Vector2 Clearance = new(56, 12);

    readonly Element frame;
    readonly SceneObject[] plates;

    public MapNames(SceneObject picture)
    {
        frame = picture.EnsureElement();
        plates = Array.ConvertAll(Named, place => picture.AddTag("Place Name", Texts.NameOn(place.Name)).Owner.Parent!);
    }

    protected override void OnLateFrame()
    {
        var overlay = Owner.Require<MapOverlay>();
        var limit = frame.Size / 2 - Clearance;
        for (int i = 0; i < plates.Length; i++)
        {
            var spot = overlay.SpotOf(Named[i].Position) + Vector2.UnitY * Lift;
            plates[i].SetActive(MathF.Abs(spot.X) < limit.X && MathF.Abs(spot.Y) < limit.Y);
            plates[i].Transform.LocalPosition = new Vector3(spot, 0);
        }
    }
}
