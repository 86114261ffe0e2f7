namespace Tavrin.Platform;

/// <summary>A family of sounds, turned up and down together by the named decibel parameters of the <see cref="AudioMixer"/>.</summary>
/// <param name="RestsInPause">Its loops fall silent while game time stands still; a sound that ends by itself still rings out.</param>
public sealed record MixerGroup(bool RestsInPause, params string[] Parameters)
{
    public const string GameVolume = "volume";
    public const string MenuVolume = "Menuvolume";
    public const string MusicVolume = "MusicVol";

    public static readonly MixerGroup World = new(RestsInPause: true, GameVolume);
    public static readonly MixerGroup Interface = new(RestsInPause: false, GameVolume);
    public static readonly MixerGroup Music = new(RestsInPause: false, GameVolume, MusicVolume);
    public static readonly MixerGroup MenuMusic = new(RestsInPause: false, MenuVolume, MusicVolume);
}
