namespace Tavrin.Content;

/// <summary>One of the looping sounds of a car. It plays only while it can be heard, so a parked car takes up no voices.</summary>
sealed class CarLoop(SceneObject car, AudioClip clip)
{
    const float Inaudible = 0.01f;

    /// <summary>As far as the chase camera is from the car.</summary>
    const float FullVolumeDistance = 9;

    readonly AudioSource source = car.AddChild("Sound").Add(
        new AudioSource(clip) { Loop = true, Spatial = 1, FullVolumeDistance = FullVolumeDistance, SilentDistance = 90 });

    public void Set(float volume, float pitch = 1)
    {
        (source.Volume, source.Pitch) = (volume, pitch);
        if (volume <= Inaudible) source.Stop();
        else if (!source.IsPlaying) source.Play();
    }
}
