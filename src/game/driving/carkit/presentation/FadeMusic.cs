namespace Tavrin.Game.Driving.CarKit;

/// <summary>Plays a piece of music and lets it die away.</summary>
public sealed class FadeMusic : Component
{
    public required AudioSource audioSource;

    /// <summary>The volume lost in a second.</summary>
    public float fadeSpeed = 0.1f;

    public bool isFading;

    public void StartFade()
    {
        isFading = true;
        audioSource.Play();
    }

    public void StopFade() => isFading = false;

    protected override void OnFrame()
    {
        if (!isFading) return;
        audioSource.Volume = Maths.MoveTowards(audioSource.Volume, 0, fadeSpeed * Clock.Delta);
        if (audioSource.Volume > 0) return;
        isFading = false;
        audioSource.Stop();
    }
}
