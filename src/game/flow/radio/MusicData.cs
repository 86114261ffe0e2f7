namespace Tavrin.Game.Flow;

/// <summary>One song of the radio's playlist.</summary>
public sealed record MusicData(string title, AudioClip clip, Icon? cover = null);
