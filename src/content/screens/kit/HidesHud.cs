namespace Tavrin.Content;

/// <summary>While it is active the controls, markers and readouts are off the screen, for a view that is not the player's own.</summary>
public sealed class HidesHud : Component
{
    readonly List<Canvas> hidden = [];

    protected override void OnEnable()
    {
        hidden.AddRange(Interface.Canvases.Where(canvas => canvas.SortOrder <= ScreenOrder.Hud));
        foreach (var canvas in hidden) canvas.Enabled = false;
    }

    protected override void OnDisable()
    {
        foreach (var canvas in hidden) canvas.OrNull()?.Enabled = true;
        hidden.Clear();
    }
}
