/*
 * Sets the prices of the main menu's extras and the terms of its loans. The Loans property builds
 * its entries through the Loan helper, while the other values are fixed.
 */
namespace Tavrin.Content;

public static partial class Prices
{
    /// <summary>In gems.</summary>
    public const int Spin = 3, BattlePass = 40;

    /// <summary>Money for <see cref="Payouts.GemBundle"/> gems.</summary>
    public const int BundleOfGems = 1500;

    /// <summary>Each part of the hotel, in the city's order, and what it earns a minute.</summary>
    public static readonly IReadOnlyList<(int Price, int Income)> Hotel = [(2000, 40), (3000, 55), (3000, 55), (1200, 25)];

    /// <summary>
    /// Each read builds a new list with new entries, so a change made to one copy is not seen by
    /// the next reader. Installments add up to more than the loan: 5 × 220 repays 1100 for 1000, 10
    /// × 580 repays 5800 for 5000, and 3 × 6 repays 18 gems for 15.
    /// </summary>
    public static List<LoanData> Loans =>
    [
        Loan(Texts.LoanSmall, LoanCurrencyType.Money, amount: 1000, installments: 5, each: 220, minutesBetween: 10),
        Loan(Texts.LoanCar, LoanCurrencyType.Money, amount: 5000, installments: 10, each: 580, minutesBetween: 90),
        Loan(Texts.LoanGems, LoanCurrencyType.Gem, amount: 15, installments: 3, each: 6, minutesBetween: 24 * 60),
    ];

    static LoanData Loan(string name, LoanCurrencyType currency, int amount, int installments, int each, float minutesBetween) => new()
    {
        loanName = name,
        currencyType = currency,
        totalAmount = amount,
        totalInstallments = installments,
        installmentAmount = each,
        minutesBetween = minutesBetween,
    };
}
