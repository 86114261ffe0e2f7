using Tavrin.Game.Driving;

namespace Tavrin.Game.Flow;

/// <summary>The car's radio. It plays only while the player drives, and takes up where it left off when they get back in.</summary>
public sealed partial class MusicPlayer : Component
{
    const float SearchInterval = 2;

    /// <summary>A song that has stopped this near its end is over.</summary>
    const float EndTolerance = 0.05f;

    /// <summary>After this many seconds of a song, "previous" means its own beginning.</summary>
    const float RestartAfter = 1;

    public List<MusicData> musics = [];

    /// <summary>Left unset, it is the one on this object.</summary>
    public AudioSource audioSource = null!;

    public float volumeStep = 0.1f;
    public Icon? userMusicDefaultCover;

    /// <summary>Whether a random song starts the first time the player drives.</summary>
    public bool playOnStart = true;

    public bool loopPlaylist = true;
    public Transform? searchRoot;
    public readonly Signal onCustomToggleOff = new(), onCustomToggleOn = new();

    PlayerPositionManager? playerPositionManager;
    bool firstPlayDone, wasPlayingBeforeExit, isSearchingForManager, isMuted, isCustomToggleOn = true;
    int currentIndex;
    float lastVolume = 1;

    bool HasClip => audioSource.Clip is not null;

    public void PlayMusic(int index)
    {
        if (musics.Count == 0) return;
        currentIndex = Math.Clamp(index, 0, musics.Count - 1);
        audioSource.Clip = musics[currentIndex].clip;
        ReplayCurrentMusic();
        ShowSong(musics[currentIndex]);
    }

    public void NextMusic()
    {
        if (currentIndex + 1 < musics.Count) PlayMusic(currentIndex + 1);
        else if (loopPlaylist) PlayMusic(0);
        else currentIndex = musics.Count;
    }

    public void PreviousMusic()
    {
        if (!HasClip) return;
        if (audioSource.Time > RestartAfter) ReplayCurrentMusic();
        else PlayMusic(currentIndex > 0 ? currentIndex - 1 : musics.Count - 1);
    }

    public void ReplayCurrentMusic()
    {
        if (!HasClip) return;
        audioSource.Time = 0;
        SetPlaying(true);
    }

    public void TogglePlayPause()
    {
        if (HasClip) SetPlaying(!audioSource.IsPlaying);
    }

    /// <summary>The on/off switch.</summary>
    public void ToggleCustom()
    {
        isCustomToggleOn = !isCustomToggleOn;
        SetPlaying(isCustomToggleOn);
        (isCustomToggleOn ? onCustomToggleOn : onCustomToggleOff).Raise();
    }

    public void VolumeUp() => ChangeVolume(volumeStep);

    public void VolumeDown() => ChangeVolume(-volumeStep);

    public void ToggleMute()
    {
        if (!isMuted) lastVolume = audioSource.Volume;
        isMuted = !isMuted;
        audioSource.Volume = isMuted ? 0 : lastVolume;
        ShowMuteIcons();
    }

    /// <summary>Lets the player choose a song of their own, which joins the playlist and plays at once.</summary>
    public void LoadMusicFromFile() => Device.PickAudioFile(path =>
    {
        // The scene may have ended while the dialog was open.
        if (!string.IsNullOrEmpty(path) && IsRunning) Run(Import(path));
    });

    protected override void OnStart()
    {
        audioSource ??= Owner.Require<AudioSource>();
        BindWidgets();
    }

    protected override void OnFrame()
    {
        if (!playerPositionManager.Exists() && !isSearchingForManager) Run(SearchForManager());
        if (playerPositionManager.Exists())
        {
            musicCanvasGroup.OrNull()?.Alpha = playerPositionManager.CarButton ? 1 : 0;
            if (!playerPositionManager.CarButton)
            {
                PauseOnFoot();
                return;
            }
            PlayInCar();
        }

        if (audioSource.Clip is not { } clip) return;
        if (audioSource.IsPlaying) ShowProgress(clip);
        else if (audioSource.Time >= clip.Length - EndTolerance) NextMusic();
    }

    IEnumerable<Wait> SearchForManager()
    {
        isSearchingForManager = true;
        while ((playerPositionManager = FindManager()) is null) yield return Wait.Seconds(SearchInterval);
        isSearchingForManager = false;
    }

    PlayerPositionManager? FindManager() => searchRoot.Exists()
        ? searchRoot.Owner.GetInChildren<PlayerPositionManager>(includeInactive: true)
        : Find.First<PlayerPositionManager>();

    void PauseOnFoot()
    {
        if (!audioSource.IsPlaying) return;
        wasPlayingBeforeExit = true;
        SetPlaying(false);
    }

    void PlayInCar()
    {
        if (firstPlayDone && wasPlayingBeforeExit && !audioSource.IsPlaying)
        {
            wasPlayingBeforeExit = false;
            SetPlaying(true);
        }
        else if (!firstPlayDone && playOnStart && musics.Count > 0)
        {
            firstPlayDone = true;
            PlayMusic(Chance.Index(musics.Count));
        }
    }

    void SetPlaying(bool playing)
    {
        if (playing) audioSource.Play();
        else audioSource.Pause();
        ShowPlayIcons(playing);
    }

    void ChangeVolume(float step)
    {
        audioSource.Volume += step;
        if (!isMuted) lastVolume = audioSource.Volume;
    }

    // The path is opened as a path: made into a link, it would end at a '#' and have its '%' decoded.
    IEnumerable<Wait> Import(string path)
    {
        var request = Audio.Load(path);
        yield return Wait.Until(() => request.IsDone);
        if (request.Clip is not { } clip) yield break;
        musics.Add(new MusicData(System.IO.Path.GetFileNameWithoutExtension(path), clip, userMusicDefaultCover));
        PlayMusic(musics.Count - 1);
    }
}
