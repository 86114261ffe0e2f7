namespace Tavrin.Content;

public static class BackgroundMusic
{
    /// <summary>The game's theme, over and over, at the level of the menu's volume setting.</summary>
    public static void AddMenuMusic(this SceneObject scene)
    {
        var music = scene.AddChild("Menu music");
        var source = music.Add(new AudioSource { Group = MixerGroup.MenuMusic });
        music.Add(new RandomMusicPlayer { audioSource = source, musicTracks = [Tunes.MenuTheme] });
    }
}
