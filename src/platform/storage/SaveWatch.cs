namespace Tavrin.Platform;

/// <summary>
/// Notices when the player's data stops reaching the disk, so that the game can say so rather than seem to have saved. The data
/// folder and the preference store each fail in runs (a full disk refuses every write, and the cars flush every step): the first
/// failure of a run is owed to the player once, and a write of that store that succeeds ends its run. The reasons are in the log.
/// </summary>
public sealed class SaveWatch
{
    bool filesFailing, preferencesFailing, owed;

    internal SaveWatch(DataFolder files, PreferenceStore preferences)
    {
        files.Written += _ => filesFailing = false;
        files.WriteFailed += _ => Owe(ref filesFailing);
        preferences.Written += () => preferencesFailing = false;
        preferences.WriteFailed += () => Owe(ref preferencesFailing);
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

    void Owe(ref bool failing)
    {
        if (!failing) owed = true;
        failing = true;
    }
}
