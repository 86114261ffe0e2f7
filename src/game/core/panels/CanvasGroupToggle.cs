namespace Tavrin.Game.Core;

/// <summary>Flips one canvas group between shown and hidden.</summary>
public sealed class CanvasGroupToggle : Component
{
    public CanvasGroup? canvasGroup;

    public void Toggle()
    {
        if (canvasGroup.Exists()) canvasGroup.SetShown(canvasGroup.Alpha <= 0);
    }
}
