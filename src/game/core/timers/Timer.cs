namespace Tavrin.Game.Core;

/// <summary>A clock label, such as 1:05, that counts down once and stops at 0:00.</summary>
public sealed class Timer : Component
{
    public Label? timerText;
    public int startingSeconds;

    float elapsedTime;

    protected override void OnFrame()
    {
        elapsedTime += Clock.Delta;
        int seconds = Math.Max(0, startingSeconds - (int)elapsedTime);
        timerText?.Show($"{seconds / 60}:{seconds % 60:00}");
    }
}
