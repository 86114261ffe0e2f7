/*
 * Tests the ways a player is rewarded: daily rewards, the battle pass, reward videos and hotel
 * income, and also the links to a store's rating page. Tests spawn their components with small
 * numbers, move either game time or the calendar, and then read the wallet, labels and buttons.
 * Where stored state matters, a local function builds the same objects again after Restart, so
 * that the second set starts from what the first one saved.
 */
namespace Tavrin.Tests;

public sealed class RewardTests : EngineTest
{
    static SaveManager SpawnWallet(int money = 0, int gems = 0) =>
        Spawn(new SaveManager { MoneySave = "Wallet", money = money, Gem = gems });

    /// <summary>
    /// Raises the event directly instead of going through pointer input.
    /// </summary>
    static void Click(SceneObject? button) => button!.Require<Button>().Clicked.Raise();

    [Fact]
    public void ACountdownCarriesItsDaysAndAnUnreadableDateFreesOnlyItsOwnReward()
    {
        // There is no month 31, so this date cannot be read and its reward is free to claim, while
        // the valid date beside it still locks its own.
        Preferences.SetString("Damaged", "31/31/2030");
        Preferences.SetString("Stored", "03/22/2030 10:03:01");
        var daily = Spawn(new DailyRewardManager { rewards = [Reward("Damaged"), Reward("Stored")] });
        Host.RunFrames();
        daily.ClaimReward(2);

        Assert.Equal([true, false], daily.rewards.Select(reward => reward.claimButton!.Interactable));
        // One day, one hour and three minutes are left. The day is carried into the hours, 24 + 1
        // = 25, and would be lost if only the hour part were shown.
        Assert.Equal("25:03:00", daily.rewards[1].timerText!.Text);

        static RewardItem Reward(string key) =>
            new() { rewardKey = key, claimButton = Spawn(new Button()), timerText = Spawn(new Label()) };
    }

    [Fact]
    public void ThePassTakesOnlyWhatThePlayerHasKeepsTheExcessAndCompletesOnce()
    {
        var wallet = SpawnWallet(gems: 10);
        var sparkle = Spawn(new ParticleEmitter(Effects.Glitter().Style));
        var pass = Spawn(new BattlePassManager { currentDiamonds = 3, maxDiamonds = 4, diamondFX = sparkle });
        var second = Spawn(new BattlePassManager());
        int completions = 0;
        pass.onMaxDiamondsReached.Wire(() => completions++);
        Host.RunFrames();

        // Eleven are asked for with 10 gems in the wallet, so nothing moves: no part payment is
        // made. The second manager has removed itself by now, leaving the first in charge.
        pass.AddDiamond(11);
        Assert.Equal((10, 3, 2f, false), (wallet.Gem, pass.currentDiamonds, sparkle.SimulationSpeed, second.Exists()));

        // One place is left in the pass, yet all 5 gems are taken and the count stops at 4. The
        // further call finds a full pass, so it takes no gem and raises no second completion.
        pass.AddDiamond(5);
        pass.AddDiamond(1);
        Assert.Equal((5, 4, 2.5f, 1), (wallet.Gem, pass.currentDiamonds, sparkle.SimulationSpeed, completions));
    }

    [Theory, InlineData(1, false), InlineData(2, true)]
    public void WhatOpensAfterARestartKnowsWhetherThePassIsFull(int paid, bool full)
    {
        OpenPass().AddDiamond(paid);
        Restart();
        OpenPass();

        bool told = false;
        var checker = new BattlePassEventChecker();
        // Wired before the checker is spawned, because no frame runs before the assertion: the
        // event has to be raised during Spawn.
        checker.onBattlePassMax.Wire(() => told = true);
        Spawn(checker);
        SceneObject prize = Spawn("Prize"), rules = Spawn("Rules");
        // The null entry must be passed over without stopping the rules from being switched.
        Spawn(new BattlePassObjectActivator { objectsToEnable = [prize, null], objectsToDisable = [rules] });
        Assert.Equal((full, full, !full), (told, prize.IsActive, rules.IsActive));

        BattlePassManager OpenPass()
        {
            var pass = Spawn(new BattlePassManager { maxDiamonds = 2 });
            Host.RunFrames();
            return pass;
        }
    }

