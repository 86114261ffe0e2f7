namespace Tavrin.Platform;

/// <summary>A sound that nobody holds on to. With a source it follows that source, and rings out where it was if the source goes.</summary>
readonly record struct OneShot(AudioSource? Source, SoundPlacement Placement, MixerGroup Group, float Volume, float Pitch);
