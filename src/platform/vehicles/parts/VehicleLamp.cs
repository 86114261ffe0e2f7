namespace Tavrin.Platform;

public enum LampRole { Head, Tail, Reverse, LeftIndicator, RightIndicator }

/// <summary>One kind of lamp on the car above it: makes its glass glow and its light shine when the car's state calls for it.</summary>
public sealed class VehicleLamp : Component
{
    public const float BlinkSeconds = 0.8f;

    /// <summary>The brightness of a dipped beam, and of a tail lamp that is not braking.</summary>
    const float Dipped = 0.85f, TailGlow = 0.5f;

    public LampRole Role;
    public Material? Glass;
    public Colour Colour = Colour.White;

    /// <summary>The light that it casts, if any.</summary>
    public Light? Source;

    public float FullIntensity = 1;

    Vehicle? car;
    (float Brightness, Colour Colour, Material? Glass) shown = (-1, default, null);

    protected override void OnEnable() => car = Owner.GetInParents<Vehicle>();

    protected override void OnLateFrame()
    {
        float brightness = car is null ? 0 : Brightness(car);
        if (shown == (brightness, Colour, Glass)) return;
        shown = (brightness, Colour, Glass);
        Glass?.Emission = Colour.Shaded(brightness);
        if (Source.Exists()) (Source.Enabled, Source.Intensity, Source.Colour) = (brightness > 0, brightness * FullIntensity, Colour);
    }

    static float Blink(VehicleLights lights, IndicatorState side) =>
        (lights.Indicators == side || lights.Indicators == IndicatorState.Hazard) && Clock.Time % BlinkSeconds < BlinkSeconds / 2 ? 1 : 0;

    float Brightness(Vehicle vehicle) => Role switch
    {
        LampRole.Head => vehicle.Lights.HighBeam ? 1 : vehicle.Lights.LowBeam ? Dipped : 0,
        LampRole.Tail when vehicle is { EngineRunning: true, CanControl: true, Applied.Brake: > 0 } => 1,
        LampRole.Tail => vehicle.Lights.HeadLightsOn ? TailGlow : 0,
        LampRole.Reverse => vehicle is { EngineRunning: true, Drivetrain.InReverse: true } ? 1 : 0,
        LampRole.LeftIndicator => Blink(vehicle.Lights, IndicatorState.Left),
        _ => Blink(vehicle.Lights, IndicatorState.Right),
    };
}
