/*
 * Runs one routine at start that shows 3, 2, 1 and the go text for a second each, with a sound.
 * The label and the blocker are then hidden, about four seconds in.
 */
namespace Tavrin.Game.Driving;

/// <summary>Counts a race in, and then removes whatever was holding the cars.</summary>
public sealed class CountdownManager : Component
{
    public const string GoText = "Go!";

    public Label? countdownText;
    public AudioClip? beepSound, goSound;
    public AudioSource? audioSource;
    public SceneObject? blockerObject;

    protected override void OnStart() => Run(CountIn());

    IEnumerable<Wait> CountIn()
    {
        countdownText?.Owner.Activate();
        for (int count = 3; count > 0; count--) yield return Call($"{count}", beepSound);
        yield return Call(GoText, goSound);

        countdownText?.Owner.Deactivate();
        blockerObject.OrNull()?.Deactivate();
    }

    /// <summary>
    /// Text and sound take effect at once; the caller must yield the returned wait to hold them.
    /// </summary>
    Wait Call(string text, AudioClip? sound)
    {
        countdownText?.Text = text;
        audioSource?.PlayOnce(sound);
        return Wait.Seconds(1);
    }
}
