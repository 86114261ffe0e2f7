namespace Tavrin.Game.Core;

/// <summary>Shows the player's twelve-digit id, which is made the first time it is needed.</summary>
public sealed class RandomIdText : Component
{
    const string Key = "RANDOM_12_DIGIT_IID";
    const long Lowest = 100000000000, Span = 899999999999;

    public Label? targetText;

    protected override void OnEnable()
    {
        if (!Preferences.Has(Key))
        {
            Preferences.SetString(Key, $"{MakeId()}");
            Preferences.Flush();
        }

        targetText?.Text = Preferences.GetString(Key);
    }

    // Seeded from the clock, so that two players differ even when their games run from the same seed.
    static long MakeId() => Lowest + (long)(new RandomSource(Clock.UtcNow.Ticks.GetHashCode()).PreciseFraction() * Span);
}