    [Fact]
    public void AVideoWaitsInGameTimeAndCannotBeMadeToPayTwiceByTypingItsCodeAgain()
    {
        var wallet = SpawnWallet();
        var keyboard = Spawn(new VirtualKeyboard());
        var video = new VideoRewardPanelData
        {
            rewardId = "Film",
            videoURL = "https://example.com/film",
            secretCode = "aB",
            GemToAdd = 7,
            unlockTime = 1,
            watchRewardVideoButtonGO = Spawn(new Button()).Owner,
            enterCodeButtonGO = Spawn(new Button()).Owner,
            getRewardButtonGO = Spawn(new Button()).Owner,
        };
        Spawn(new VideoRewardPanel { panels = [video] });
        Host.RunFrames();

        // With the game clock stopped, two seconds of frames must not use up the one-second wait.
        // The second click must not open the link again either.
        Clock.Scale = 0;
        Click(video.watchRewardVideoButtonGO);
        Click(video.watchRewardVideoButtonGO);
        Host.RunSeconds(2);
        Assert.Equal((1, false), (Host.Device.OpenedLinks.Count, video.enterCodeButtonGO.ActiveSelf));
        Clock.Scale = 1;
        Assert.True(Host.RunUntil(() => video.enterCodeButtonGO.ActiveSelf, withinSeconds: 1.1f));

        Click(video.enterCodeButtonGO);
        // Differs from the code only in the case of one letter, which is enough to fail.
        keyboard.AddChar("ab");
        Assert.False(video.getRewardButtonGO.ActiveSelf);
        keyboard.DeleteChar();
        keyboard.AddChar("B");
        // A character typed after the match must not withdraw the reward already offered.
        keyboard.AddChar("x");
        Assert.True(video.getRewardButtonGO.ActiveSelf);

        Click(video.getRewardButtonGO);
        // If the x was kept, deleting it brings the right code back, and that must not offer the
        // reward a second time.
        keyboard.DeleteChar();
        Assert.Equal((7, false), (wallet.Gem, video.getRewardButtonGO.ActiveSelf));
    }

    [Fact]
    public void AHotelEarnsOnlyForWhatIsBuiltAndOnlyWhileItRuns()
    {
        var hotel = OpenHotel();
        Host.RunSeconds(3);
        // Level 0 is paid for once although it is asked for twice, level 1 takes the next 100, and
        // level 2 is out of reach: 250 - 200 = 50.
        foreach (int level in new[] { 0, 0, 1, 2 })
        {
            hotel.SelectLevel(level);
            hotel.Upgrade();
        }

        // One whole two-second cycle fits into 3.5 seconds. It brings 25 from level 1 and 10 from
        // level 0; the three seconds before anything was built add nothing.
        Host.RunSeconds(3.5f);
        Assert.Equal((50, 35, "2100"), (Wallet.money, hotel.vaultMoney, hotel.TotalIncomeText!.Text));

        // A day on the calendar earns nothing, and 1.5 seconds after reopening no new cycle is
        // complete. The vault still holds 35, which the first withdrawal moves and the second
        // cannot repeat: 50 + 35 = 85.
        Host.Calendar.Advance(TimeSpan.FromDays(1));
        Restart();
        hotel = OpenHotel();
        Host.RunSeconds(1.5f);
        hotel.WithdrawMoney();
        hotel.WithdrawMoney();
        Assert.Equal(85, Wallet.money);

        hotel.DeleteSave();
        Assert.False(Preferences.Has("Hotel_HotelLevel_0") || Preferences.Has("Hotel_VaultMoney") || Preferences.Has("Hotel_IncomeTimer"));

        static HotelUpgrade OpenHotel()
        {
            SpawnWallet(money: 250);
            return Spawn(new HotelUpgrade
            {
                Levels = [new() { Price = 100 }, new() { Price = 100, IncomePerCycle = 25 }, new() { Price = 100 }],
                TotalIncomeText = Spawn(new Label()),
                incomeInterval = 2,
            });
        }
    }

    [Theory]
    [InlineData("bazaar", "bazaar://details?id=com.morvi.tavrin", "myket nasb nist!", "مایکت روی دستگاه نصب نیست.")]
    [InlineData("myket", "myket://details?id=other.game myket://comment?id=com.morvi.tavrin", "bazaar nasb nist!")]
    public void OnlyAnInstalledStoreIsOpened(string store, string links, params string[] logged)
    {
        // Only this scheme counts as installed, so calls for the other store must log their
        // message instead of opening a link.
        Host.Device.Schemes.Add(store);
        Spawn(new Intent()).getRateToGame();
        Spawn(new Intent { whereRateing = Intent.whereRate.myket, myketPackage = "other.game" }).getRateToGame();
        Spawn(new MyketNazar()).OpenMyketReviewPage();

        Assert.Equal(links, string.Join(' ', Host.Device.OpenedLinks.Select(link => link.AbsoluteUri)));
        Assert.Equal(logged, Log.Recent.Select(entry => entry.Message));
        // Even for the installed store a link is refused when its id holds a space or its action
        // is not a known one.
        Assert.All(["file:///bin/sh", $"{store}://details?id=a b", $"{store}://install?id=a"], link => Assert.False(Stores.CanOpen(link)));
    }
}
