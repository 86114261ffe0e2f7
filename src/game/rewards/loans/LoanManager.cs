using Tavrin.Game.Core;

namespace Tavrin.Game.Rewards;

/// <summary>Grants one loan at a time, and charges its installments by the real clock while the game runs.</summary>
public sealed class LoanManager : Component
{
    public const string HasLoanKey = "HasActiveLoan", LoanKey = "ActiveLoanData";

    /// <summary>
    /// No loan falls due more often than this, whatever is on offer. A stored record could say a moment, and charge at every frame.
    /// </summary>
    public const float ShortestPeriodMinutes = 1;

    /// <summary>What is on offer. A stored loan whose installments come closer together than any of these is refused.</summary>
    public List<LoanData> availableLoans = [];

    /// <summary>Shown exactly while a loan is running.</summary>
    public SceneObject? loanPanel;

    public readonly Signal onLoanFullyPaid = new();
    public Label? loanNameText, currencyTypeText, installmentsText, nextPaymentText, countdownText;

    public LoanData? activeLoan { get; private set; }

    public bool hasActiveLoan => activeLoan is not null;

    public void TakeLoan(int templateIndex)
    {
        if (hasActiveLoan) Log.Warning("شما در حال حاضر یک وام فعال دارید!");
        else if (availableLoans.ElementAtOrDefault(templateIndex) is not { } terms) Log.Error("الگوی وام انتخاب شده نامعتبر است!");
        else if (SaveManager.instance is { } wallet) Grant(terms, wallet);
    }

    public void PayInstallmentsAhead(int installmentsCount)
    {
        if (activeLoan is not { } loan)
        {
            Log.Warning("هیچ وام فعالی برای پرداخت پیش از موعد وجود ندارد!");
            return;
        }

        if (installmentsCount <= 0 || SaveManager.instance is not { } wallet) return;
        if (!CanPayAhead(installmentsCount))
        {
            Log.Warning("موجودی شما برای پرداخت این تعداد قسط کافی نیست!");
            return;
        }

        int count = Math.Min(installmentsCount, loan.remainingInstallments);
        var due = loan.DueAfter(loan.NextUtc, periods: count);
        Settle(loan, wallet, count);
        if (loan.remainingInstallments > 0)
        {
            Log.Info($"{count} قسط جلو جلو پرداخت شد.");
            Schedule(loan, due);
        }
        else
        {
            Finish(loan, $"وام '{loan.loanName}' با پرداخت پیش از موعد کاملاً تسویه شد.");
        }
    }

    /// <summary>Whether the wallet covers any debt and this many installments, or as many as remain.</summary>
    public bool CanPayAhead(int installmentsCount) =>
        activeLoan is { } loan && SaveManager.instance is { } wallet
        && Balance(loan, wallet) >= CostOf(loan, Math.Min(installmentsCount, loan.remainingInstallments));

    /// <summary>Reads the stored loan again, for a panel that is being opened.</summary>
    public void CheckHaveLoad()
    {
        LoadData();
        RefreshUI();
    }

    protected override void OnStart() => CheckHaveLoad();

    protected override void OnFrame()
    {
        CheckLoanTime();
        UpdateCountdownUI();
    }

    static ref int Balance(LoanData loan, SaveManager wallet) =>
        ref loan.currencyType == LoanCurrencyType.Gem ? ref wallet.Gem : ref wallet.money;

    static long CostOf(LoanData loan, int installments) => loan.accumulatedDebt + (long)loan.installmentAmount * installments;

    // Each operation works out its next due moment before it touches the wallet, so that nothing can fail between the wallet's save
    // and the loan's.
    static void Settle(LoanData loan, SaveManager wallet, int installments)
    {
        Amounts.Add(ref Balance(loan, wallet), -CostOf(loan, installments));
        loan.accumulatedDebt = 0;
        loan.remainingInstallments -= installments;
        wallet.Save();
    }

    /// <summary>Takes all there is, which does not count as an installment; the rest is charged on top of the next.</summary>
    static void FallShort(LoanData loan, SaveManager wallet)
    {
        loan.accumulatedDebt = Amounts.Plus(loan.AmountDue, -(long)Balance(loan, wallet));
        Balance(loan, wallet) = 0;
        wallet.Save();
    }

