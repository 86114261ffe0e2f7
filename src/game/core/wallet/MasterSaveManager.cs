namespace Tavrin.Game.Core;

/// <summary>
/// Makes a button exchange, give or spend currency, and keeps it usable only while the player can afford that and, for an exchange,
/// the wallet can take what it gives.
/// </summary>
public sealed class MasterSaveManager : CurrencyComponent
{
    public enum OperationType { Exchange, AddCurrency, SpendCurrency }

    const float CheckInterval = 3;

    public SaveManager? saveManager;
    public OperationType operationType;

    // For an exchange.
    public CurrencyType spendType;
    public int spendAmount;
    public CurrencyType gainType;
    public int gainAmount;

    // For adding or spending.
    public CurrencyType currencyType;
    public int amount;

    public Button? button;

    /// <summary>Raised on success, and also when the operation becomes affordable.</summary>
    public readonly Signal OnCurrencyEnough = new();

    /// <summary>Raised on failure, and also when the operation becomes unaffordable.</summary>
    public readonly Signal OnCurrencyNotEnough = new();

    Routine? checking;
    bool lastStateCanAfford = true;

    protected override void OnCreate()
    {
        button?.Clicked.Remove(Operate);
        button?.Clicked.Add(Operate);
    }

    protected override void OnEnable() => checking ??= Run(CheckRegularly());

    protected override void OnStart() => CheckAffordability();

    protected override void OnDisable()
    {
        checking?.Stop();
        checking = null;
    }

    IEnumerable<Wait> CheckRegularly()
    {
        while (IsRunning)
        {
            CheckAffordability();
            yield return Wait.Seconds(CheckInterval);
        }
    }

    void CheckAffordability()
    {
        if (!button.Exists() || !saveManager.Exists()) return;
        bool canAfford = CanAfford(saveManager);
        button.Interactable = canAfford;
        if (canAfford == lastStateCanAfford) return;
        lastStateCanAfford = canAfford;
        Report(canAfford);
    }

    bool CanAfford(SaveManager wallet) => operationType switch
    {
        OperationType.Exchange => AmountOf(wallet, spendType) >= spendAmount && CanBePaidInFull(wallet),
        OperationType.SpendCurrency => AmountOf(wallet, currencyType) >= amount,
        _ => true,
    };

    /// <summary>An exchange whose gain the wallet could not take whole is not made, for the excess would be lost.</summary>
    public bool CanBePaidInFull(SaveManager wallet) =>
        Amounts.Fits(AmountOf(wallet, spendType), -(long)spendAmount) && Amounts.Fits(AmountOf(wallet, gainType), gainAmount);

    void Operate()
    {
        if (!saveManager.Exists()) return;
        bool canAfford = CanAfford(saveManager);
        if (canAfford) Settle(saveManager);
        Report(canAfford);
        CheckAffordability();
    }

    void Settle(SaveManager wallet)
    {
        if (operationType == OperationType.Exchange)
        {
            Change(wallet, spendType, -(long)spendAmount);
            Change(wallet, gainType, gainAmount);
        }
        else
        {
            Change(wallet, currencyType, operationType == OperationType.AddCurrency ? amount : -(long)amount);
        }

        wallet.Save();
    }

    void Report(bool enough) => (enough ? OnCurrencyEnough : OnCurrencyNotEnough).Raise();
}
