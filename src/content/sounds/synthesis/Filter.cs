namespace Tavrin.Content;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is retuned.</summary>
struct Filter
{
    float slope, damping, scale, first, second;

    /// <param name="sharpness">0.7 is flat; higher values ring.</param>
    public void Tune(float hertz, float sharpness)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(hertz / AudioMixer.SampleRate, 0.45f));
        damping = 1 / sharpness;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Run(float sample)
    {
        float high = (sample + Wave.Floor - (damping + slope) * first - second) * scale;
        float band = slope * high + first;
        float low = slope * band + second;
        (first, second) = (band + slope * high + Wave.Floor, low + slope * band);
        return (low, band * damping, high);
    }
}
