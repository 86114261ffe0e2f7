using Tavrin.Game.Core;

namespace Tavrin.Game.Rewards;

/// <summary>Picks up the coins that its object touches. A coin's tag says what it is worth.</summary>
public sealed class MoneyCollector : Component
{
    public AudioSource? audiosource, audiosource1, audiosource2, audiosource3, audiosource4;
    public AudioClip? yourClip, yourClip1, yourClip2, yourClip3, yourClip4;

    /// <summary>Only written to the log; the amounts are those of <see cref="Tiers"/>.</summary>
    public int Coin, Coin1, Coin2, Coin3, Coin4;

    public static IReadOnlyList<(string Tag, int Amount)> Tiers { get; } =
        [("Coin", 10), ("Coin1", 50), ("Coin2", 150), ("Coin3", 500), ("Coin4", 5000)];

    /// <summary>Raised with the coin, once it has been paid.</summary>
    public Signal<SceneObject> Collected { get; } = new();

    protected override void OnTriggerEnter(Collider other)
    {
        for (int tier = 0; tier < Tiers.Count; tier++)
            if (other.HasTag(Tiers[tier].Tag)) Collect(other.Owner, tier);
    }

    void Collect(SceneObject coin, int tier)
    {
        if (!coin.ActiveSelf || SaveManager.instance is not { } wallet) return;
        Amounts.Add(ref wallet.money, Tiers[tier].Amount);
        wallet.Save();

        var (source, clip, number) = SettingsOf(tier);
        Log.Info($"{number}");

        // It is only destroyed at the end of the frame, and until then must not pay for a second collider.
        coin.Deactivate();
        coin.Destroy();
        source?.Clip = clip;
        source?.Play();
        Collected.Raise(coin);
    }

    (AudioSource? Source, AudioClip? Clip, int Number) SettingsOf(int tier) => tier switch
    {
        0 => (audiosource, yourClip, Coin),
        1 => (audiosource1, yourClip1, Coin1),
        2 => (audiosource2, yourClip2, Coin2),
        3 => (audiosource3, yourClip3, Coin3),
        _ => (audiosource4, yourClip4, Coin4),
    };
}
