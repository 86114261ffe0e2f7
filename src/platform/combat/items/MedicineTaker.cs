namespace Tavrin.Platform;

/// <summary>Spends one medicine on the player's wounds when he asks, if he has both.</summary>
public sealed class MedicineTaker(OnFootInput walker, ItemManager items, int medicineId) : Component
{
    public float Healing = 50;

    public Signal Taken { get; } = new();

    protected override void OnFrame()
    {
        if (Clock.Delta <= 0 || !walker.HasControl || !Controls.WasPressed(Buttons.Medicine)) return;
        if (walker.Health.Fraction >= 1 || items.Take(medicineId, 1) == 0) return;
        walker.Health.Change(Healing);
        Taken.Raise();
    }
}
