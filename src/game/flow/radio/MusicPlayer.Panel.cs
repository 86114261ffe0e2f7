/*
 * Ties the widgets to the radio's playback in both directions. BindWidgets runs from OnStart and
 * sends clicks and slider changes to the playback methods. Those call back here to show the song
 * and the icons, while OnFrame refreshes slider and time as a clip plays. The slider holds a
 * fraction of the clip, from 0 to 1.
 */
namespace Tavrin.Game.Flow;

// The radio's widgets. Any of them may be missing.
public sealed partial class MusicPlayer
{
    public Slider? timeSlider;
    public Image? coverImage;
    public Label? titleText, timeText;
    public Button? volumeUpButton, volumeDownButton, muteButton, playPauseButton;

    /// <summary>The two icons change only if their holder is set.</summary>
    public SceneObject? muteIconHolder, soundOnIcon, soundOffIcon;

    /// <inheritdoc cref="muteIconHolder"/>
    public SceneObject? playPauseIconHolder, playIcon, pauseIcon;

    /// <summary>Made invisible on foot.</summary>
    public CanvasGroup? musicCanvasGroup;

    bool isDraggingSlider;

    public void OnSliderValueChanged(float value)
    {
        // A value of 0.25 on a 200-second clip seeks to 50 seconds.
        if (audioSource.Clip is { } clip && !isDraggingSlider) audioSource.Time = clip.Length * value;
    }

    /// <summary>With this and <see cref="OnSliderPointerUp"/> wired, the slider can be dragged without seeking.</summary>
    public void OnSliderPointerDown() => isDraggingSlider = true;

    public void OnSliderPointerUp() => isDraggingSlider = false;

    public void UpdateTimeText()
    {
        // The cast drops the fraction, and minutes run on past the hour: 125.9 shows as 02:05,
        // 3700 as 61:40.
        int seconds = (int)audioSource.Time;
        if (HasClip) timeText.OrNull()?.Show($"{seconds / 60:00}:{seconds % 60:00}");
    }

    void BindWidgets()
    {
        if (timeSlider.Exists())
        {
            (timeSlider.Min, timeSlider.Max) = (0, 1);
            // Added after the range is set, so that setting the range cannot seek.
            timeSlider.Changed.Add(OnSliderValueChanged);
        }
        volumeUpButton?.Clicked.Add(VolumeUp);
        volumeDownButton?.Clicked.Add(VolumeDown);
        muteButton?.Clicked.Add(ToggleMute);
        playPauseButton?.Clicked.Add(TogglePlayPause);
        ShowMuteIcons();
        ShowPlayIcons(playing: false);
    }

    void ShowSong(MusicData song)
    {
        coverImage.OrNull()?.Icon = song.cover ?? userMusicDefaultCover;
        titleText.OrNull()?.Text = song.title;
        // Set silently, or the slider's own handler would take the update for a seek.
        timeSlider.OrNull()?.SetSilently(0);
        UpdateTimeText();
    }

    void ShowProgress(AudioClip clip)
    {
        // Keeps playback from pulling the handle away from the player during a drag; the time text
        // waits too.
        if (isDraggingSlider) return;
        timeSlider.OrNull()?.SetSilently(audioSource.Time / clip.Length);
        UpdateTimeText();
    }

    void ShowMuteIcons()
    {
        if (!muteIconHolder.Exists()) return;
        soundOnIcon.OrNull()?.SetActive(!isMuted);
        soundOffIcon.OrNull()?.SetActive(isMuted);
    }

    void ShowPlayIcons(bool playing)
    {
        if (!playPauseIconHolder.Exists()) return;
        playIcon.OrNull()?.SetActive(!playing);
        pauseIcon.OrNull()?.SetActive(playing);
    }
}
