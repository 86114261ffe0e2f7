/*
 * Sells the levels of a hotel and gathers the income of the bought ones in a vault, which the
 * player empties into the wallet by hand. OnStart loads the stored state before it wires the
 * buttons and draws; from then on OnFrame drives the income timer. Purchases, withdrawals and
 * finished cycles each change the state first, then store it and redraw.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Rewards;

/// <summary>A hotel that the player builds up. While its scene runs, what is built earns money into a vault.</summary>
public sealed class HotelUpgrade : Component
{
    /// <summary>Incomes are shown for this many cycles: an hour, at the usual interval.</summary>
    const int CyclesShown = 60;

    /// <summary>The prefix of its preference keys.</summary>
    public string SaveKey = "Hotel";

    public Level[] Levels = [];
    public Label? PriceText, IncomeText, VaultText, TotalIncomeText;

    /// <summary>Only shown and hidden here; wire its click to <see cref="Upgrade"/>.</summary>
    public Button? BuyButton;

    public Button? WithdrawButton;
    public Button[] SelectButtons = [];
    public float incomeInterval = 60;

    float incomeTimer;

    public int selectedIndex { get; private set; } = -1;

    public int vaultMoney { get; private set; }

    /// <summary>
    /// Null until something is selected. SelectLevel lets only valid indexes through, so the lookup
    /// stays in range as long as Levels is not shortened.
    /// </summary>
    public Level? Selected => selectedIndex < 0 ? null : Levels[selectedIndex];

    string VaultKey => $"{SaveKey}_VaultMoney";

    string TimerKey => $"{SaveKey}_IncomeTimer";

    public void SelectLevel(int index)
    {
        if (index < 0 || index >= Levels.Length) return;
        selectedIndex = index;
        UpdateUI();
    }

    public void Upgrade()
    {
        // With nothing selected, a level already bought, no wallet or too little money, the call
        // changes nothing. The price can therefore be taken without the balance going below zero.
        if (Selected is not { IsPurchased: false } level || SaveManager.instance is not { } wallet || wallet.money < level.Price) return;
        wallet.money -= level.Price;
        wallet.Save();
        level.IsPurchased = true;
        level.Show();
        SaveData();
        UpdateUI();
    }

    /// <summary>Moves as much of the vault as the wallet can take; what it cannot stays in the vault.</summary>
    public void WithdrawMoney()
    {
        if (vaultMoney <= 0 || SaveManager.instance is not { } wallet) return;
        int vault = vaultMoney;
        // A property cannot be passed by reference, so the move works on a local copy, and what is
        // left is written back below.
        Amounts.Move(ref vault, ref wallet.money, vault);
        wallet.Save();
        vaultMoney = vault;
        SaveData();
        UpdateUI();
    }

    /// <summary>Forgets what is stored; the running hotel stays as it is.</summary>
    public void DeleteSave()
    {
        // Keys go by the present length of Levels, so entries stored for a longer list would
        // remain.
        for (int i = 0; i < Levels.Length; i++) Preferences.Delete(LevelKey(i));
        Preferences.Delete(VaultKey);
        Preferences.Delete(TimerKey);
        Preferences.Flush();
    }

    protected override void OnStart()
    {
        LoadData();
        // Each pass has its own index, so every handler keeps the one of its button. A button
        // beyond the last level does nothing, since SelectLevel refuses its index.
        foreach (var (index, button) in SelectButtons.Index()) button.Clicked.Add(() => SelectLevel(index));
        WithdrawButton?.Clicked.Add(WithdrawMoney);
        ApplyPurchasedVisuals();
        UpdateUI();
    }

    protected override void OnFrame() => HandleIncomeTimer();

    void HandleIncomeTimer()
    {
        // The timer stands still while nothing is owned.
        if (GetOwnedCount() == 0) return;
        incomeTimer += Clock.Delta;
        if (incomeTimer < incomeInterval) return;
        // Starts again from zero, so a frame pays one cycle at most and any excess is dropped: at
        // an interval of 60, a timer of 60.4 loses the 0.4.
        incomeTimer = 0;
        GenerateIncome();
        SaveData();
    }

    void GenerateIncome()
    {
        vaultMoney = Amounts.Plus(vaultMoney, GetTotalIncome());
        UpdateUI();
    }

    int GetOwnedCount() => Levels.Count(static level => level.IsPurchased);

    /// <summary>
    /// Summed as long, because several large incomes could overflow an int before Amounts.Plus
    /// turns the sum into one.
    /// </summary>
    int GetTotalIncome() => Amounts.Plus(0, Levels.Where(level => level.IsPurchased).Sum(level => (long)level.IncomePerCycle));

    void ApplyPurchasedVisuals()
    {
        foreach (var level in Levels) level.Show();
    }

    void UpdateUI()
    {
        bool forSale = Selected is { IsPurchased: false };
        PriceText?.Text = forSale ? $"{Selected?.Price}" : "";
        // With no selection the product is null and the text empty; an income of 10 per cycle
        // shows as 600.
        IncomeText?.Text = $"{Selected?.IncomePerCycle * CyclesShown}";
        BuyButton?.Owner.SetActive(forSale);
        VaultText?.Show(vaultMoney);
        WithdrawButton?.Interactable = vaultMoney > 0;
        TotalIncomeText?.Show(GetTotalIncome() * CyclesShown);
    }

    /// <summary>
    /// The key holds the level's position, so reordering Levels would hand stored purchases to
    /// other levels.
    /// </summary>
    string LevelKey(int index) => $"{SaveKey}_HotelLevel_{index}";

    void LoadData()
    {
        foreach (var (index, level) in Levels.Index()) level.IsPurchased = Preferences.GetInt(LevelKey(index)) == 1;
        vaultMoney = Preferences.GetInt(VaultKey);
        incomeTimer = Preferences.GetFloat(TimerKey);
    }

    void SaveData()
    {
        foreach (var (index, level) in Levels.Index()) Preferences.SetInt(LevelKey(index), level.IsPurchased ? 1 : 0);
        Preferences.SetInt(VaultKey, vaultMoney);
        Preferences.SetFloat(TimerKey, incomeTimer);
        Preferences.Flush();
    }
}
