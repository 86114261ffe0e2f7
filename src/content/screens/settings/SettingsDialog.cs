/*
 * Builds the tabbed settings dialog over the scene's one GameSettings, which it finds or adds
 * first. Most controls pass a choice on through a callback and read the state back while they are
 * shown, so they follow changes made elsewhere. The caller's arguments decide whether the steering
 * row and the reset page are there. The reset runs only by way of a confirmation.
 */
namespace Tavrin.Content;

/// <summary>The settings, as the main menu and the pause menu show them.</summary>
public static class SettingsDialog
{
    const float Width = 880, Height = 440, QualityHeight = 78, ChoiceHeight = 44;

    /// <summary>
    /// Indexed by quality level, so there must be an icon for each title in Texts.QualityLevels.
    /// </summary>
    static readonly Icon[] QualityIcons = [Icons.Bolt, Icons.Speedometer, Icons.StarOutline, Icons.Star, Icons.Crown];

    /// <param name="inMainMenu">Adds the steering, which the pause menu has buttons for, and the reset, which needs the menu.</param>
    /// <param name="reset">Offers the reset in another scene, which must hold nothing that saves as it goes away.</param>
    public static Dialog AddSettingsDialog(this SceneObject scene, bool inMainMenu = false, FreshStart? reset = null)
    {
        var settings = GameSettings.Of(scene);
        var dialog = scene.AddDialog("Settings Dialog", Texts.SettingsTitle, Icons.Settings, Width, Height);
        // Choices are put into the preferences as they are made; closing by this button flushes
        // them.
        dialog.CloseButton.OnClick(Preferences.Flush);

        var tabs = dialog.Body.AddTabs("Settings Pages");
        tabs.AddPage("Display", Texts.SettingsDisplay, Icons.Screen).AddDisplayRows(settings);
        tabs.AddPage("Sound", Texts.SettingsSound, Icons.Volume).AddSoundRows(settings);
        var controls = tabs.AddPage("Controls", Texts.SettingsControls, Icons.Mouse);
        controls.AddSensitivityRows();
        controls.AddSwitchRow("Invert Look", Texts.SettingsInvertLook, Icons.Exchange, settings, GameSwitch.InvertLook);
        if (inMainMenu) controls.AddSteeringRow();

        // A reset from the caller comes first, then the main menu's own. With neither, the data
        // page is left out.
        reset ??= inMainMenu ? AddMenuReset(scene) : null;
        if (reset is not null) tabs.AddPage("Data", Texts.SettingsData, Icons.Save).AddReset(scene, reset);
        return dialog;
    }

    static void AddDisplayRows(this SceneObject page, GameSettings settings)
    {
        var qualities = page.AddSettingRow("Quality Row", Texts.SettingsQuality, Icons.Eye).Sized(height: QualityHeight + Theme.Gap);
        // Choosing a quality also deletes the chosen resolution, so ChosenResolution falls back to
        // -1, which matches no index, and no resolution button is marked until one is picked
        // again.
        foreach (var (level, title) in Texts.QualityLevels.Index())
            qualities.AddTile($"Quality {level}", title, QualityIcons[level], iconSize: 24).Sized(height: QualityHeight).Grow()
                .OnClick(() => settings.ChooseQuality(level)).ChosenWhile(() => Display.QualityLevel == level);

        var resolutions = page.AddSettingRow("Resolution Row", Texts.SettingsResolution, Icons.Screen);
        // The index picks from the three actions in GameSettings, low, medium and high, so the
        // titles must keep that order and number no more than three.
        foreach (var (index, title) in Texts.Resolutions.Index())
            resolutions.AddButton($"Resolution {index}", title, Icons.Screen).Sized(height: ChoiceHeight).Grow()
                .OnClick(() => settings.ChooseResolution(index)).ChosenWhile(() => GameSettings.ChosenResolution == index);

        page.AddSwitchRow("Show Frame Rate", Texts.SettingsFrameRate, Icons.Chart, settings, GameSwitch.ShowFrameRate);
        page.AddNote(Texts.SettingsDisplayNote);
    }

