/*
 * Drives a LoanManager through taking, repaying, prepaying and reloading one loan, and judges it
 * by the wallet and the label texts that Statement gathers. A test opens the bank, which spawns
 * the wallet ahead of the manager, then moves the calendar with Pass and compares. Some tests
 * restart the engine midway and open the bank again, so that the result rests on what was stored.
 * Others put a record into Preferences first, which has to happen before the bank opens.
 */
namespace Tavrin.Tests;

public sealed class LoanTests : EngineTest
{
    /// <summary>
    /// Has to match the 90 minutes of the loan offered in OpenBank, since the tests count due
    /// moments in whole periods.
    /// </summary>
    static readonly TimeSpan Period = TimeSpan.FromMinutes(90);

    LoanManager bank = null!;
    /// <summary>
    /// Keeps counting across a restart, because it belongs to the test and OpenBank wires the new
    /// manager to it as well.
    /// </summary>
    int timesRepaid;

    (int Money, string Installments, string Due) Statement => (Wallet.money, bank.installmentsText!.Text, bank.nextPaymentText!.Text);

    /// <summary>
    /// The 1000 holds only while no wallet is stored. After a restart the saved amount replaces it,
    /// as the 500 does in the first test.
    /// </summary>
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
        // A second loan while one is running is ignored, so the wallet gains 300 only once: 1000 +
        // 300 = 1300.
        bank.TakeLoan(0);
        Assert.Equal((1300, "3/3", "100"), Statement);

        // Of the 100 due only 30 can be paid. The missing 70 is added to the next 100, and the
        // installment still counts as unpaid, hence 3/3.
        Wallet.money = 30;
        Pass(Period);
        Assert.Equal((0, "3/3", "170 (+70)"), Statement);

        Wallet.money = 500;
        Wallet.Save();
        Restart();
        OpenBank();
        // A hundred periods go by, yet one payment is taken: 100 plus the debt of 70, so 500 - 170
        // = 330.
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
        // Of the 90 minutes 60 are left, and one installment paid ahead adds another 90, making
        // 150. The frames run since then take off a little, which shows as 149:59.
        bank.PayInstallmentsAhead(1);
        Host.RunFrames();
        Assert.Equal("149:59", bank.countdownText!.Text);

