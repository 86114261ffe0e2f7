namespace Tavrin.Game.Core;

/// <summary>Sets the music's level from a linear slider, which must stay above 0.</summary>
public sealed class SetVol : Component
{
    public AudioMixer? mixer;

    public void SetLevel(float sliderValue) => mixer?.SetDecibels("MusicVol", 20 * MathF.Log10(sliderValue));
}
