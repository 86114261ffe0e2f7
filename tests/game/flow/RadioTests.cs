/*
 * Tests the car radio from the driver's seat: playback, the playlist, volume, songs loaded from
 * disk and the sound mix. The constructor starts a drive with the radio in the scene, and the
 * tests then act through the player's methods, its time slider or the E key. Speaker and Playing
 * read the state back from the audio source. The list begins with three songs, so an imported one
 * gets index 3.
 */
using System.IO;

namespace Tavrin.Tests;

public sealed class RadioTests : RigTest
{
    readonly MusicPlayer radio;

    public RadioTests()
    {
        // The drive must begin first, because its scene callback adds the player that the next
        // line looks up.
        BeginDriving(scene => CarRadio.AddTo(scene, Rig));
        radio = Find.First<MusicPlayer>()!;
    }

    AudioSource Speaker => radio.audioSource;
    /// <summary>
    /// Found by comparing clips, so it tells what is loaded in the speaker, playing or not; -1
    /// means a clip outside the list.
    /// </summary>
    int Playing => radio.musics.FindIndex(song => song.clip == Speaker.Clip);

    [Fact]
    public void ItWaitsOnFootAndGoesOnInTheCarUnlessThePlayerPausedIt()
    {
        // The slider runs from 0 to 1, so the wanted second is divided by the length of the song.
        radio.timeSlider!.Value = 65.2f / Speaker.Clip!.Length;
        Press(Key.E, seconds: 3);
        // Three seconds on foot leave the clock at 01:05, so the song is held and not merely
        // muted.
        Assert.Equal((false, 0, "01:05"), (Speaker.IsPlaying, radio.musicCanvasGroup!.Alpha, Shown()));
        Press(Key.E, seconds: 1);
        Assert.Equal((true, "01:06"), (Speaker.IsPlaying, Shown()));

        radio.TogglePlayPause();
        // Out of the car and back in: the player's own pause must survive both changes.
        Press(Key.E, seconds: 1);
        Press(Key.E, seconds: 1);
        Assert.True(Rig.IsDriving && !Speaker.IsPlaying && radio.playIcon!.ActiveSelf);

        string Shown()
        {
            radio.UpdateTimeText();
            return radio.timeText!.Text;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SongsFollowEachOtherAndPreviousGoesBackOnlyAtTheStartOfOne(bool loops)
    {
        radio.loopPlaylist = loops;
        radio.PlayMusic(2);
        // Song 2 is the last of three, and this puts it just before its end so that the list moves
        // on or runs out.
        radio.timeSlider!.Value = 0.999f;
        Host.RunSeconds(0.5f);
        Assert.Equal(loops ? (0, true) : (2, false), (Playing, Speaker.IsPlaying));

        radio.PreviousMusic();
        // More than a second into a song, going back restarts it; close to its start it moves to
        // the song before.
        Host.RunSeconds(1.2f);
        radio.PreviousMusic();
        Assert.Equal((2, 0), (Playing, Speaker.Time));
        radio.PreviousMusic();

        // A list that has run out stands one past its end.
        Assert.Equal(loops ? 1 : 2, Playing);
    }

    [Fact]
    public void UnmutingRestoresTheVolumeFromBeforeMuting()
    {
        Speaker.Volume = 0.95f;
        // A step is 0.1, and 0.95 plus a step is capped at 1.
        radio.VolumeUp();
        radio.ToggleMute();
        radio.VolumeUp();
        // Turning up while muted starts from 0 and keeps the mute icon, but unmuting goes back to
        // 1, not 0.1.
        Assert.Equal((0.1f, true), (Speaker.Volume, radio.soundOffIcon!.ActiveSelf));
        radio.ToggleMute();
        Assert.Equal(1, Speaker.Volume);
    }

    [Theory]
    [InlineData("my song")]
    [InlineData("track #1")]
    [InlineData("100%25 %zz")]
    [InlineData("آهنگ من")]
    [InlineData("A song with a very long name indeed - live at the arena (remastered)")]
    public void ASongLoadsWhateverItsPathHolds(string title)
    {
        // The title names both the folder and the file, so its special characters occur twice in
        // the path.
        string path = Path.Combine(Directory.CreateDirectory(Path.Combine(Host.Engine.Home, title)).FullName, title + ".mp3");
        using (var file = File.Create(path)) typeof(RadioTests).Assembly.GetManifestResourceStream("tone.mp3")!.CopyTo(file);

        Import(path);
        Assert.Equal((3, title, true), (Playing, radio.titleText!.Text, Speaker.IsPlaying));
        Assert.Same(Covers.Cassette, radio.coverImage!.Icon);
        Assert.Empty(InterfaceAudit.FaultsUnder(radio.Owner));
        // A long title may be shortened on the label, so the first five characters are compared.
        Assert.StartsWith(title[..5], Find.Active("Now Playing")!.Require<Label>().Text, StringComparison.Ordinal);
    }

    [Fact]
    public void NoChoiceOrAFileThatIsNoSongChangesNothing()
    {
        string letter = Path.Combine(Host.Engine.Home, "letter.mp3");
        File.WriteAllText(letter, "Not a song at all.");
        var (song, time) = (Playing, Speaker.Time);

        // In turn: no choice, an empty path, a text file named as a song, a missing file and a
        // folder.
        foreach (string? path in (string?[])[null, "", letter, letter + ".gone", Host.Engine.Home]) Import(path);
        Assert.Equal((3, song, true), (radio.musics.Count, Playing, Speaker.IsPlaying));
        Assert.True(Speaker.Time > time);
    }

    [Fact]
    public void TheMixHoldsEngineAndRadioAndDoesNotClip()
    {
        radio.PlayMusic(1);
        Hold(Key.W);
        Host.RunSeconds(4);

        // A channel that is silenced drops out of the mix, which shows what it put in.
        Speaker.Volume = 0;
        float engine = Record().Loudness.X;
        Speaker.Volume = 1;
        var both = Record();
        Car.Owner.Deactivate();
        float music = Record().Loudness.X;

        // Neither may drown the other: their loudness differs by a factor of four at most.
        Assert.InRange(engine / music, 0.25f, 4);
        // Together they must be at least 5 % louder than the stronger one alone, which shows that
        // both are in the mix.
        Assert.True(both.Loudness.X > 1.05f * MathF.Max(engine, music), $"{both.Loudness.X} holds no more than {engine} or {music}.");
        Assert.InRange(both.Peak, 0.1f, 0.99f);

        // Each take is of the same passage of the song.
        Recording Record()
        {
            Speaker.Time = 30;
            // A short take is thrown away first, so that the jump in the song and the change of
            // volume are over before measuring.
            new Recording(Host).Run(0.2f);
            return new Recording(Host).Run(3);
        }
    }

    void Import(string? path)
    {
        // Sets what the file picker will return; it has to be in place before the radio asks for a
        // file.
        Host.Device.FileToPick = path;
        radio.LoadMusicFromFile();
        Host.RunFrames(2);
    }
}
