using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tavrin.Playtest;

/// <summary>
/// The player's own account of the wallet, kept from what it sees happen: every coin it picks up and every trail of them it
/// completes, every kill popup on the screen, every tick of fuel it pays for, and whatever the script says it has earned or spent.
/// It follows the player through scenes and restarts, so a coin paid and then lost on the way shows as much as one never paid.
/// </summary>
public sealed class Accounts
{
    static readonly ConditionalWeakTable<Player, Accounts> Kept = [];

    readonly Player player;
    readonly HashSet<Component> followed = [];
    readonly HashSet<SceneObject> popupsSeen = [];
    readonly HashSet<Vector2> spotsCollected = [];
    readonly List<Transform> popupStacks = [];
    readonly List<(inputManager Pump, Pouring Last)> kitCars = [];
    readonly List<(RefuelPanel Panel, Pouring Last)> stations = [];
    readonly Dictionary<string, int> bySource = [];
    readonly List<KillPopupManager.PopupEventType> kills = [];
    SaveManager? wallet;
    PlayerRig? rig;
    Vehicle? car;

    Accounts(Player player)
    {
        this.player = player;
        (Expected, ExpectedGems) = Funds;
        player.Watching += Follow;
        Follow();
    }

    /// <summary>The account kept of this player's wallet, begun with what it holds now if it is not kept already.</summary>
    public static Accounts Of(Player player) => Kept.GetValue(player, static player => new Accounts(player));

    /// <summary>What the wallet should hold by the player's own reckoning.</summary>
    public int Expected { get; private set; }

    public int ExpectedGems { get; private set; }

    public int Count(KillPopupManager.PopupEventType type) => kills.Count(kill => kill == type);

    /// <summary>
    /// Something the script knows that it has been paid (or, negative, has spent). Added as the game adds, stopping at the ends of
    /// an int, so that a wallet near the top is expected to stop there too.
    /// </summary>
    public void Note(int money, string source, int gems = 0)
    {
        Expected = Amounts.Plus(Expected, money);
        ExpectedGems = Amounts.Plus(ExpectedGems, gems);
        bySource[source] = Amounts.Plus(bySource.GetValueOrDefault(source), money);
    }

    /// <summary>A mission's prize, from the game's own table, followed at once by a look at the wallet.</summary>
    public void NotePaid(Payout pay, string mission)
    {
        Note(pay.Money, mission, pay.Gems);
        ExpectBalanced($"the wallet after {mission} was paid");
    }

    /// <summary>Waits a moment for popups and bonuses still counting up, and expects the wallet to hold just what it should.</summary>
    public void ExpectBalanced(string what)
    {
        const float Patience = 1.5f;
        player.TryUntil(() => Funds == (Expected, ExpectedGems), Patience);
        string sources = string.Join(", ", bySource.Select(source => $"{source.Key} {source.Value:+0;-0}"));
        player.ExpectEqual((Expected, ExpectedGems), Funds, $"{what} (money, gems) by the player's own account ({sources})");
    }

    void Follow()
    {
        if (SaveManager.instance is not { } current) return;
        if (current != wallet || (rig.Exists() && rig.Vehicle != car)) FindWhatPays(current);
        ReadPopups();
        foreach (var (index, (pump, last)) in kitCars.ToArray().Index()) kitCars[index] = (pump, CountPours(pump, last));
        foreach (var (index, (panel, last)) in stations.ToArray().Index()) stations[index] = (panel, CountDealerTicks(panel, last));
    }

