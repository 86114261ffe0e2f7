namespace Tavrin.Platform;

/// <summary>
/// Notices when the player's data stops reaching the disk, so that the game can say so rather than seem to have saved. A failure
/// begins a run of them (a full disk refuses every write, and the cars flush every step), and the run is owed to the player once. It
/// ends only when everything pending in the data folder and the preference store has landed: one record that keeps failing while
/// others save is still one run. The reasons are in the log.
/// </summary>
public sealed class SaveWatch
{
    readonly DataFolder files;
    readonly PreferenceStore preferences;
    bool failing, owed;

    internal SaveWatch(DataFolder files, PreferenceStore preferences)
    {
        this.files = files;
        this.preferences = preferences;
        files.Written += _ => Landed();
        files.WriteFailed += _ => Failed();
        preferences.Written += Landed;
        preferences.WriteFailed += Failed;
    }

    /// <summary>
    /// True once for each new run of failures, and the caller tells the player. Until someone asks it stays owed, so that a failure
    /// in a scene change (which flushes the preferences) is told in the scene that follows.
    /// </summary>
    public bool TakeOwed()
    {
        bool told = owed;
        owed = false;
        return told;
    }

    void Landed()
    {
        if (!files.HasPending && !preferences.HasPending) failing = false;
    }

    void Failed()
    {
        if (!failing) owed = true;
        failing = true;
    }
}
