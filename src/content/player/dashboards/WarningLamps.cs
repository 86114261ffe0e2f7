/*
 * Adds a row of five lamps above a dashboard and returns that same dashboard, so that calls can be
 * chained. Each lamp has a socket, shown while its condition holds for the current car, and a
 * bright bulb inside, which the blinking components are given to switch.
 */
namespace Tavrin.Content;

/// <summary>The tell-tales above a dashboard. Each is dark until it has something to tell.</summary>
static class WarningLamps
{
    const float LampSize = 24, Pitch = 36, Unlit = 0.25f;

    public static SceneObject WithWarningLamps(this SceneObject dashboard, CarMount mount)
    {
        var row = dashboard.AddBox("Warning Lamps").At(Anchor.Top, y: -LampSize - 4, width: Dashboards.Size, height: LampSize);
        row.Add(new BlinkerLight
        {
            waitTime = VehicleLamp.BlinkSeconds / 2,
            LeftBlibker = Lamp(-2, Icons.IndicatorLeft, Theme.Success, car => Indicates(car, IndicatorState.Left)),
            RightBlinker = Lamp(2, Icons.IndicatorRight, Theme.Success, car => Indicates(car, IndicatorState.Right)),
            ErrorLight = Lamp(-1, Icons.Engine, Theme.Danger, car => car.Get<Kcx_Health>()?.Fraction < CarWear.SmokingBelow),
        });
        row.Add(new BlinkrtLIghtstest { LightBlibker = Lamp(1, Icons.Fuel, Theme.Saffron, IsLowOnFuel) });
        // The bulb is not passed on, so this lamp stays steady.
        Lamp(0, Icons.Lights, Theme.Turquoise, car => car.Lights.HeadLightsOn);
        return dashboard;

        // The socket follows the car's state; the bulb that is returned is free to blink inside it.
        SceneObject Lamp(int slot, Icon icon, Colour colour, Func<Vehicle, bool> isLit)
        {
            // Slots run from -2 at the left to 2 at the right, so slot -2 is 72 left of the
            // centre.
            var socket = row.AddBox("Socket").At(Anchor.Centre, x: slot * Pitch, width: LampSize + 6, height: LampSize + 6).Hidden();
            socket.Add(new Image { Colour = Theme.Glass, CornerRadius = Image.Round });
            // This dim icon remains while the bulb above it is off in a blink.
            socket.AddIcon(icon, LampSize - 4, colour.WithAlpha(Unlit));
            row.Add(new ShownWhile(socket, () => mount.Current is { } car && isLit(car)));
            return socket.AddIcon(icon, LampSize - 4, colour).Owner;
        }
    }

    static bool IsLowOnFuel(Vehicle car) => car.Fuel.Level < car.Fuel.Capacity * Gauge.LowBelow;

    /// <summary>
    /// Hazard counts for both sides, so both arrows light.
    /// </summary>
    static bool Indicates(Vehicle car, IndicatorState side) =>
        car.Lights.Indicators == side || car.Lights.Indicators == IndicatorState.Hazard;
}
