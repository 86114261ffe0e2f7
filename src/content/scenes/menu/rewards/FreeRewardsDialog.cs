/*
 * Builds a dialog with a page of adverts and a page for the video. The advert components share one
 * agency object in the scene, while the banner belongs to the dialog. An offer's button only shows
 * the advert; locking the button and paying the prize wait for the slot's OnCompleted, so an
 * advert that is not completed earns nothing and costs no rest.
 */
namespace Tavrin.Content;

/// <summary>What can be had for a little of the player's time: the town's adverts, and the video.</summary>
public static class FreeRewardsDialog
{
    /// <summary>Between two adverts of a kind, so that watching them never pays better than playing.</summary>
    const float RestHours = 0.25f;

    public static Dialog AddFreeRewardsDialog(this SceneObject scene, Cashier cashier)
    {
        var dialog = scene.AddRewardDialog("Free", Texts.FreeTitle, Icons.Gift, width: 880, height: 540);
        var tabs = dialog.Body.AddTabs("Free Pages");
        var agency = scene.AddChild("Advert Agency");
        agency.Add(new AdvertPoster(agency));
        agency.Add(new AdvertStrip(agency));

        var page = tabs.AddPage("Adverts", Texts.FreeAdverts, Icons.Offer);
        AddAdverts(page.AddRow("Advert Offers").Grow(), agency, cashier);
        AddShopWindow(page, agency);
        AddBanner(dialog);

        tabs.AddPage("Video", Texts.FreeVideo, Icons.Video).AddVideoReward(scene, dialog);
        return dialog;
    }

    static void AddAdverts(SceneObject row, SceneObject agency, Cashier cashier)
    {
        var rewarded = agency.Add(new Rewarded());
        var timers = agency.Add(new DailyRewardManager());
        AddOffer("Money Advert", AdType.Rewarded, Payouts.LongAdvertMoney);
        AddOffer("Gem Advert", AdType.Rewarded, Payouts.LongAdvertGems);
        AddOffer("Short Advert", AdType.Interstitial, Payouts.ShortAdvert);

        void AddOffer(string name, AdType type, Prize prize)
        {
            var card = row.AddPrizeCard(name, type == AdType.Rewarded ? Texts.AdvertLong : Texts.AdvertShort, prize);
            var (watch, lockUp) = card.AddTimedButton(timers, name, Texts.AdvertWatch, Icons.Play, RestHours);
            // The offer's name doubles as its advert id, and the conditional ref picks the field:
            // "Gem Advert" goes to rewarded_id, "Short Advert" to interstitial_id.
            var slot = new RewardedAdData { title = name, type = type };
            (type == AdType.Rewarded ? ref slot.rewarded_id : ref slot.interstitial_id) = name;
            slot.notReadyPanel = watch.AddCover("Not Ready", Texts.AdvertLoading, Icons.Spinner).Owner;
            slot.OnCompleted.Wire([lockUp, .. cashier.Paying(prize)]);

            // Read before the slot is added, so the count is the slot's own index: 0 for the first
            // offer, 1 for the next. The button keeps that number, so slots must not be removed or
            // reordered.
            int index = rewarded.adsList.Count;
            rewarded.adsList.Add(slot);
            watch.OnClick(() => rewarded.Show(index));
        }
    }

    /// <summary>An advert for its own sake, once a visit.</summary>
    static void AddShopWindow(SceneObject page, SceneObject agency)
    {
        var advert = agency.Add(new Interstitial { interstitial_id = "Shop Window" });
        page.AddButton("Shop Window", Texts.AdvertShopWindow, Icons.Eye).Sized(height: 44)
            .OnClick(advert.Show).UsableWhile(() => Ads.IsLoaded(advert.interstitial_id));
    }

    /// <summary>Only below this dialog, so that the menu itself stays clear.</summary>
    static void AddBanner(Dialog dialog)
    {
        var banner = dialog.Owner.Add(new Banner { app_id = Rewarded.DefaultAppId, banner_id = "Menu Banner" });
        // The banner is asked for every frame while the dialog is active, and the close button
        // takes it down.
        dialog.Owner.Add(new EachFrame(banner.Show));
        dialog.CloseButton.OnClick(banner.Hide);
    }
}
