/*
 * Builds the radio under one root object: a music player, a screen shown while the rig is driving,
 * and on it a strip and a flyout panel. AddTo makes the player first; the helpers then create the
 * widgets, store them in the player's fields and wire some clicks straight to its methods. AddSong
 * has to run before AddStrip, which copies the title label that AddSong stores in the player. At
 * the end the player's toggle events are tied to the controls, so that they go dead while it is
 * off.
 */
namespace Tavrin.Content;

/// <summary>The car's radio: its tunes, the strip under the minimap that names the song, and the panel that the strip opens.</summary>
public static class CarRadio
{
    public const string OpenButton = "Open Radio";

    /// <summary>Leaves room for the engine, and for turning it up.</summary>
    const float FirstVolume = 0.6f;

    const float PanelWidth = 300, CoverSize = 76, SmallButton = 38, PlayButton = 50;
    const float StripWidth = Minimap.Size, StripButton = 34;
    /// <summary>
    /// Keeps a flyout button's width and a gap of 8 free between the strip and the screen's right
    /// margin.
    /// </summary>
    const float StripRight = Theme.Margin + Flyout.ButtonSize + 8;

    public static void AddTo(SceneObject scene, PlayerRig rig)
    {
        var root = scene.AddChild("Radio");
        // The audio source is attached before the player, as the initialiser runs first. The
        // widget fields are still unset at this point and are filled by the calls below.
        var radio = root.Add(new MusicPlayer
        {
            musics = [Song(Tunes.MountainRoad, Covers.MountainRoad), Song(Tunes.BazaarDance, Covers.BazaarDance),
                Song(Tunes.MidnightCaravan, Covers.MidnightCaravan)],
            audioSource = root.Add(new AudioSource { Group = MixerGroup.Music, Volume = FirstVolume }),
            userMusicDefaultCover = Covers.Cassette,
            searchRoot = rig.Transform,
        });

        // The radio itself only fades its widgets; switched off as well, they take no clicks or keys on foot.
        var screen = root.AddScreen("Radio Screen", ScreenOrder.Hud).Hidden();
        // Sits on the root and not on the screen, so that hiding the screen does not switch off
        // the check that shows it again.
        root.Add(new ShownWhile(screen, () => rig.IsDriving));
        radio.musicCanvasGroup = screen.Add(new CanvasGroup());

        var panel = screen.AddFlyout("Radio Panel", Texts.RadioStation, PanelWidth);
        AddSong(panel.Owner, radio);
        var controls = panel.Owner.AddColumn("Controls", spacing: 6);
        AddSeeking(controls, radio);
        AddTransport(controls, radio);
        AddSound(controls, radio);
        var next = AddStrip(screen, radio, panel);

        // The power switch lies in the song row, outside this group, so it still takes clicks when
        // the radio is off and can turn it on again. The strip's skip button is outside too, hence
        // its own switching; the button that opens the panel stays live.
        var powered = controls.Add(new CanvasGroup());
        radio.onCustomToggleOff.Wire(() => powered.Interactable = next.Interactable = false);
        radio.onCustomToggleOn.Wire(() => powered.Interactable = next.Interactable = true);
    }

    static MusicData Song(AudioClip tune, Icon cover) => new(tune.Name, tune, cover);

    /// <summary>Returns its button for the next song.</summary>
    static Button AddStrip(SceneObject screen, MusicPlayer radio, Flyout panel)
    {
        var strip = screen.AddRow("Radio Strip", spacing: 10).With(Containers.Outlined(Theme.Glass, Image.Round))
            .At(Anchor.TopRight, StripRight, Flyout.ButtonTop, StripWidth, Flyout.ButtonSize);
        // Half of what the button leaves of the strip's height, so the gap at the ends equals the
        // gap above and below it.
        strip.Require<RowLayout>().Padding = new Vector2((Flyout.ButtonSize - StripButton) / 2, 0);
        strip.AddIconButton(OpenButton, Icons.Radio, ButtonKind.Glass, Key.B, StripButton).OnClick(panel.Toggle);
        var title = strip.AddLabel("Now Playing", Texts.RadioStation, Theme.SmallSize, bold: true).Grow();
        // Follows the panel's title, so a new song needs no call here. If a title of 40 letters
        // overflows, 32 letters and an ellipsis are tried first, then one fewer each time until it
        // fits.
        strip.Add(new ShortenedCopy(radio.titleText!, title));
        return strip.AddIconButton("Skip Song", Icons.Next, ButtonKind.Glass, Key.N, StripButton).OnClick(radio.NextMusic);
    }

