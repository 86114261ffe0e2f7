namespace Tavrin.Platform;

/// <summary>
/// Decides who has the mouse: play captures it, unless a panel needs it, the game is paused or the player has pressed Tab.
/// </summary>
sealed class MouseClaims(InputState input, GameClock clock)
{
    bool freedByPlayer, captured;

    public int ForPlay { get; set; }

    public List<FreesMouse> Panels { get; } = [];

    bool IsPanelOpen => Panels.Exists(static panel => CanvasGroup.Over(panel.Owner).Alpha > 0);

    public void Settle()
    {
        if (ForPlay > 0 && !input.WantsText && input.WasPressed(Key.Tab)) freedByPlayer = !freedByPlayer;
        bool wanted = ForPlay > 0 && !IsPanelOpen && clock.Scale > 0 && !freedByPlayer;
        if (wanted != captured) input.MouseCaptured = captured = wanted;
    }
}
