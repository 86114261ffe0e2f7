namespace Tavrin.Game.Core;

/// <summary>Applies and stores the graphics quality and the two volumes, each time its scene starts and whenever they change.</summary>
public sealed class Setting : Component
{
    public const string QualityKey = "QualityKey";

    const string MenuVolumeKey = "MenuVolumeSave";
    const int DefaultQuality = 4;

    /// <summary>By quality level: the share of the display's resolution, which is also the render scale, and the mip limit.</summary>
    static readonly (float Scale, int MipLimit)[] Levels = [(0.6f, 2), (0.7f, 1), (0.9f, 1), (1, 0), (1, 0)];

    public AudioMixer? MainAudioMixer, MenuAudioMixer;
    public Slider? slider, Menuslider;

    /// <summary>Whose render scale is set.</summary>
    public DisplaySettings? renderPipeline;

    /// <summary>The ends of both volume sliders, in decibels.</summary>
    public float minDistance = -80, maxDistance;

    public string SaveName = "VolumeSave";

    public int nativeWidth, nativeHeight;

    public void ChangeQuality(int level)
    {
        // The first run's detection comes before this component has started.
        if (nativeWidth == 0) ReadDisplay();

        Preferences.SetInt(QualityKey, level);
        Display.QualityLevel = level;
        if (level >= 0 && level < Levels.Length)
        {
            var (scale, mipLimit) = Levels[level];
            Display.Resolution = ((int)(nativeWidth * scale), (int)(nativeHeight * scale));
            renderPipeline?.RenderScale = scale;
            Display.TextureMipLimit = mipLimit;
        }

        Preferences.Flush();
    }

    public void SetVolume(float decibels) => SetFader(MainAudioMixer, "volume", SaveName, slider, decibels);

    public void SetMenuVolume(float decibels) => SetFader(MenuAudioMixer, "Menuvolume", MenuVolumeKey, Menuslider, decibels);

    protected override void OnStart()
    {
        ReadDisplay();
        SetRange(slider);
        SetRange(Menuslider);
        ChangeQuality(Preferences.GetInt(QualityKey, DefaultQuality));
        SetVolume(Preferences.GetFloat(SaveName));
        SetMenuVolume(Preferences.GetFloat(MenuVolumeKey));
    }

    static void SetFader(AudioMixer? mixer, string parameter, string key, Slider? control, float decibels)
    {
        mixer?.SetDecibels(parameter, decibels);
        Preferences.SetFloat(key, decibels);
        control?.Value = decibels;
    }

    void ReadDisplay() => (nativeWidth, nativeHeight) = Display.NativeResolution;

    void SetRange(Slider? control)
    {
        if (control is not null) (control.Min, control.Max) = (minDistance, maxDistance);
    }
}
