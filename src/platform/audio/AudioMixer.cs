namespace Tavrin.Platform;

/// <summary>The desk's faders: named levels in decibels, which last until the game ends.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>At or below this level a group is silent.</summary>
    public const float SilentDecibels = -80;

    public const float LoudestDecibels = 20;

    readonly Dictionary<string, float> levels = [];

    public void SetDecibels(string parameter, float decibels) =>
        levels[parameter] = float.IsNaN(decibels) ? SilentDecibels : Math.Clamp(decibels, SilentDecibels, LoudestDecibels);

    /// <summary>0 until it is set.</summary>
    public float Decibels(string parameter) => levels.GetValueOrDefault(parameter);

    internal float GainOf(MixerGroup group)
    {
        float total = 0;
        foreach (string parameter in group.Parameters)
        {
            float level = Decibels(parameter);
            if (level <= SilentDecibels) return 0;
            total += level;
        }

        return MathF.Pow(10, total / 20);
    }
}
