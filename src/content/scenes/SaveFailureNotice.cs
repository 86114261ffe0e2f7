namespace Tavrin.Content;

/// <summary>
/// Tells the player, once for each run of failures, that the game could not save: otherwise a purchase, a reward or a finished stage
/// would look kept and be gone at the next start. Every scene holds one with its save files; the reason is in the log.
/// </summary>
public sealed class SaveFailureNotice(Toast toast) : Component
{
    /// <summary>Longer than a refusal stays, since it is news of something lost.</summary>
    const float Seconds = 4;

    protected override void OnCreate() => toast.Seconds = Seconds;

    protected override void OnFrame()
    {
        if (SaveFailures.TakeOwed()) toast.Show();
    }
}
