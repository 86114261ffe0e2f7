namespace Tavrin.Game.Shop;

/// <summary>One offer of a <see cref="SequentialPackManager"/>.</summary>
public sealed class PackView
{
    /// <summary>Shown as its title.</summary>
    public string packId = "";
    public int durationHours = 24;
    public SceneObject? panel;
    public Label? timerText, titleText;
}
