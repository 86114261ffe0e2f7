namespace Tavrin.Content;

/// <summary>
/// The settings of a scene, put into effect as it starts. Quality and volumes look after themselves;
/// the resolution and the music's level are remembered here, and the switches given their meaning.
/// </summary>
public sealed class GameSettings : Component
{
    public const int NoResolution = -1;

    /// <summary>As good as silent, and still above 0, which has no decibel value.</summary>
    public const float QuietestMusic = 0.0001f;

    const string ResolutionKey = "ChosenResolution", MusicKey = "MusicLevel";

    readonly Action[] resolutions;
    readonly SetVol music;
    readonly BoolManager switches;

    GameSettings(SceneObject owner)
    {
        Setting = owner.Add(new Setting { MainAudioMixer = Audio.Mixer, MenuAudioMixer = Audio.Mixer, renderPipeline = Display });
        owner.Add(new HardwareAutoDetect());
        var screen = owner.Add(new MobileResolutionManager());
        resolutions = [screen.SetLow, screen.SetMedium, screen.SetHigh];
        music = owner.Add(new SetVol { mixer = Audio.Mixer });
        switches = owner.Add(new BoolManager());

        var counter = owner.AddScreen("Frame Rate", ScreenOrder.Toast).Hidden();
        var frames = counter.AddHudText("Frames", "", Theme.SmallSize).At(Anchor.TopLeft, 4, 0, width: 70, height: Theme.Margin);
        counter.Add(new FrameRateCounter(frames));
        owner.Add(new ShownWhile(counter, () => IsOn(GameSwitch.ShowFrameRate)));
    }

    /// <summary>Low, medium or high from 0, or <see cref="NoResolution"/> while the quality level decides.</summary>
    public static int ChosenResolution => Preferences.GetInt(ResolutionKey, NoResolution);

    public static float MusicLevel => Math.Clamp(Preferences.GetFloat(MusicKey, 1), QuietestMusic, 1);

    public Setting Setting { get; }

    /// <summary>The settings of the scene that is being built, added if it has none yet.</summary>
    public static GameSettings Of(SceneObject scene)
    {
        if (scene.Root.GetInChildren<GameSettings>(includeInactive: true) is { } settings) return settings;
        var owner = scene.AddChild("Game Settings");
        return owner.Add(new GameSettings(owner));
    }

    /// <summary>Makes every scene from now on start at a quality level, whatever the machine.</summary>
    public static void StoreQuality(int level)
    {
        Preferences.SetInt(HardwareAutoDetect.FirstRunKey, 0);
        Preferences.SetInt(Setting.QualityKey, level);
    }

    public void ChooseQuality(int level)
    {
        Preferences.Delete(ResolutionKey);
        Setting.ChangeQuality(level);
    }

    public void ChooseResolution(int index)
    {
        Preferences.SetInt(ResolutionKey, index);
        resolutions[index]();
    }

    public void ChooseMusicLevel(float level)
    {
        Preferences.SetFloat(MusicKey, level);
        music.SetLevel(level);
    }

    public bool IsOn(GameSwitch which) => switches.boolStates[(int)which];

    public void Toggle(GameSwitch which)
    {
        switches.ToggleBool((int)which);
        ApplySwitches();
    }

    // Last on its object, so the quality level has just put its own resolution in place.
    protected override void OnStart()
    {
        resolutions.ElementAtOrDefault(ChosenResolution)?.Invoke();
        music.SetLevel(MusicLevel);
        ApplySwitches();
    }

    void ApplySwitches() => Controls.InvertsLook = IsOn(GameSwitch.InvertLook);
}
