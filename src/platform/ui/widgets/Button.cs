namespace Tavrin.Platform;

/// <summary>Raises a signal when clicked, tapped or pressed by its key.</summary>
public sealed class Button : Control
{
    /// <summary>
    /// Presses the button, but only while a click could; the frontmost such button wins. The click comes as the key goes down,
    /// and the components on this object see a pointer held for as long as the key is.
    /// </summary>
    public Key Key, OtherKey;

    /// <summary>Heard with a click that something listens to; a button that is only ever held, such as a pedal, stays silent.</summary>
    public AudioClip? Sound;

    public Signal Clicked { get; } = new();

    protected override void OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable) return;
        if (Sound is not null && Clicked.ListenerCount > 0) Audio.Play(Sound);
        Clicked.Raise();
    }
}
