namespace Tavrin.Game.Core;

/// <summary>Shows one of several panels at a time, chosen by its object's name.</summary>
public class PanelManager : Component
{
    public SceneObject?[] Panels = [];

    public virtual void Manager(string panelName)
    {
        foreach (var panel in Panels) panel?.SetActive(panel.Name == panelName);
    }

    public virtual void BackButton()
    {
        foreach (var panel in Panels) panel?.Deactivate();
    }
}
