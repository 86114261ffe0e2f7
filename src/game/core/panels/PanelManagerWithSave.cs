namespace Tavrin.Game.Core;

/// <summary>A <see cref="PanelManager"/> that opens again the panel that was open when the player left.</summary>
public sealed class PanelManagerWithSave : PanelManager
{
    public string saveKey = "LastActivePanel";

    public override void Manager(string panelName)
    {
        Preferences.SetString(saveKey, panelName);
        Preferences.Flush();
        base.Manager(panelName);
    }

    public override void BackButton()
    {
        base.BackButton();
        Preferences.Delete(saveKey);
    }

    protected override void OnStart()
    {
        if (Preferences.GetString(saveKey) is { Length: > 0 } panelName) Manager(panelName);
    }
}
