/*
 * Checks the ways in which money and gems reach the wallet: coins, counted rewards, gifts,
 * exchanges, loans and the hotel vault. The scene "Town" supplies the save files and the wallet,
 * so a test that needs a chosen balance must write it to the file before opening the scene.
 * ComeBack restarts the game and opens the scene again, so what is read afterwards comes from the
 * save. Together these tests hold that nothing is paid twice, lost on the way or wrapped past the
 * range of an int.
 */
namespace Tavrin.Tests;

public sealed class GrantTests() : EngineTest(new SceneDefinition("Town", scene => scene.AddSaveFiles()))
{
    /// <summary>
    /// Rich leaves room for 647 below int.MaxValue, so a payment of 1,000 would wrap. NearlyFull
    /// leaves 483,647, just too little for 500,000.
    /// </summary>
    const int Rich = 2_147_483_000, NearlyFull = 2_147_000_000;

    static int Gained => Wallet.money - SaveFiles.StartingMoney;

    [Theory]
    [InlineData("Coin", 10, 0), InlineData("Coin1", 50, 1), InlineData("Coin2", 150, 2)]
    [InlineData("Coin3", 500, 3), InlineData("Coin4", 5000, 4)]
    public void ACoinTouchedByTwoCollidersPaysItsTierOnce(string tag, int amount, int tier)
    {
        Scenes.Open("Town");
        // Both colliders meet the coin's trigger, so a collector that paid for each contact would
        // pay twice.
        var car = Spawn("Car").With(new BoxCollider()).With(new SphereCollider()).With(new RigidBody { Kinematic = true });
        car.AddCoinCollector();
        var coin = Spawn("Coin").With(new SphereCollider { IsTrigger = true });
        // The stone is a trigger as well but lacks a coin's tag, so it must be left alone.
        var stone = Spawn("Stone").With(new SphereCollider { IsTrigger = true });
        coin.Tag = tag;
        Host.RunFrames(5);

        Assert.Equal((false, true), (coin.Exists(), stone.Exists()));
        // Exactly one source may be playing, which also shows that the two contacts made only one
        // sound.
        Assert.Same(Sounds.Coins[tier], Assert.Single(Find.All<AudioSource>(), source => source.IsPlaying).Clip);
        ComeBack();
        Assert.Equal(amount, Gained);
    }

    [Fact]
    public void ARewardCountsUpAndIsPaidAtTheEnd()
    {
        Scenes.Open("Town");
        var label = Spawn(new Label());
        Spawn(new RewardCounter { numberText = label }).AddMoneyReward(7);

        List<int> shown = [];
        // Note returns false to keep the run going and is skipped once money has come in, so it
        // records the label only on frames before the payment.
        Assert.True(Host.RunUntil(() => Gained > 0 || Note(), withinSeconds: 1.1f));
        Assert.Equal(("+7", 7), (label.Text, Gained));
        // Every number from 0 to 7 has to be seen in order, so the count neither skips one nor
        // pays before it has shown the full amount.
        Assert.Equal(Enumerable.Range(0, 8), shown.Distinct());

        bool Note()
        {
            shown.Add(int.Parse(label.Text));
            return false;
        }
    }

    [Theory]
    [InlineData("replaced", 120), InlineData("hidden", 100), InlineData("destroyed", 100)]
    [InlineData("scene", 100), InlineData("quit", 100)]
    public void ACountThatIsCutShortIsPaidOnce(string how, int expected)
    {
        Scenes.Open("Town");
        var counter = Spawn(new RewardCounter());
        counter.AddMoneyReward(100);
        Host.RunSeconds(0.5f);
        // Half a second is still within the count and nothing has been paid, so each interruption
        // below comes at a moment when the reward could be lost.
        Assert.Equal(0, Gained);

        Action interrupt = how switch
        {
            "replaced" => () => counter.AddMoneyReward(20),
            "hidden" => counter.Owner.Deactivate,
            "destroyed" => counter.Owner.Destroy,
            "scene" => () => Scenes.Load("Town"),
            _ => ComeBack,
        };
        interrupt();
        // Two seconds are enough for a replacing count to finish, which makes 100 + 20 = 120. In
        // the other cases the wait shows that the 100 is not paid a second time.
        Host.RunSeconds(2);
        Assert.Equal(expected, Gained);
        ComeBack();
        Assert.Equal(expected, Gained);
    }

