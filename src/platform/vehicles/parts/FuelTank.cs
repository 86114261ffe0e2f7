namespace Tavrin.Platform;

/// <summary>A car's fuel. The level is stored at every step, so that it is current whenever the game ends.</summary>
public sealed class FuelTank
{
    /// <summary>The revs at which the tank loses <see cref="ConsumptionRate"/> a second.</summary>
    const float ReferenceRpm = 10_000;

    /// <summary>Fuel is burned and stored only while this is set.</summary>
    public bool InUse { get; set; }

    public float Capacity { get; set; } = 62;

    public float Level { get; set; } = 62;

    public float ConsumptionRate { get; set; } = 0.1f;

    /// <summary>The preference key of the level. Cars with the same key share their fuel.</summary>
    public string MyFuelSaveText { get; set; } = "Myfuel";

    public bool IsDry => InUse && Level <= 0;

    public bool IsFull => Level >= Capacity;

    public void Add(float amount) => Level = MathF.Min(Level + amount, Capacity);

    internal void Load() => Level = Preferences.GetFloat(MyFuelSaveText, Level);

    internal void Burn(float rpm, float seconds)
    {
        if (!InUse) return;
        Level = Math.Clamp(Level - rpm / ReferenceRpm * ConsumptionRate * seconds, 0, Capacity);
        Preferences.SetFloat(MyFuelSaveText, Level);
        Preferences.Flush();
    }
}
