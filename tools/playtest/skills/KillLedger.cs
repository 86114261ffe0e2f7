using System.Globalization;

namespace Tavrin.Playtest;

/// <summary>Reads every kill popup off the screen, to hold their sum, and any coins walked over, against the wallet.</summary>
public sealed class KillLedger : IDisposable
{
    readonly Player player;
    readonly SceneObject stack = PlayerRig.InScene.Combat.Popups.textParent!.Owner;
    readonly List<SceneObject> seen = [];
    readonly int moneyBefore = Money;
    readonly MoneyCollector purse = PlayerRig.InScene.Character.Body.Require<MoneyCollector>();
    int shown;

    public KillLedger(Player player)
    {
        this.player = player;
        player.Watching += Read;
        purse.Collected.Add(CountCoin);
    }

    public int Count(KillPopupManager.PopupEventType type) => seen.Count(popup => popup.Name == type.ToString());

    /// <summary>Waits for the last popups, and expects the wallet to have grown by all of them and by what else was paid.</summary>
    public void ExpectBalanced(int besides = 0)
    {
        player.TryUntil(() => shown + besides == Money - moneyBefore, withinSeconds: 1);
        player.ExpectEqual(shown + besides, Money - moneyBefore, "the money gained");
    }

    public void Dispose()
    {
        player.Watching -= Read;
        purse.Collected.Remove(CountCoin);
    }

    void CountCoin(SceneObject coin) => shown += MoneyCollector.Tiers.First(tier => coin.HasTag(tier.Tag)).Amount;

    void Read()
    {
        foreach (var popup in stack.Children.Except(seen).ToArray())
        {
            seen.Add(popup);
            shown += int.Parse(popup.Child("Score")!.Require<Label>().Text, CultureInfo.InvariantCulture);
        }
    }
}
