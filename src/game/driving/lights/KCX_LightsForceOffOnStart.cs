namespace Tavrin.Game.Driving;

/// <summary>Puts out every lamp of a car shortly after it appears.</summary>
public sealed class KCX_LightsForceOffOnStart : Component
{
    const float Delay = 0.1f;

    VehicleLamp[] lights = [];

    public void TurnOffLights()
    {
        foreach (var lamp in lights)
            if (lamp.Source.Exists()) (lamp.Source.Intensity, lamp.Source.Enabled) = (0, false);
    }

    protected override void OnCreate() => lights = [.. Owner.GetAllInChildren<VehicleLamp>(includeInactive: true)];

    protected override void OnStart() => CallAfter(Delay, TurnOffLights);
}
