namespace Tavrin.Game.Core;

/// <summary>Erases every preference and save file, and leaves the scene as it is.</summary>
public sealed class GameDataCleaner : Component
{
    public void ClearGameData()
    {
        Preferences.DeleteAll();
        Preferences.Flush();
        if (Files.DeleteAll()) Log.Info("تمام دادههای قبلی این بازی پاک شد!");
    }
}