    [Fact]
    public void AOneTimeGiftStaysGivenWhileAPlainGrantRepeats()
    {
        Scenes.Open("Town");
        for (int visit = 0; visit < 2; visit++)
        {
            var offer = Spawn("Offer");
            var gift = Spawn(new AddGemandCoinOneTime { moneyToAdd = 300, gemToAdd = 4, targetObject = offer });
            Host.RunFrames();
            // The offer is open on the first visit only. On the second it must be hidden from the
            // start, since the gift was remembered across the restart.
            Assert.Equal(visit == 0, offer.IsActive);

            // This is called on both visits, so the second call has to pay nothing. The total is
            // 300 once and the plain grant of 1 twice, 302 in all, with 4 gems.
            gift.GiveRewards();
            Spawn(new MoneyAdd { moneyToAdd = 1 }).AddMoney();
            Assert.False(offer.IsActive);
            ComeBack();
        }

        Assert.Equal((302, SaveFiles.StartingGems + 4), (Gained, Wallet.Gem));
    }

    [Fact]
    public void WithoutAWalletAGiftIsNotUsedUp()
    {
        var gift = Spawn(new AddGemandCoinOneTime { moneyToAdd = 1 });
        gift.GiveRewards();
        ExpectError("SaveManager");
        // The scene was not opened, so there is no wallet to pay into. Marking the gift as given
        // would cost the player the reward for good.
        Assert.False(gift.IsGiven);
    }

    [Fact]
    public void TheLastGemIsExchangedAndThenTheButtonIsOff()
    {
        Scenes.Open("Town");
        Wallet.Gem = 1;
        var button = Spawn(new Button());
        var exchange = button.Owner.Add(new CurrencyExchange());
        Assert.True(button.Interactable);

        exchange.ExchangeDiamondForCoins();
        // The only gem is already spent, so the second call must change neither balance. The end
        // result is 100 money and 0 gems.
        exchange.ExchangeDiamondForCoins();
        Assert.False(button.Interactable);
        ComeBack();
        Assert.Equal((100, 0), (Gained, Wallet.Gem));
    }

    /// <summary>Every way of giving money or gems, each paying 1,000 to a wallet that holds nearly the most there can be.</summary>
    [Theory]
    [InlineData("grant"), InlineData("gems"), InlineData("key money"), InlineData("key gems"), InlineData("button")]
    [InlineData("coin"), InlineData("count-up"), InlineData("one-time gift"), InlineData("kill pay")]
    public void AWalletNearTheTopStopsThereInsteadOfWrapping(string how)
    {
        // The balances are written before the scene opens, because the wallet takes them from the
        // file.
        InfoFile.Save(SaveFiles.Wallet, new PlayerData_Storage { money = Rich, Gem = Rich, Keymoney = Rich, KeyGem = Rich });
        Scenes.Open("Town");

        // A function and not a value, so that it reads the wallet anew after the payment and again
        // after the restart. The cases that pay another currency point it at that one.
        Func<int> paid = () => Wallet.money;
        switch (how)
        {
            case "grant": Spawn(new MoneyAdd { moneyToAdd = 1000 }).AddMoney(); break;
            case "gems": Spawn(new GemAdd()).AddMoney(1000); paid = () => Wallet.Gem; break;
            case "key money": Change(CurrencyComponent.CurrencyType.KeyMoney); paid = () => Wallet.Keymoney; break;
            case "key gems": Change(CurrencyComponent.CurrencyType.KeyGem); paid = () => Wallet.KeyGem; break;
            case "button":
                var button = Spawn(new Button());
                button.Owner.Add(new MasterSaveManager
                {
                    operationType = MasterSaveManager.OperationType.AddCurrency,
                    amount = 1000,
                    saveManager = Wallet,
                    button = button,
                });
                button.Clicked.Raise();
                break;
            case "coin":
                Spawn("Car").With(new SphereCollider()).With(new RigidBody { Kinematic = true }).AddCoinCollector();
                // This tag pays 5,000 in the tiers above, which is also more than the 647 that
                // still fit.
                Spawn("Coin").With(new SphereCollider { IsTrigger = true }).Tag = "Coin4";
                Host.RunFrames(5);
                break;
            case "count-up": Spawn(new RewardCounter()).AddMoneyReward(1000); Host.RunSeconds(2); break;
            case "one-time gift":
                Spawn(new AddGemandCoinOneTime { moneyToAdd = 1000, gemToAdd = 1000 }).GiveRewards();
                // This gift pays two currencies. The checks at the end read only money, so the
                // gems are checked here.
                Assert.Equal(int.MaxValue, Wallet.Gem);
                break;
            default: Spawn(new TavrinAddXpormoney { XP = 1000 }).AddMoney(); break;
        }

        Assert.Equal(int.MaxValue, paid());
        ComeBack();
        Assert.Equal(int.MaxValue, paid());

        static void Change(CurrencyComponent.CurrencyType type) =>
            Spawn(new LittleSaveManager { amount = 1000, currencyType = type }).ApplyModify();
    }

