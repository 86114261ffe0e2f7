using Tavrin.Game.Core;

namespace Tavrin.Game.Rewards;

/// <summary>The terms of a loan and, once it is taken, how far it has been repaid. Stored as JSON, in the order of its fields.</summary>
public sealed record LoanData
{
    /// <summary>Set beside the universal ticks, it marks a moment that is to be read as local time.</summary>
    const long LocalMark = long.MinValue;

    const float LongestPeriodMinutes = 366 * 24 * 60;

    public string loanName = "";
    public LoanCurrencyType currencyType;
    public int totalAmount;
    public int installmentAmount;
    public int totalInstallments;
    public int remainingInstallments;
    public float minutesBetween;

    /// <summary>When the next installment is due; 0 is now.</summary>
    public long nextInstallmentBinary;

    /// <summary>What could not be paid, and is added to the next installment.</summary>
    public int accumulatedDebt;

    public int AmountDue => Amounts.Plus(installmentAmount, accumulatedDebt);

    /// <summary>
    /// Why this cannot be a running loan, or null if it can: a stored record whose numbers were damaged, or terms that could never be
    /// kept. Used as a loan, such numbers could charge every frame, credit what they should charge, or run past the last date
    /// mid-payment. Installments may come no closer together than <paramref name="shortestPeriod"/> minutes, and the dates are
    /// checked from the due moment that will be used, so the due moment must be set first (<see cref="SetNextDateTime"/>).
    /// </summary>
    internal string? FaultFor(float shortestPeriod) =>
        !Enum.IsDefined(currencyType) ? $"its currency {(int)currencyType} is unknown"
        : remainingInstallments < 1 || remainingInstallments > totalInstallments
            ? $"{remainingInstallments} of its {totalInstallments} installments remain"
        : installmentAmount < 0 || accumulatedDebt < 0 ? "it owes less than nothing"
        : (long)installmentAmount * remainingInstallments + accumulatedDebt > int.MaxValue ? "it owes more than any wallet holds"
        : !(minutesBetween >= shortestPeriod && minutesBetween <= LongestPeriodMinutes)
            ? $"its installments are {minutesBetween} minutes apart"
        : NextTicks + (Int128)PeriodTicks * remainingInstallments > DateTime.MaxValue.Ticks
            ? "its installments fall due past the last date there is"
        : null;

    /// <summary>When the installment after this many more periods falls due; reckoned as the check above reckons it.</summary>
    internal DateTime DueAfter(DateTime from, int periods) => from.AddTicks(checked(PeriodTicks * periods));

    long PeriodTicks => TimeSpan.FromMinutes(minutesBetween).Ticks;

    /// <summary>Sums are done in universal time, where no clock change can stretch or shorten a period.</summary>
    internal DateTime NextUtc => new(NextTicks, DateTimeKind.Utc);

    long NextTicks => nextInstallmentBinary == 0 ? Clock.UtcNow.Ticks : nextInstallmentBinary & ~LocalMark;

    /// <summary>In local time.</summary>
    public DateTime GetNextDateTime() => NextUtc.ToLocalTime();

    public void SetNextDateTime(DateTime moment) => nextInstallmentBinary = moment.ToUniversalTime().Ticks | LocalMark;
}
