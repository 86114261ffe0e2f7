namespace Tavrin.Game.Core;

/// <summary>Opens and closes one panel. Either way the game runs on, even if it was paused.</summary>
public sealed class Panel : Component
{
    public SceneObject? PanelMenu;

    public void Next() => Show(true);

    public void Back() => Show(false);

    void Show(bool shown)
    {
        PanelMenu?.SetActive(shown);
        Clock.Scale = 1;
    }
}
