/*
 * Takes rewarded slots, an interstitial and a banner through loading, showing and closing against
 * the shared Ads state. Loading and payment are carried out in later frames, so the frames run
 * between calls are part of what is tested. Each slot made by Slot writes its title to paid when
 * it completes, which shows who was paid and how often.
 */
namespace Tavrin.Tests;

public sealed class AdTests : EngineTest
{
    readonly List<string> paid = [];

    RewardedAdData Slot(string title, AdType type, string id)
    {
        var slot = new RewardedAdData { title = title, type = type, notReadyPanel = Spawn("Not Ready") };
        (slot.rewarded_id, slot.interstitial_id) = type == AdType.Rewarded ? (id, "") : ("", id);
        slot.OnCompleted.Wire(() => paid.Add(title));
        return slot;
    }

    [Theory]
    [InlineData(AdType.Rewarded, AdShowing.RewardedSeconds - 0.5f, "")]
    [InlineData(AdType.Rewarded, AdShowing.RewardedSeconds + 0.1f, "first")]
    [InlineData(AdType.Interstitial, AdShowing.InterstitialSeconds + 0.1f, "first")]
    public void AClosedAdvertPaysTheFirstSlotOfItsPlacementIfEarnedAndLoadsAgain(AdType type, float watched, string pays)
    {
        var ads = Spawn(new Rewarded { adsList = [Slot("first", type, "shared"), Slot("second", type, "shared")] });
        var notReady = ads.adsList[0].notReadyPanel!;
        Host.RunFrames();
        ads.Show(0);
        // The advert has not loaded after the first frames, so Show opens only the panel. The
        // frames that follow finish the load and hide it again.
        Assert.True(notReady.ActiveSelf && Ads.Showing is null);

        Host.RunFrames();
        ads.Show(-1);
        ads.Show(2);
        Assert.True(!notReady.ActiveSelf && ads.adsList[1].notReadyPanel!.ActiveSelf && Ads.Showing is null);

        Clock.Scale = 0;
        // The second slot is shown, yet the first is paid, because a result is matched by
        // placement id and both slots share one.
        ads.Show(1);
        // The game clock stands still here, so the advert has to count its seconds in real time.
        Host.RunSeconds(watched);
        Ads.Close();
        Assert.Empty(paid);

        Host.RunFrames();
        // Payment comes in the frame after closing and not inside Close. The panel is up again by
        // then, because the placement has to load anew before the next advert.
        Assert.Equal((pays, true), (string.Concat(paid), notReady.ActiveSelf));
        Host.RunFrames();
        Assert.True(Ads.IsLoaded("shared") && !notReady.ActiveSelf);
    }

    [Fact]
    public void AFailedLoadLeavesTheSlotUnready()
    {
        var ads = Spawn(new Rewarded { app_id = "", adsList = [Slot("only", AdType.Rewarded, "coins")] });
        Host.RunSeconds(1);
        ads.Show(0);
        // The failure is logged under the id of its placement, and Show then opens the panel
        // instead of an advert.
        ExpectError("[Zemrado Error] coins: ");
        Assert.True(ads.adsList[0].notReadyPanel!.ActiveSelf && Ads.Showing is null);
    }

    [Fact]
    public void AnInterstitialBorrowsTheBannersConfigurationRunsToItsEndAndShowsOnce()
    {
        var advert = Spawn(new Interstitial { interstitial_id = "break" });
        var banner = Spawn(new Banner { app_id = "game", banner_id = "strip" });
        Host.RunFrames(2);
        Assert.Equal(BannerPosition.Bottom, Ads.VisibleBanner?.Position);
        banner.Hide();
        Assert.Null(Ads.VisibleBanner);

        advert.Show();
        // Closing before the time is up has no effect, so the advert is still showing. The second
        // Close, past InterstitialSeconds, is the one that ends it.
        Ads.Close();
        Assert.NotNull(Ads.Showing);
        Host.RunSeconds(AdShowing.InterstitialSeconds + 0.1f);
        Ads.Close();
        Host.RunFrames(3);
        advert.Show();
        Assert.Null(Ads.Showing);
    }
}
