/*
 * Builds a dialog of four prize cards whose buttons share one DailyRewardManager, each with its
 * own interval in hours, from 4 for the pocket money to 7 * 24 = 168 for the chest.
 */
namespace Tavrin.Content;

/// <summary>Four gifts that come round again by the clock.</summary>
public static class DailyDialog
{
    public const float Day = 24;

    public static Dialog AddDailyDialog(this SceneObject scene, DailyRewardManager timers, Cashier cashier)
    {
        var dialog = scene.AddRewardDialog("Daily", Texts.DailyTitle, Icons.Calendar, width: 880);
        var row = dialog.Body.AddRow("Gifts");
        AddGift("Pocket Money", Texts.DailyPocketMoney, Payouts.PocketMoney, hours: 4);
        AddGift("Daily Money", Texts.DailyMoney, Payouts.DailyMoney, Day);
        AddGift("Daily Gems", Texts.DailyGems, Payouts.DailyGems, Day);
        AddGift("Weekly Chest", Texts.DailyChest, Payouts.WeeklyChest, 7 * Day);
        return dialog;

        void AddGift(string name, string title, Prize prize, float hours)
        {
            var (claim, lockUp) = row.AddPrizeCard(name, title, prize).AddTimedButton(timers, name, Texts.Collect, Icons.Gift, hours);
            // The lock comes before the payment, so the countdown has been restarted by the time
            // the prize is credited.
            claim.OnClick([lockUp, .. cashier.Paying(prize)]);
        }
    }
}
