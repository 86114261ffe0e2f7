namespace Tavrin.Content;

/// <summary>Lets a station's zone pour exactly what has been paid for, over the length of a tick.</summary>
public sealed class FuelPump(FuelStationZone zone, float litresPerTick) : Component
{
    float owed;

    public void Credit() => owed += litresPerTick;

    protected override void OnPhysicsStep()
    {
        float poured = MathF.Min(owed, litresPerTick * Clock.Delta / RefuelPanel.TickSeconds);
        owed -= poured;
        zone.RefillSpeed = poured / Clock.Delta;
    }
}