    static void AddSoundRows(this SceneObject page, GameSettings settings)
    {
        var setting = settings.Setting;
        // Minimum, maximum and starting value: both sliders are built at the top of their range,
        // then handed to Setting as its own.
        var decibels = (setting.minDistance, setting.maxDistance, setting.maxDistance);
        setting.slider = page.AddVolumeRow("Game Volume", Texts.SettingsGameVolume, Icons.Volume, decibels, setting.SetVolume);
        setting.Menuslider = page.AddVolumeRow("Menu Volume", Texts.SettingsMenuVolume, Icons.Menu, decibels, setting.SetMenuVolume);

        // The bottom of this scale is just above 0, because silence has no decibel value. It
        // starts from the stored level, already clamped to the same range.
        var linear = (GameSettings.QuietestMusic, 1, GameSettings.MusicLevel);
        page.AddVolumeRow("Music Volume", Texts.SettingsMusicVolume, Icons.Music, linear, settings.ChooseMusicLevel);
    }

    static Slider AddVolumeRow(
        this SceneObject page, string name, string caption, Icon icon, (float Min, float Max, float Value) scale, Action<float> apply)
    {
        var (slider, readout) = page.AddSliderRow(name, caption, icon, scale.Min, scale.Max, scale.Value);
        // Wired only once the slider has been built with its starting value, so that building the
        // row does not itself apply a volume.
        slider.Changed.Wire(apply);
        // Shows the slider's fraction, not its value, so that rows in decibels and the linear
        // music row all read as percentages.
        slider.Owner.Add(new EachFrame(() => readout.Show($"{slider.Fraction:0%}")));
        return slider;
    }

    static void AddSwitchRow(this SceneObject page, string name, string caption, Icon icon, GameSettings settings, GameSwitch which)
    {
        var toggle = page.AddSettingRow($"{name} Row", caption, icon).AddSwitch(name);
        // The switch's new value is ignored: each change flips the stored state, and the line
        // below copies that state back every frame. The stored state therefore decides what is
        // shown.
        toggle.Changed.Wire(_ => settings.Toggle(which));
        toggle.Owner.Add(new EachFrame(() => toggle.IsOn = settings.IsOn(which)));
    }

    static void AddSteeringRow(this SceneObject page)
    {
        var row = page.AddSettingRow("Steering Row", Texts.SettingsSteering, Icons.SteeringWheel);
        (string Name, string Title, Icon Icon, string Advice)[] modes =
        [
            ("Steer By Arrows", Texts.SettingsArrows, Icons.ArrowLeft, Texts.SettingsArrowsAdvice),
            ("Steer By Wheel", Texts.SettingsWheel, Icons.SteeringWheel, Texts.SettingsWheelAdvice),
        ];
        var advice = page.AddColumn("Steering Advice");
        // The advice notes go in as the canvases, in the order of the modes, so that one index
        // stands for the button, its note and the current steering mode.
        var steering = advice.Add(new SteerSetting { WheelOrButton = [.. modes.Select(mode => advice.AddNote(mode.Advice).Owner)] });
        foreach (var (index, mode) in modes.Index())
            row.AddButton(mode.Name, mode.Title, mode.Icon).Sized(height: ChoiceHeight).Grow()
                .OnClick(() => steering.ChangeCanvas(index)).ChosenWhile(() => steering.currentSteer == index);
    }

    /// <summary>
    /// Pairs the erasing with the reload of the current level. FreshStart runs them in that order,
    /// after the end of the frame, and destroys the objects that outlive a scene in between.
    /// </summary>
    static FreshStart AddMenuReset(SceneObject scene)
    {
        var eraser = scene.AddChild("Reset");
        var reset = eraser.Add(new FullPlayerReset());
        return eraser.Add(new FreshStart(reset.FullReset, eraser.Add(new RestartLevel()).RestartCurrentLevel));
    }

    static void AddReset(this SceneObject page, SceneObject scene, FreshStart start)
    {
        // The confirmation belongs to the scene and not to the page, so it is not laid out among
        // the rows. The card's button merely opens it; agreeing there calls Begin.
        var confirm = scene.AddConfirm("Confirm Reset", Texts.ResetTitle, Texts.ResetQuestion, ButtonKind.Danger, start.Begin);

        var card = page.AddCard("Reset Card").Grow();
        card.AddIcon(Icons.Warning, 52, Theme.Danger);
        card.AddText(Texts.ResetExplanation, Align.Centre);
        card.AddRow("Action", Align.Centre)
            .AddButton("Erase Everything", Texts.ResetTitle, Icons.Trash, ButtonKind.Danger).OnClick(confirm.Open);
    }
}
