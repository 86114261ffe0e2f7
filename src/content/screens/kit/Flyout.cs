namespace Tavrin.Content;

/// <summary>A small panel beside the minimap. Unlike a dialog it leaves the keys to the game, so the player can drive on.</summary>
public sealed class Flyout : Component
{
    /// <summary>The buttons that open them stand in a line under the minimap.</summary>
    public const float ButtonSize = 42, ButtonTop = Theme.Margin + Minimap.Size + 20;

    /// <summary>They share one spot, so opening one closes any other.</summary>
    public void Toggle()
    {
        bool opens = !Owner.ActiveSelf;
        Find.First<Flyout>()?.Close();
        Owner.SetActive(opens);
    }

    public void Close() => Owner.Deactivate();

    // One that goes with its screen does not come back with it.
    protected override void OnDisable() => Close();
}
