namespace Tavrin.Platform;

/// <summary>Decides who has the mouse: play captures it, unless a panel needs it, the game is paused or the player has pressed Tab.</summary>
sealed class MouseClaims(InputState input, GameClock clock)
{
    bool freedByPlayer, captured;

    public int ForPlay { get; set; }

    public int ForPanels { get; set; }

    public void Settle()
    {
        if (ForPlay > 0 && !input.WantsText && input.WasPressed(Key.Tab)) freedByPlayer = !freedByPlayer;
        bool wanted = ForPlay > 0 && ForPanels == 0 && clock.Scale > 0 && !freedByPlayer;
        if (wanted != captured) input.MouseCaptured = captured = wanted;
    }
}
