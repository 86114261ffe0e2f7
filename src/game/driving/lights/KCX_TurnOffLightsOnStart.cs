namespace Tavrin.Game.Driving;

/// <summary>Makes the car it is on start with its head lights and indicators switched off.</summary>
public sealed class KCX_TurnOffLightsOnStart : Component
{
    Vehicle? carController;

    protected override void OnStart()
    {
        carController = Get<Vehicle>();
        if (carController is not { Lights: var lights })
        {
            Log.Warning("کنترل‌کنندهٔ ماشین روی این شیء پیدا نشد!");
            return;
        }

        (lights.LowBeam, lights.HighBeam, lights.Indicators) = (false, false, IndicatorState.Off);
    }
}
