namespace Tavrin.Content;

/// <summary>The sound of a car's engine by revs and throttle, with its starter, its turbo and its indicators.</summary>
public sealed class CarEngineSound(Vehicle car, EngineVoice voice) : Component
{
    /// <summary>The low loops give way to the high ones between these revs.</summary>
    const float BlendFrom = 1500, BlendTo = 3000;

    const float AudibleRpm = 600;
    const float IdleLoudness = 0.6f;
    const float LoadResponse = 12;

    /// <summary>Letting go of the throttle with more boost than this blows the turbo's valve.</summary>
    const float BlowOffBoost = 0.6f;

    readonly CarLoop lowPulling = new(car.Owner, voice.LowAccel), lowCoasting = new(car.Owner, voice.LowDecel);
    readonly CarLoop highPulling = new(car.Owner, voice.HighAccel), highCoasting = new(car.Owner, voice.HighDecel);
    readonly CarLoop turbo = new(car.Owner, Sounds.Turbo), indicator = new(car.Owner, Sounds.Indicator);
    float rpm, load;
    bool wasRunning = true, wasPulling;

    protected override void OnFrame()
    {
        bool pulling = car.Applied.Throttle > 0 && !car.Drivetrain.IsShifting;
        if (car.EngineRunning && !wasRunning && !car.Fuel.IsDry) Audio.PlayAt(Sounds.Starter, Transform.Position);
        if (wasPulling && !pulling && car.Turbo.Boost > BlowOffBoost) Audio.PlayAt(Sounds.TurboRelease, Transform.Position);
        (wasRunning, wasPulling) = (car.EngineRunning, pulling);

        // Revs change in steps of the physics, which would be heard as steps in pitch.
        rpm = Maths.Lerp(rpm, car.Drivetrain.Rpm, Maths.Approach(2 * LoadResponse, Clock.Delta));
        load = Maths.Lerp(load, pulling ? car.Applied.Throttle : 0, Maths.Approach(LoadResponse, Clock.Delta));
        BlendLoops();
        turbo.Set(car.Turbo.Boost * load, 0.7f + 0.5f * car.Drivetrain.RevShare);
        indicator.Set(car.Lights.Indicators != IndicatorState.Off && car.EngineRunning ? 1 : 0);
    }

    void BlendLoops()
    {
        float loudness = Maths.Clamp01(rpm / AudibleRpm) * Maths.Lerp(IdleLoudness, 1, car.Drivetrain.RevShare);
        var (low, high) = CrossFade(Maths.InverseLerp(BlendFrom, BlendTo, rpm));
        var (coasting, pulling) = CrossFade(load);
        lowPulling.Set(loudness * low * pulling, rpm / EngineVoice.LowRpm);
        lowCoasting.Set(loudness * low * coasting, rpm / EngineVoice.LowRpm);
        highPulling.Set(loudness * high * pulling, rpm / EngineVoice.HighRpm);
        highCoasting.Set(loudness * high * coasting, rpm / EngineVoice.HighRpm);
    }

    static (float Out, float In) CrossFade(float t) => (MathF.Cos(t * MathF.PI / 2), MathF.Sin(t * MathF.PI / 2));
}
