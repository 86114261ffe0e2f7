namespace Tavrin.Game.Driving.CarKit;

/// <summary>The showroom's cars. Each carries a <see cref="carModifier"/> and a <see cref="controller"/>.</summary>
public sealed class vehicleList : Component
{
    const string SelectedKey = "pointer";

    public SceneObject[] vehicles = [];

    public carModifier Selected => vehicles[Math.Clamp(Preferences.GetInt(SelectedKey), 0, vehicles.Length - 1)].Require<carModifier>();
}
