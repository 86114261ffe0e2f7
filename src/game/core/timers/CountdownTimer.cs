namespace Tavrin.Game.Core;

/// <summary>Runs a time limit down smoothly, on a slider if it has one, and raises an event once when it is up.</summary>
public sealed class CountdownTimer : Component
{
    public Slider? timerSlider;
    public float totalTime = 120;
    public readonly Signal onTimerEnd = new();

    public float currentTime { get; private set; }

    public bool isRunning { get; private set; } = true;

    public void ResetTimer()
    {
        isRunning = true;
        currentTime = totalTime;
        if (!timerSlider.Exists()) return;
        (timerSlider.Min, timerSlider.Max) = (0, 1);
        timerSlider.Value = 1;
    }

    protected override void OnStart() => ResetTimer();

    protected override void OnFrame()
    {
        if (!isRunning) return;
        currentTime = MathF.Max(0, currentTime - Clock.Delta);
        timerSlider?.Value = Maths.InverseLerp(0, totalTime, currentTime);
        if (currentTime > 0) return;
        isRunning = false;
        onTimerEnd.Raise();
    }
}
