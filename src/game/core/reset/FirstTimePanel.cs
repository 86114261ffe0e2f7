namespace Tavrin.Game.Core;

/// <summary>Shows a panel at every start until the player has closed it once.</summary>
public sealed class FirstTimePanel : Component
{
    const string SeenKey = "first_time";

    public SceneObject? firstTimePanel;

    public void ClosePanel()
    {
        firstTimePanel?.Deactivate();
        Preferences.SetInt(SeenKey, 1);
        Preferences.Flush();
    }

    protected override void OnCreate() => firstTimePanel?.SetActive(!Preferences.Has(SeenKey));
}
