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

    public int AmountDue => installmentAmount + accumulatedDebt;

    /// <summary>Whether its numbers are a date and a period at all, which a damaged record's need not be.</summary>
    internal bool HasValidTimes => DueTicks <= DateTime.MaxValue.Ticks && MathF.Abs(minutesBetween) <= LongestPeriodMinutes;

    /// <summary>Sums are done in universal time, where no clock change can stretch or shorten a period.</summary>
    internal DateTime NextUtc => nextInstallmentBinary == 0 ? Clock.UtcNow : new DateTime(DueTicks, DateTimeKind.Utc);

    long DueTicks => nextInstallmentBinary & ~LocalMark;

    /// <summary>In local time.</summary>
    public DateTime GetNextDateTime() => NextUtc.ToLocalTime();

    public void SetNextDateTime(DateTime moment) => nextInstallmentBinary = moment.ToUniversalTime().Ticks | LocalMark;
}
