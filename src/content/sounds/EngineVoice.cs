namespace Tavrin.Content;

/// <summary>
/// An engine's four loops: at low and at high revs, pulling and coasting. Play each at a pitch of the engine's revs over the revs
/// it was made at, and blend them by revs and throttle.
/// </summary>
public sealed class EngineVoice
{
    public const float LowRpm = 1000, HighRpm = 4000;

    /// <summary>A whole number of four-stroke cycles at both speeds.</summary>
    const float Seconds = 1.2f;

    readonly float[] cylinders;
    readonly float exhaustHertz, rasp;

    /// <param name="exhaustHertz">The pitch at which the exhaust booms.</param>
    /// <param name="rasp">From 0, well muffled, to 1, an open pipe.</param>
    /// <param name="cylinders">How hard each fires, in order. Their unevenness is what makes an engine growl rather than buzz.</param>
    internal EngineVoice(string name, float exhaustHertz, float rasp, params float[] cylinders)
    {
        (this.cylinders, this.exhaustHertz, this.rasp) = (cylinders, exhaustHertz, rasp);
        LowAccel = Synth.Loop(Seconds, Loudness.Plain, s => Run(s, LowRpm, load: 1), $"{name} low, pulling");
        LowDecel = Synth.Loop(Seconds, Loudness.Plain - 4, s => Run(s, LowRpm, load: 0.3f), $"{name} low, coasting");
        HighAccel = Synth.Loop(Seconds, Loudness.Plain + 2, s => Run(s, HighRpm, load: 1), $"{name} high, pulling");
        HighDecel = Synth.Loop(Seconds, Loudness.Plain - 3, s => Run(s, HighRpm, load: 0.3f), $"{name} high, coasting");
    }

    public AudioClip LowAccel { get; }

    public AudioClip LowDecel { get; }

    public AudioClip HighAccel { get; }

    public AudioClip HighDecel { get; }

    Wave Run(Synth s, float rpm, float load)
    {
        float cyclesPerSecond = rpm / 60 / 2;

        // The low loops are mostly heard sped up, which raises their resonances too, so those start lower.
        float brightness = MathF.Sqrt(rpm / HighRpm);
        var strengths = s.Cycle(cyclesPerSecond, (phase, _) => cylinders[(int)(phase * cylinders.Length) % cylinders.Length]);
        var firing = s.Pulses(cyclesPerSecond * cylinders.Length, width: 0.2f * brightness) * strengths * s.Flutter(40, 0.25f);
        var boom = firing.Band(exhaustHertz * brightness, 1.5f);
        var pipe = firing.Band(exhaustHertz * brightness * 3.3f, 3) * (0.45f + 0.45f * load);
        var breath = (s.Noise() * firing).Band(1300 * brightness, 0.8f) * (0.25f + rasp * load * 0.6f);
        return (boom + pipe + breath).Driven(1 + load * (1 + 2 * rasp)).LowPass((1400 + 3200 * load) * brightness);
    }
}