    /// <summary>
    /// Every way of moving value into a wallet that holds nearly the most there can be, from a store or in trade for something else,
    /// each offering 500,000 more than fits: a move takes only what fits and leaves the rest where it was, and a trade that could not
    /// be paid whole is not made. The last number is what is left at the source: the hotel's vault, or whether a loan is owed.
    /// </summary>
    [Theory]
    [InlineData("hotel", int.MaxValue, NearlyFull, 4_516_353)]
    [InlineData("selling gems", NearlyFull, NearlyFull, 0), InlineData("buying gems", NearlyFull, NearlyFull, 0), InlineData("loan", NearlyFull, NearlyFull, 0)]
    public void WhatAWalletNearTheTopCannotTakeIsLeftWhereItWas(string how, int money, int gems, int left)
    {
        InfoFile.Save(SaveFiles.Wallet, new PlayerData_Storage { money = NearlyFull, Gem = NearlyFull });
        Preferences.SetInt("Hotel_VaultMoney", 5_000_000);
        Scenes.Open("Town");

        var button = Spawn(new Button());
        // The cases other than the hotel look at the loan flag, which has to stay 0. In the two
        // gem trades no loan comes up, so there the balances are what count.
        Func<int> source = () => Preferences.GetInt("HasActiveLoan");
        switch (how)
        {
            case "hotel":
                Spawn(new HotelUpgrade { WithdrawButton = button });
                Host.RunFrames();
                button.Clicked.Raise();
                // The vault gives up only the 483,647 that fit, so 5,000,000 - 483,647 = 4,516,353
                // must remain in it.
                source = () => Preferences.GetInt("Hotel_VaultMoney");
                break;
            case "selling gems":
                // The coins would overshoot by 16,353. Paying out only what fits would sell the 10
                // gems short, so the trade is refused and both balances stay.
                var sale = button.Owner.Add(new CurrencyExchange { minDiamondsRequired = 10, diamondsToSpend = 10, coinsToAdd = 500_000 });
                sale.ExchangeDiamondForCoins();
                Assert.False(button.Interactable);
                break;
            case "buying gems":
                button.Owner.Add(new MasterSaveManager
                {
                    saveManager = Wallet,
                    button = button,
                    spendType = CurrencyComponent.CurrencyType.Money,
                    spendAmount = 1000,
                    gainType = CurrencyComponent.CurrencyType.Gem,
                    gainAmount = 500_000,
                });
                Host.RunFrames();
                Assert.False(button.Interactable);
                // The click is raised although the button is off, so the handler itself must
                // refuse. Otherwise 1,000 money would go for gems that do not fit.
                button.Clicked.Raise();
                break;
            default:
                var bank = Spawn(new LoanManager
                {
                    availableLoans = [new() { loanName = "وام", totalAmount = 500_000, installmentAmount = 1, totalInstallments = 2, minutesBetween = 90 }],
                });
                Host.RunFrames();
                // A loan granted here would be owed in full though only part of it could be paid
                // out. The refusal has to leave the loan flag at 0 as well as log the warning.
                bank.TakeLoan(0);
                AssertLogged(LogLevel.Warning, "The loan 'وام' is not granted, since the wallet cannot take 500000 more.");
                break;
        }

        Assert.Equal((money, gems, left), (Wallet.money, Wallet.Gem, source()));
        // The same three values are compared after a restart, so a refused move must not have
        // reached the save either.
        ComeBack();
        Assert.Equal((money, gems, left), (Wallet.money, Wallet.Gem, source()));
    }

    [Fact]
    public void MoneyOwedStaysOwedAndIsNotedOnceARunAndADebtCannotWrapRoundEither()
    {
        InfoFile.Save(SaveFiles.Wallet, new PlayerData_Storage { money = -5, Gem = int.MinValue + 10 });
        Scenes.Open("Town");
        // Balances below zero are loaded as they stand and not raised to 0, so a debt cannot be
        // cleared by reopening the game.
        Assert.Equal((-5, int.MinValue + 10), (Wallet.money, Wallet.Gem));
        AssertLogged(LogLevel.Warning, "Wallet.Info holds -5 money, less than nothing.");
        AssertLogged(LogLevel.Warning, $"Wallet.Info holds {int.MinValue + 10} Gem, less than nothing.");
        Scenes.Open("Town");
        // The scene has been opened twice by now, yet the warning may be in the log only once.
        Assert.Single(Log.Recent, entry => entry == new LogEntry(LogLevel.Warning, "Wallet.Info holds -5 money, less than nothing."));

        // Only 10 is left above int.MinValue, so taking 1,000 would wrap the debt into a huge
        // fortune. It has to stop at the lowest value instead.
        Spawn(new LittleSaveManagerDecut { amount = 1000, currencyType = CurrencyComponent.CurrencyType.Gem }).ApplyModify();
        Assert.Equal(int.MinValue, Wallet.Gem);
    }

    void ComeBack()
    {
        // The restart comes first, so the scene opens in a fresh run and the wallet has to be
        // filled from what was saved.
        Restart();
        Scenes.Open("Town");
    }
}
