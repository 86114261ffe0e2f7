namespace Tavrin.Platform;

/// <summary>Puts the sun in a scene.</summary>
public static class SunPlacement
{
    /// <summary>Adds a warm sun that stands this many degrees above the horizon and shines towards this yaw.</summary>
    public static Light AddSun(this SceneObject parent, float elevation = 48, float yaw = 35)
    {
        var sun = parent.AddChild("Sun");
        sun.Transform.LocalAngles = new Vector3(elevation, yaw, 0);
        return sun.Add(new Light { Kind = LightKind.Sun, Colour = Colour.Hex(0xFFF1D6) });
    }
}
