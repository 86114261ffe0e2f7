namespace Tavrin.Game.Core;

/// <summary>Keeps a running total and shows it in a label.</summary>
public sealed class CounterManager : Component
{
    public float resetValue;
    public Label? counterText;

    public float currentTotal { get; private set; }

    public void AddValue(float value) => Show(currentTotal + value);

    public void ResetCounter() => Show(resetValue);

    void Show(float total)
    {
        currentTotal = total;
        counterText?.Text = $"{total}";
    }
}
