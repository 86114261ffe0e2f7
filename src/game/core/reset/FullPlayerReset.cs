namespace Tavrin.Game.Core;

/// <summary>
/// Erases everything that the game keeps. What is in memory stays, and could be saved again, so load a scene straight afterwards.
/// </summary>
public sealed class FullPlayerReset : Component
{
    public string playerTag = "Player";
    public bool deleteScenePlayers = true;

    public void FullReset()
    {
        Preferences.DeleteAll();
        Preferences.Flush();
        Log.Info("Preference store cleared.");

        if (!Files.DeleteAll()) return;
        Log.Info("Persistent save data cleared.");

        if (deleteScenePlayers)
        {
            foreach (var player in Find.AllTagged(playerTag)) player.Destroy();
            Log.Info("Scene player objects deleted.");
        }

        Log.Info("FULL RESET DONE.");
    }
}