    static void AddSong(SceneObject panel, MusicPlayer radio)
    {
        var row = panel.AddRow("Song");
        radio.coverImage = row.AddIcon(Covers.Cassette, CoverSize, Colour.White);
        radio.titleText = row.AddLabel("Song Title", Texts.RadioStation, align: Align.Start, bold: true).Grow().Sized(height: CoverSize)
            .Wrapping();
        radio.titleText.SmallestFit = 0.45f;
        // The click carries no state, so the switch's starting look must agree with the radio's
        // own.
        row.AddSwitch("Radio Power", isOn: true).Get<Button>()!.OnClick(radio.ToggleCustom);
    }

    // Time runs from the left here, as the arrows on the buttons do.
    static void AddSeeking(SceneObject controls, MusicPlayer radio)
    {
        var row = controls.AddRow("Seeking", spacing: 4);
        radio.timeSlider = row.AddSlider("Song Position").Grow();
        radio.timeSlider.LeftToRight = true;
        // The fixed width keeps the slider, which takes the rest of the row, from changing length
        // as the digits change.
        radio.timeText = row.AddLabel("Song Time", "00:00", Theme.SmallSize, Theme.MutedText, bold: true).Sized(width: 52);
    }

    static void AddTransport(SceneObject controls, MusicPlayer radio)
    {
        var row = controls.AddRow("Transport", Align.Centre);
        row.AddIconButton("Own Song", Icons.Folder, size: SmallButton).OnClick(radio.LoadMusicFromFile);
        row.AddIconButton("Next Song", Icons.Next, size: SmallButton).OnClick(radio.NextMusic);
        // Handed over whole, with no click wired here, unlike its neighbours; the volume and mute
        // buttons are treated the same way.
        radio.playPauseButton = row.AddIconButton("Play Song", Icons.Play, ButtonKind.Primary, size: PlayButton);
        (radio.playPauseIconHolder, radio.playIcon, radio.pauseIcon) = TwoFaced(radio.playPauseButton, Icons.Pause);
        row.AddIconButton("Previous Song", Icons.Previous, size: SmallButton).OnClick(radio.PreviousMusic);
        row.AddIconButton("Replay Song", Icons.Repeat, size: SmallButton).OnClick(radio.ReplayCurrentMusic);
    }

    static void AddSound(SceneObject controls, MusicPlayer radio)
    {
        var row = controls.AddRow("Sound", spacing: 8);
        radio.volumeUpButton = row.AddIconButton("Louder", Icons.Plus, size: StripButton);
        var level = row.AddProgressBar("Radio Volume", Theme.Saffron, height: 8).Grow();
        level.FillFrom = FillFrom.Left;
        // Read from the source each frame, so the bar is right whatever changes the volume; it
        // starts at 0.6 of its length.
        row.Add(new EachFrame(() => level.FillAmount = radio.audioSource.Volume));
        radio.volumeDownButton = row.AddIconButton("Quieter", Icons.Minus, size: StripButton);
        radio.muteButton = row.AddIconButton("Mute Radio", Icons.Volume, size: StripButton);
        (radio.muteIconHolder, radio.soundOnIcon, radio.soundOffIcon) = TwoFaced(radio.muteButton, Icons.Mute);
    }

    /// <summary>Gives a button a second icon, for the radio to show in place of its first.</summary>
    static (SceneObject Holder, SceneObject First, SceneObject Second) TwoFaced(Button button, Icon other)
    {
        // The second icon copies the first one's size and colour and starts hidden, so the button
        // shows its first face until the two are swapped. Callers unpack the result by position:
        // holder, first, second.
        var first = button.Picture();
        return (button.Owner, first.Owner, button.Owner.AddIcon(other, first.Owner.EnsureElement().Size.X, first.Colour).Owner.Hidden());
    }
}
