namespace Tavrin.Tests;

public sealed class LoanTests : EngineTest
{
    static readonly TimeSpan Period = TimeSpan.FromMinutes(90);

    LoanManager bank = null!;
    int timesRepaid;

    (int Money, string Installments, string Due) Statement => (Wallet.money, bank.installmentsText!.Text, bank.nextPaymentText!.Text);

    void OpenBank()
    {
        Spawn(new SaveManager { MoneySave = "Wallet", money = 1000 });
        bank = Spawn(new LoanManager
        {
            availableLoans =
                [new() { loanName = "وام", totalAmount = 300, installmentAmount = 100, totalInstallments = 3, minutesBetween = 90 }],
            loanPanel = Spawn("Loan"),
            installmentsText = Spawn(new Label()),
            nextPaymentText = Spawn(new Label()),
            countdownText = Spawn(new Label()),
        });
        bank.onLoanFullyPaid.Wire(() => timesRepaid++);
        Host.RunFrames();
    }

    void Pass(TimeSpan time)
    {
        Host.Calendar.Advance(time);
        Host.RunFrames(2);
    }

    [Fact]
    public void AShortfallBecomesDebtAndALongAbsenceCostsOneInstallment()
    {
        OpenBank();
        bank.TakeLoan(0);
        bank.TakeLoan(0);
        Assert.Equal((1300, "3/3", "100"), Statement);

        Wallet.money = 30;
        Pass(Period);
        Assert.Equal((0, "3/3", "170 (+70)"), Statement);

        Wallet.money = 500;
        Wallet.Save();
        Restart();
        OpenBank();
        Pass(100 * Period);
        Assert.Equal((330, "2/3", "100"), Statement);

        Pass(Period);
        Pass(Period);
        Assert.Equal((130, "0/3", "0"), Statement);
        Assert.Equal((1, false, false), (timesRepaid, bank.loanPanel!.ActiveSelf, Preferences.Has("ActiveLoanData")));
    }

    [Fact]
    public void PayingAheadPutsOffTheDueMomentAndNeverPaysMoreThanRemains()
    {
        OpenBank();
        bank.TakeLoan(0);
        Pass(TimeSpan.FromMinutes(30));
        bank.PayInstallmentsAhead(1);
        Host.RunFrames();
        Assert.Equal("149:59", bank.countdownText!.Text);

        Wallet.money = 199;
        bank.PayInstallmentsAhead(5);
        Assert.Equal((199, "2/3", "100"), Statement);

        Wallet.money = 200;
        bank.PayInstallmentsAhead(5);
        Assert.Equal(((0, "0/3", "0"), 1), (Statement, timesRepaid));
    }

    [Fact]
    public void TheStoredRecordHoldsItsDueMomentAsALocalDate()
    {
        OpenBank();
        bank.TakeLoan(0);
        long due = (Clock.UtcNow + Period).ToLocalTime().ToBinary();
        Assert.Equal(
            """{"loanName":"وام","currencyType":0,"totalAmount":300,"installmentAmount":100,"totalInstallments":3,"""
            + $$"""
                "remainingInstallments":3,"minutesBetween":90,"nextInstallmentBinary":{{due}},"accumulatedDebt":0}
                """,
            Preferences.GetString("ActiveLoanData"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"remainingInstallments":"three"}""")]
    [InlineData("""{"remainingInstallments":3,"installmentAmount":100,"nextInstallmentBinary":-1}""")]
    [InlineData("""{"remainingInstallments":3,"installmentAmount":100,"minutesBetween":1e30}""")]
    public void AnUnreadableRecordIsNoLoan(string record)
    {
        Preferences.SetInt("HasActiveLoan", 1);
        Preferences.SetString("ActiveLoanData", record);
        OpenBank();
        Assert.Equal(((1000, "0", "0"), false), (Statement, bank.hasActiveLoan));
    }
}
