namespace Tavrin.Content;

/// <summary>Trigger volumes.</summary>
public static class Zones
{
    /// <summary>An invisible box that stands on a place.</summary>
    public static SceneObject AddZone(this SceneObject parent, string name, Place place, Vector3 size)
    {
        var zone = parent.AddChild(name, place.Position, place.Yaw);
        zone.Layer = Layers.Zones;
        return zone.With(BoxCollider.Standing(size, isTrigger: true));
    }

    /// <summary>An invisible ball around a place.</summary>
    public static SceneObject AddRoundZone(this SceneObject parent, string name, Place place, float radius)
    {
        var zone = parent.AddChild(name, place.Position, place.Yaw);
        zone.Layer = Layers.Zones;
        return zone.With(new SphereCollider { IsTrigger = true, Radius = radius });
    }
}
