namespace Tavrin.Content;

// The main menu's rewards: a pleasant extra in money, and the main source of gems.
public static partial class Payouts
{
    public static readonly Prize PocketMoney = Prize.Money(100), DailyMoney = Prize.Money(300);
    public static readonly Prize DailyGems = Prize.Gems(5), WeeklyChest = Prize.Gems(15);

    public static readonly Prize LongAdvertMoney = Prize.Money(200), LongAdvertGems = Prize.Gems(2), ShortAdvert = Prize.Money(50);

    /// <summary>Once, at the proving ground's office.</summary>
    public static readonly Payout ProvingGroundGift = new(Money: 250, Gems: 2);

    public const int VideoMoney = 500, VideoGems = 10;

    /// <summary>More than its gems would fetch at the exchange, and no more than they would cost there.</summary>
    public const int BattlePass = 6000;

    /// <summary>Clockwise from the top. On average a spin is worth about its gems, so spinning on makes nobody rich.</summary>
    public static readonly IReadOnlyList<(Prize Prize, float Weight)> Wheel =
    [
        (Prize.Money(100), 6), (Prize.Gems(2), 4), (Prize.Money(500), 2), (Prize.Gems(5), 2),
        (Prize.Money(250), 4), (Prize.Gems(15), 0.5f), (Prize.Money(150), 4), (Prize.Money(1500), 0.5f),
    ];

    /// <summary>Money for a gem. Less than the cheapest gem on offer, or trading back and forth would make money.</summary>
    public const int OneGem = 100;

    /// <summary>How many gems the exchange also trades at once, and what they fetch.</summary>
    public const int GemBundle = 10, BundleOfGems = GemBundle * OneGem;
}