        // Five are asked for but two remain, at a cost of 200. With 199 nothing is paid, not even
        // the one installment that could be afforded.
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
        // No frame has run since the loan was taken, so the clock still reads the same. ToBinary
        // keeps the kind along with the ticks, so a UTC date would give another number.
        long due = (Clock.UtcNow + Period).ToLocalTime().ToBinary();
        Assert.Equal(
            """{"loanName":"وام","currencyType":0,"totalAmount":300,"installmentAmount":100,"totalInstallments":3,"""
            + $$"""
                "remainingInstallments":3,"minutesBetween":90,"nextInstallmentBinary":{{due}},"accumulatedDebt":0}
                """,
            Preferences.GetString("ActiveLoanData"));
    }

    /// <summary>
    /// FromNow copies this record, and static fields are initialised in textual order, so this one
    /// must stay above it.
    /// </summary>
    static readonly LoanData Sound = new()
    {
        loanName = "وام",
        totalAmount = 300,
        installmentAmount = 100,
        totalInstallments = 3,
        remainingInstallments = 3,
        minutesBetween = 90,
    };

    /// <summary>A record changed in one place, and what the log says of it; a damaged one must neither charge nor credit anything.</summary>
    public static TheoryData<string, string?> StoredRecords => new()
    {
        { JsonRecord.Write(Sound), null },
        { "", null },
        { "null", "Could not read the stored loan" },
        { """{"remainingInstallments":"three"}""", "Could not read the stored loan" },
        { Damaged(Sound with { totalInstallments = 2_000_000_000, remainingInstallments = 2_000_000_000 }), "owes more than any wallet" },
        { Damaged(Sound with { remainingInstallments = 4 }), "4 of its 3 installments remain" },
        { Damaged(Sound with { remainingInstallments = 0 }), "0 of its 3 installments remain" },
        { Damaged(Sound with { installmentAmount = -100 }), "it owes less than nothing" },
        { Damaged(Sound with { minutesBetween = -5 }), "its installments are -5 minutes apart" },
        { Damaged(Sound with { minutesBetween = 1e30f }), "minutes apart" },
        { Damaged(Sound with { minutesBetween = 0.0001f }), "its installments are 0.0001 minutes apart" },
        { Damaged(Sound with { minutesBetween = 30 }), "its installments are 30 minutes apart" },
        { Damaged(Sound with { currencyType = (LoanCurrencyType)7 }), "its currency 7 is unknown" },
        { Damaged(Sound with { nextInstallmentBinary = -1 }), "past the last date there is" },
        { Damaged(Sound with { nextInstallmentBinary = (DateTime.MaxValue.Ticks - 1) | long.MinValue }), "past the last date there is" },
        { Damaged(FromNow), "past the last date there is" },
    };

    /// <summary>Due now (stored as 0), and free, with installments that end past the last date if begun now, though not if begun at the first.</summary>
    static readonly LoanData FromNow = Sound with
    {
        installmentAmount = 0,
        totalInstallments = 9000,
        remainingInstallments = 9000,
        minutesBetween = 366 * 24 * 60,
    };

    /// <summary>
    /// The longest case, FromNow, spans 9000 x 366 days, about 9,018 years. Counted from year 1
    /// that ends near 9019; counted from a present-day clock it passes 9999, the last year a
    /// DateTime can hold.
    /// </summary>
    static string Damaged(LoanData loan) => JsonRecord.Write(loan);

    [Theory, MemberData(nameof(StoredRecords))]
    public void AStoredRecordIsCheckedBeforeUseAndADamagedOneIsRefusedAndChargesNothing(string record, string? refusal)
    {
        Preferences.SetInt("HasActiveLoan", 1);
        Preferences.SetString("ActiveLoanData", record);
        OpenBank();
        // Asks for far more than can remain. The sound record pays exactly 3 x 100, leaving 700,
        // and a refused one pays nothing.
        bank.PayInstallmentsAhead(int.MaxValue);
        Pass(TimeSpan.FromSeconds(1));
        if (record == JsonRecord.Write(Sound))
        {
            Assert.Equal((700, "0/3", "0"), Statement);
            return;
        }

        // The empty record has no refusal to look for: it counts as no loan at all, but must leave
        // the same untouched state.
        if (refusal is not null) ExpectError(refusal);
        Assert.Equal(((1000, "0", "0"), false), (Statement, bank.hasActiveLoan));
        // A missing wallet file passes too, as 1000 is assumed when nothing was saved.
        Assert.Equal(1000, InfoFile.Load<PlayerData_Storage>("Wallet")?.money ?? 1000);
    }

    [Fact]
    public void ARefusedRecordIsToldOfOnceARun()
    {
        Preferences.SetInt("HasActiveLoan", 1);
        Preferences.SetString("ActiveLoanData", Damaged(Sound with { minutesBetween = 0.0001f }));
        // The record is stored once, before the loop, so the second run can report it only if a
        // refusal leaves it in place. Within a run two managers check it several times, so what
        // keeps the message single cannot live in one manager.
        for (int run = 1; run <= 2; run++)
        {
            for (int visit = 0; visit < 2; visit++)
            {
                OpenBank();
                bank.CheckHaveLoad();
                bank.CheckHaveLoad();
            }

            Assert.Single(Log.Recent, entry => entry.Message.Contains("The stored loan is refused", StringComparison.Ordinal));
            ExpectError("0.0001 minutes apart");
            Assert.Equal((1000, false), (Wallet.money, bank.hasActiveLoan));
            Restart();
        }
    }

    /// <summary>Terms that could not be kept, or that fall due more often than any on offer, are refused with a line in the log.</summary>
    [Theory]
    [InlineData(float.MaxValue, "3.4028235E+38 minutes apart"), InlineData(0.0001f, "0.0001 minutes apart")]
    [InlineData(float.NaN, "NaN minutes apart")]
    public void ALoanThatCannotBeScheduledIsNotGrantedAtAll(float minutes, string refusal)
    {
        OpenBank();
        // Changed after the bank has opened, so the terms must be checked when the loan is taken.
        // NaN compares false with any number, so a check that only looks for too small or too
        // large would let it through.
        bank.availableLoans[0].minutesBetween = minutes;
        bank.TakeLoan(0);
        ExpectError($"The loan 'وام' is not granted, since its installments are {refusal}");
        Assert.Equal((1000, false, false), (Wallet.money, bank.hasActiveLoan, Preferences.Has("ActiveLoanData")));
        Assert.False(Files.Exists("Wallet.Info"));
    }
}
