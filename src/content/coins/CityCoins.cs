/*
 * Lays the coins and keeps, for each one, an action to run when it is picked up. Collectors on the
 * player's body and on each car that arrives report to the same table, so a trail can be finished
 * partly on foot and partly by car. Trails pay a bonus when complete, while treasures are written
 * to Preferences and left out of later visits.
 */
namespace Tavrin.Content;

/// <summary>Lays the <see cref="CoinPlan"/>'s coins, counts up a bonus for each whole trail, and remembers the treasures found.</summary>
public sealed class CityCoins : Component
{
    const float BonusSeconds = 2.2f, BonusTop = 118;

    readonly Dictionary<SceneObject, Action> whenCollected = [];
    /// <summary>
    /// Coins stay listed after they are picked up.
    /// </summary>
    readonly List<SceneObject> treasures = [];
    readonly RewardCounter bonus;
    readonly Toast toast;
    float bonusShownUntil;

    /// <summary>
    /// Runs before AddTo attaches the component, so it works on the root passed in and not on
    /// Owner.
    /// </summary>
    CityCoins(SceneObject root, PlayerRig rig)
    {
        toast = rig.Hud.Toast;
        bonus = AddBonusDisplay(root);
        foreach (var (tier, spots) in CoinPlan.Trails) AddTrail(root, tier, spots);
        // The position in the plan becomes the saved key, the first being "Treasure0_Found".
        foreach (var (index, (tier, spot)) in CoinPlan.Treasures.Index()) AddTreasure(root, tier, spot, $"Treasure{index}_Found");

        AddCollector(rig.Character.Body);
        rig.Car?.Mount.Arrived.Wire(car => AddCollector(car.Owner));
    }

    /// <summary>Those that had not been found when the scene began.</summary>
    public IReadOnlyList<SceneObject> Treasures => treasures;

    public static CityCoins AddTo(SceneObject scene, PlayerRig rig)
    {
        var root = scene.AddChild("Coins");
        return root.Add(new CityCoins(root, rig));
    }

    RewardCounter AddBonusDisplay(SceneObject root)
    {
        var card = root.AddScreen("Coin Bonus", ScreenOrder.Hud).AddPanel("Card", padding: 8).Hidden().With(new PopIn { FromScale = 0.5f })
            .At(Anchor.TopRight, Minimap.Size + 2 * Theme.Margin, BonusTop, width: 170);
        (card.Require<ColumnLayout>().Spacing, card.EnsureElement().BlocksPointer) = (0, false);
        var amount = card.AddHudText("Amount", "", Theme.TitleSize, Theme.Saffron);
        card.AddHudText("Caption", Texts.CoinTrailBonus, Theme.SmallSize);
        // The deadline starts at zero, so the card stays hidden until a trail is completed.
        root.Add(new ShownWhile(card, () => Clock.Time < bonusShownUntil));
        return root.Add(new RewardCounter { numberText = amount });
    }

    void AddTrail(SceneObject root, CoinTier tier, Vector3[] spots)
    {
        // Shared by the actions of this one trail. With five coins the first four pick-ups bring
        // it down to 1 and return; the fifth makes it 0 and pays.
        int left = spots.Length;
        foreach (var spot in spots)
        {
            whenCollected[root.AddCoin(tier, spot)] = () =>
            {
                if (--left > 0) return;
                bonusShownUntil = Clock.Time + BonusSeconds;
                bonus.AddMoneyReward(tier == CoinTier.Copper ? Payouts.CopperTrail : Payouts.SilverTrail);
            };
        }
    }

    void AddTreasure(SceneObject root, CoinTier tier, Vector3 spot, string key)
    {
        // A treasure already found is neither laid nor listed in Treasures.
        if (Preferences.Has(key)) return;
        var coin = root.AddCoin(tier, spot);
        coin.AddEffect(Effects.Glitter());
        treasures.Add(coin);
        whenCollected[coin] = () =>
        {
            // This key is what the check above looks for on the next visit.
            Preferences.SetInt(key, 1);
            Preferences.Flush();
            toast.Show($"{Texts.RareCoinFound} +{MoneyCollector.Tiers[(int)tier].Amount}", Icons.Coin);
        };
    }

    /// <summary>
    /// A coin without an entry, such as one laid by other code, is ignored here.
    /// </summary>
    void AddCollector(SceneObject body) => body.AddCoinCollector().Collected.Wire(coin => whenCollected.GetValueOrDefault(coin)?.Invoke());
}
