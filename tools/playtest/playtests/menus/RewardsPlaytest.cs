/*
 * Plays through the menu's rewards in a fixed order and compares the wallet with an account kept
 * in two fields, money and gems. A step clicks through ClickFor, which books the expected gain or
 * cost with Gain and then has ExpectWallet compare both sums with the real funds. The account runs
 * on from step to step, so a wrong amount shows at the next comparison, and a change that no
 * button causes must be booked by hand. Restarts in between, some with time passed, show what was
 * saved.
 */
using System.IO;
using System.Text.RegularExpressions;

namespace Tavrin.Playtest;

/// <summary>Keeps its own account of what the player should have, and holds the wallet to it after every step.</summary>
public sealed partial class RewardsPlaytest : Playtest
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    Player player = null!;
    int money = SaveFiles.StartingMoney, gems = SaveFiles.StartingGems;

    public override string Name => "rewards";

    public override string Summary => "Takes every reward over three days and several restarts, builds the hotel, and counts every coin.";

    /// <summary>A date in another calendar and half a loan record, which must count as no date and no loan, the loan with a report.</summary>
    public override void PrepareHome()
    {
        Preferences.SetString("Daily Money", "۱۴۰۹/۰۱/۰۲ ۱۲:۳۰:۰۰");
        Preferences.SetInt(LoanManager.HasLoanKey, 1);
        Preferences.SetString(LoanManager.LoanKey, "{\"loanName\":\"وام");
    }

    /// <summary>
    /// The steps share one account and one save, so each starts from what the last one left. The
    /// hotel comes last and sets the money side of the account anew; the final restart then shows
    /// whether the saved wallet still agrees.
    /// </summary>
    public override void Play(Player player)
    {
        this.player = player;
        ClaimDailyGifts();
        SpinTheWheel();
        WatchAdverts();
        WatchTheVideo();
        BorrowAndRepay();
        Exchange();
        FillThePass();
        RateTheGame();
        BuildTheHotel();
        player.Restart();
        ExpectWallet("at the very end");
    }

    /// <summary>
    /// Adds prizes to the account by currency. A price is a prize with a negative amount: selling a
    /// gem passes Gems(-1) along with the money for it, so gems fall by one and money rises in the
    /// same call.
    /// </summary>
    void Gain(params Prize[] prizes)
    {
        money += prizes.Where(prize => !prize.IsGems).Sum(prize => prize.Amount);
        gems += prizes.Where(prize => prize.IsGems).Sum(prize => prize.Amount);
    }

    void ExpectWallet(string when) =>
        player.ExpectEqual((money, gems), Funds, $"the wallet {when}");

    /// <summary>
    /// The frame wait lets the click take effect before the comparison. With no prizes given, the
    /// wallet must stay as it was, as for 'Free Spin', which pays only at 'Take Prize'.
    /// </summary>
    void ClickFor(string button, params Prize[] prizes)
    {
        player.Click(button);
        player.WaitFrames();
        Gain(prizes);
        ExpectWallet($"after '{button}'");
    }

    void ClickForNothing(string button)
    {
        player.ClickInVain(button);
        ExpectWallet($"after '{button}' in vain");
    }

    /// <summary>
    /// Claims four gifts, then moves the clock by the time spent away. After 23 hours the daily
    /// money still refuses and the pocket money pays; after one more hour, 24 in all, the daily
    /// gifts pay again while the weekly chest refuses.
    /// </summary>
    void ClaimDailyGifts()
    {
        player.Click("Daily Rewards");
        player.InspectPanel("daily");
        ClickFor("Pocket Money", Payouts.PocketMoney);
        ClickFor("Daily Money", Payouts.DailyMoney);
        ClickFor("Daily Gems", Payouts.DailyGems);
        ClickFor("Weekly Chest", Payouts.WeeklyChest);
        ClickForNothing("Daily Gems");
        player.InspectPanel("daily-claimed");
        // Both texts stop at the tens of seconds, so 23:59:50 to 23:59:59 passes, which leaves
        // about ten seconds for the clicks since the claims.
        player.Expect(Player.Reads("23:59:5") && Player.Reads("167:59:5"), "countdowns of a day and a week");

        player.Restart(away: Day - TimeSpan.FromHours(1));
        player.Click("Daily Rewards");
        ClickForNothing("Daily Money");
        ClickFor("Pocket Money", Payouts.PocketMoney);

        player.Restart(away: TimeSpan.FromHours(1));
        player.Click("Daily Rewards");
        ClickFor("Daily Money", Payouts.DailyMoney);
        ClickFor("Daily Gems", Payouts.DailyGems);
        ClickForNothing("Weekly Chest");
        player.Press(Key.Escape);
    }

    void SpinTheWheel()
    {
        player.Click("Wheel");
        player.InspectPanel("wheel");
        ClickFor("Free Spin");
        // A prize that is won but not yet taken must block the next spin.
        ClickForNothing("Paid Spin");
        TakeWhatThePointerShows();
        ClickForNothing("Free Spin");
        // Books the price alone; the prize follows after the restart, in the second call of
        // TakeWhatThePointerShows.
        ClickFor("Paid Spin", Prize.Gems(-Prices.Spin));

        // A spin that is quit in is not lost.
        player.Restart();
        player.Click("Wheel");
        TakeWhatThePointerShows();
        player.Press(Key.Escape);
    }

    void TakeWhatThePointerShows()
    {
        player.WaitUntil("the wheel to stop", () => Player.CanClick("Take Prize"));
        player.InspectPanel("wheel-prize");
        // The prize is not known beforehand, so it is read off the picture: the sector whose
        // centre is highest on the screen is the one under the pointer, and its index picks the
        // prize from Payouts.Wheel.
        var topmost = Payouts.Wheel.Index().MaxBy(sector => Interface.ScreenRect(Find.Active($"Sector {sector.Index}")!).Centre.Y);
        ClickFor("Take Prize", topmost.Item.Prize);
    }

    void WatchAdverts()
    {
        player.Click("Free Rewards");
        player.InspectPanel("adverts");
        player.Click("Banner Strip");

        player.Click("Money Advert");
        // Half the rewarded time is too short to earn anything, so closing now must leave the
        // account as it was.
        player.Wait(AdShowing.RewardedSeconds / 2);
        player.Inspect("advert-early");
        player.Click("Close Advert");
        player.Wait(0.2f);
        ExpectWallet("after an advert closed early");

        WatchToTheEnd("Money Advert", Payouts.LongAdvertMoney);
        WatchToTheEnd("Gem Advert", Payouts.LongAdvertGems);
        WatchToTheEnd("Short Advert", Payouts.ShortAdvert);
        // Watched to the end like the others, but with no prize to book.
        WatchToTheEnd("Shop Window");
        ClickForNothing("Money Advert");
        player.Expect(Ads.Showing is null, "a rest between two adverts of a kind");
        player.InspectPanel("adverts-watched");
    }

    /// <summary>
    /// The wait allows one second more than the rewarded length. The prize is booked on closing,
    /// not when the advert ends.
    /// </summary>
    void WatchToTheEnd(string button, params Prize[] prizes)
    {
        player.Click(button);
        player.WaitUntil("the advert to end", () => Player.Reads(Texts.AdvertWatched), AdShowing.RewardedSeconds + 1);
        player.Inspect("advert");
        ClickFor("Close Advert", prizes);
    }

    void WatchTheVideo()
    {
        player.Click("Video Tab");
        player.InspectPanel("video");
        player.Click("Watch Video");
        // The last opened link is a local page, and the digits come from its element with the id
        // "code". Without a match the group is an empty string and no error, which the length
        // check below catches.
        string code = Regex.Match(File.ReadAllText(player.Machine.OpenedLinks[^1].LocalPath), @"id=""code""[^>]*>(\d+)<").Groups[1].Value;
        player.Expect(code.Length > 0 && !Player.CanClick("Enter Code"), "a code in the film, and a wait before it can be entered");
        player.WaitUntil("the film to end", () => Player.CanClick("Enter Code"), withinSeconds: 15);

        player.Click("Enter Code");
        foreach (char digit in "1111") player.Click($"Digit {digit}");
        player.Expect(!Player.CanClick("Collect Video"), "nothing for a wrong code");
        player.Click("Close Keypad");
        player.Click("Enter Code");
        player.Click("Digit 0");
        // Typing a 0 and deleting it leaves the entry empty again, so the real code starts from
        // its first digit.
        player.Click("Delete Digit");
        foreach (char digit in code) player.Click($"Digit {digit}");
        player.InspectPanel("video-code");
        ClickFor("Collect Video", Prize.Money(Payouts.VideoMoney), Prize.Gems(Payouts.VideoGems));
        player.Press(Key.Escape);
        player.Expect(!Player.CanClick("Banner Strip"), "the banner to go with its dialog");

        player.Restart();
        player.Click("Free Rewards");
        player.Click("Video Tab");
        player.Expect(!Player.CanClick("Watch Video"), "the video to pay only once");
        ClickFor("Watch Video Free");
        // One link from the paid watch and one from the free one; the list outlives the restart
        // between them.
        player.ExpectEqual(2, player.Machine.OpenedLinks.Count, "the links opened");
        player.Press(Key.Escape);
    }

    void BorrowAndRepay()
    {
        var loan = Prices.Loans[1];
        // This is the report on the half record that PrepareHome stored.
        player.ExpectError("Could not read the stored loan");
        player.Click("Bank");
        player.InspectPanel("loans");
        ClickFor("Take Loan 1", Prize.Money(loan.totalAmount));
        player.InspectPanel("loan-running");
        player.Expect(Player.Reads("89:59"), "a countdown of an hour and a half");
        ClickFor("Pay One", Prize.Money(-loan.installmentAmount));

        player.Restart(away: Day);
        // No button is clicked for this installment, so it is booked by hand before the
        // comparison.
        money -= loan.installmentAmount;
        ExpectWallet("after a day away, which costs one installment");
        player.Click("Bank");
        // One installment went with 'Pay One' and one during the day away, hence the 2: of ten
        // installments, eight would be left to pay.
        ClickFor("Pay All", Prize.Money(-loan.installmentAmount * (loan.totalInstallments - 2)));
        player.WaitUntil("a new loan on offer", () => Player.CanClick("Take Loan 0"));
    }

    void Exchange()
    {
        player.Click("Exchange Tab");
        ClickFor("Sell Gem", Prize.Gems(-1), Prize.Money(Payouts.OneGem));
        ClickFor("Sell Gems", Prize.Gems(-Payouts.GemBundle), Prize.Money(Payouts.BundleOfGems));
        ClickFor("Buy Gems", Prize.Gems(Payouts.GemBundle), Prize.Money(-Prices.BundleOfGems));
        player.Wait(3);
        player.Inspect("exchange");
        player.Press(Key.Escape);

        var pack = Prices.GemPacks[0];
        player.Click("Offers");
        player.InspectPanel("offers");
        ClickFor("Buy Pack", Prize.Gems(pack.Gems), Prize.Money(-pack.Price));
        player.Press(Key.Escape);
    }

    void FillThePass()
    {
        player.Click("Battle Pass");
        // One gem goes in with each click. The restart halfway shows that the gems paid so far are
        // kept; if they were lost, the remaining clicks could not fill the pass.
        for (int paid = 0; paid < Prices.BattlePass; paid++)
        {
            if (paid == Prices.BattlePass / 2)
            {
                player.Inspect("pass-half");
                player.Restart();
                player.Click("Battle Pass");
            }

            ClickFor("Add Gem", Prize.Gems(-1));
        }

        player.InspectPanel("pass-full");
        ClickFor("Collect Pass", Prize.Money(Payouts.BattlePass));

        player.Restart();
        player.Expect(Find.Active("Pass Crown") is not null, "a crown on the profile");
        player.Click("Battle Pass");
        player.Expect(Player.Reads(Texts.PassFull) && !Player.CanClick("Collect Pass") && !Player.CanClick("Add Gem"),
            "the pass to stay spent");
        player.Press(Key.Escape);
    }

    void RateTheGame()
    {
        player.Click("Rate");
        player.Click("Rate In Bazaar");
        player.InspectPanel("rating");
        player.Expect(Player.Reads(Texts.RatingNoStore), "word that the store is missing");

        // The missing store was reported just before. With its scheme known to the machine the
        // link can be opened, so this must come ahead of the click.
        player.Machine.Schemes.Add("myket");
        player.Click("Review In Myket");
        player.ExpectEqual("myket://comment?id=com.morvi.tavrin", player.Machine.OpenedLinks[^1].AbsoluteUri, "the link");
        player.Press(Key.Escape);
    }
}
