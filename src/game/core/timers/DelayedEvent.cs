namespace Tavrin.Game.Core;

/// <summary>Raises an event some time after each call.</summary>
public sealed class DelayedEvent : Component
{
    public float delayTime = 3;
    public readonly Signal onDelayFinished = new();

    public void StartDelayedEvent() => Run(Delay());

    IEnumerable<Wait> Delay()
    {
        yield return Wait.Seconds(delayTime);
        onDelayFinished.Raise();
    }
}