    /// <summary>
    /// Terms that could not be kept are refused with a line in the log, and so is a loan whose whole sum the wallet could not take:
    /// what went beyond the top would be lost, and still owed.
    /// </summary>
    void Grant(LoanData terms, SaveManager wallet)
    {
        var loan = terms with { remainingInstallments = terms.totalInstallments, accumulatedDebt = 0 };
        loan.SetNextDateTime(Clock.UtcNow);
        if (loan.FaultFor(ShortestPeriod) is { } fault)
        {
            Log.Error($"The loan '{terms.loanName}' is not granted, since {fault}.");
            return;
        }

        if (!Amounts.Fits(Balance(loan, wallet), terms.totalAmount))
        {
            Log.Warning($"The loan '{terms.loanName}' is not granted, since the wallet cannot take {terms.totalAmount} more.");
            return;
        }

        var due = loan.DueAfter(loan.NextUtc, periods: 1);
        activeLoan = loan;
        Amounts.Add(ref Balance(loan, wallet), terms.totalAmount);
        wallet.Save();
        Schedule(loan, due);
        Log.Info($"وام '{terms.loanName}' دریافت شد.");
    }

    void CheckLoanTime()
    {
        if (activeLoan is { } loan && loan.NextUtc <= Clock.UtcNow && SaveManager.instance is { } wallet) PayInstallment(loan, wallet);
    }

    // However long the player was away, one installment is charged and the schedule starts again from now.
    void PayInstallment(LoanData loan, SaveManager wallet)
    {
        var due = loan.DueAfter(Clock.UtcNow, periods: 1);
        if (Balance(loan, wallet) < loan.AmountDue) FallShort(loan, wallet);
        else Settle(loan, wallet, installments: 1);

        if (loan.remainingInstallments > 0 || loan.accumulatedDebt > 0) Schedule(loan, due);
        else Finish(loan, $"وام '{loan.loanName}' به طور کامل تسویه شد.");
    }

    void Schedule(LoanData loan, DateTime due)
    {
        loan.SetNextDateTime(due);
        RefreshUI();
        SaveData();
    }

    void Finish(LoanData loan, string report)
    {
        Log.Info(report);
        activeLoan = null;
        SaveData();
        RefreshUI();
        installmentsText?.Text = $"0/{loan.totalInstallments}";
        onLoanFullyPaid.Raise();
    }

    /// <summary>
    /// A stored loan that cannot be read, or cannot be a loan, counts as none. It is left in the store until a loan replaces it, and
    /// told of once a run, not at every scene and every opening of the bank. One stored as due now is pinned to this moment, so
    /// that it is checked from the moment that its payments will then be reckoned from.
    /// </summary>
    void LoadData()
    {
        activeLoan = null;
        if (Preferences.GetInt(HasLoanKey) != 1 || Preferences.GetString(LoanKey) is not { Length: > 0 } stored) return;
        try
        {
            var loan = JsonRecord.Read<LoanData>(stored);
            if (loan.nextInstallmentBinary == 0) loan.SetNextDateTime(Clock.UtcNow);
            if (loan.FaultFor(ShortestPeriod) is { } fault) Log.Once(LogLevel.Error, $"The stored loan is refused, since {fault}; it counts as none.");
            else activeLoan = loan;
        }
        catch (FormatException exception)
        {
            Log.Once(LogLevel.Error, $"Could not read the stored loan, which counts as none: {exception.Message}");
        }
    }

    /// <summary>The closest together that installments may come: those of the loans on offer, and never closer than the least.</summary>
    float ShortestPeriod =>
        availableLoans.Select(static terms => terms.minutesBetween).Where(static minutes => minutes >= ShortestPeriodMinutes)
            .DefaultIfEmpty(ShortestPeriodMinutes).Min();

    void SaveData()
    {
        Preferences.SetInt(HasLoanKey, hasActiveLoan ? 1 : 0);
        if (activeLoan is null) Preferences.Delete(LoanKey);
        else Preferences.SetString(LoanKey, JsonRecord.Write(activeLoan));
        Preferences.Flush();
    }

    void RefreshUI()
    {
        loanPanel?.SetActive(hasActiveLoan);
        if (activeLoan is not { } loan)
        {
            installmentsText?.Text = "0";
            nextPaymentText?.Text = "0";
            countdownText?.Text = "00:00";
            return;
        }

        loanNameText?.Text = loan.loanName;
        currencyTypeText?.Text = loan.currencyType == LoanCurrencyType.Gem ? "الماس" : "سکه";
        installmentsText?.Text = $"{loan.remainingInstallments}/{loan.totalInstallments}";
        nextPaymentText?.Text = loan.accumulatedDebt > 0 ? $"{loan.AmountDue} (+{loan.accumulatedDebt})" : $"{loan.AmountDue}";
    }

    void UpdateCountdownUI()
    {
        if (activeLoan is not { } loan) return;
        var left = TimeSpan.FromTicks(Math.Max(0, (loan.NextUtc - Clock.UtcNow).Ticks));
        countdownText?.Show($"{(long)left.TotalMinutes:D2}:{left.Seconds:D2}");
    }
}