    /// <summary>A new scene has a new wallet; a car that arrives brings a coin collector of its own.</summary>
    void FindWhatPays(SaveManager current)
    {
        if (current != wallet)
        {
            spotsCollected.Clear();
            rig = Find.First<PlayerRig>();
        }

        wallet = current;
        followed.RemoveWhere(component => !component.Exists());
        car = rig.Exists() ? rig.Vehicle : null;

        foreach (var collector in Find.All<MoneyCollector>(includeInactive: true).Where(followed.Add)) collector.Collected.Add(CountCoin);
        foreach (var popups in Find.All<KillPopupManager>(includeInactive: true).Where(followed.Add))
            if (popups.textParent is { } stack) popupStacks.Add(stack);
        foreach (var panel in Find.All<RefuelPanel>(includeInactive: true).Where(followed.Add))
        {
            panel.Paid.Add(() => Note(-panel.refillMoneySpeed, "fuel"));
            stations.Add((panel, new(panel.CarController?.Fuel.Level ?? 0, 0)));
        }

        foreach (var pump in Find.All<inputManager>(includeInactive: true).Where(followed.Add))
            kitCars.Add((pump, new(pump.Controller?.fuelValue ?? 0, 0)));
        popupStacks.RemoveAll(stack => !stack.Exists());
        kitCars.RemoveAll(kit => !kit.Pump.Exists());
        stations.RemoveAll(station => !station.Panel.Exists());
    }

    void CountCoin(SceneObject coin)
    {
        Note(MoneyCollector.Tiers.First(tier => coin.HasTag(tier.Tag)).Amount, "coins");
        spotsCollected.Add(Flat(coin.Transform.Position));

        // A trail collected whole pays a bonus on top of its coins; the trails are back on every visit.
        foreach (var (tier, spots) in CoinPlan.Trails)
        {
            if (!spots.Any(spot => Flat(spot) == Flat(coin.Transform.Position))) continue;
            if (spots.All(spot => spotsCollected.Contains(Flat(spot))))
                Note(tier == CoinTier.Copper ? Payouts.CopperTrail : Payouts.SilverTrail, "coin trails");
        }
    }

    static Vector2 Flat(Vector3 point) => new(MathF.Round(point.X, 2), MathF.Round(point.Z, 2));

    void ReadPopups()
    {
        popupsSeen.RemoveWhere(popup => !popup.Exists());
        foreach (var stack in popupStacks)
        {
            if (!stack.Exists()) continue;
            foreach (var popup in stack.Owner.Children.Where(popupsSeen.Add))
            {
                if (Enum.TryParse<KillPopupManager.PopupEventType>(popup.Name, out var kind)) kills.Add(kind);
                Note(int.Parse(popup.Child("Score")!.Require<Label>().Text, CultureInfo.InvariantCulture), "kills");
            }
        }
    }

    /// <summary>
    /// A kit car's pump pours a measure of fuel for each price paid, in any physics step in which its button is down. The steps
    /// come at the start of a frame, on the buttons as they were left by the last, and a button that hides lets go.
    /// </summary>
    Pouring CountPours(inputManager pump, Pouring last)
    {
        if (pump.Controller is not { } tank) return last;
        float now = tank.fuelValue;
        int price = pump.RefuelButton is { isPressed: true } ? inputManager.PourPrice
            : pump.RefuelBlackButton is { isPressed: true } ? inputManager.BlackMarketPourPrice : 0;
        int charged = Math.Max(price, last.Price);
        if (charged > 0 && now > last.Fuel) Note(-charged * (int)MathF.Round((now - last.Fuel) / inputManager.UnitsPerPour), "fuel");
        return new(now, price);
    }

    /// <summary>The black market pours a tick's fuel for each tick's price, and says nothing else of it.</summary>
    Pouring CountDealerTicks(RefuelPanel panel, Pouring last)
    {
        if (panel.CarController is not { } served) return last;
        float now = served.Fuel.Level;
        int price = panel.RefuelBlackButton is { isPressed: true } ? panel.refillMoneySpeedBlack : 0;

        // The last tick is charged in full, although a tank that is nearly full takes less.
        if (Math.Max(price, last.Price) is var charged and > 0 && now > last.Fuel)
            Note(-charged * (int)MathF.Ceiling((now - last.Fuel) / FuelService.LitresPerTick - 0.01f), "fuel");
        return new(now, price);
    }

    /// <summary>A tank's level after a frame, and the price per pour of the button that was down then, if any.</summary>
    readonly record struct Pouring(float Fuel, int Price);
}
