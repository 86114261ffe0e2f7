namespace Tavrin.Tests;

public sealed class GrantTests() : EngineTest(new SceneDefinition("Town", scene => scene.AddSaveFiles()))
{
    static int Gained => Wallet.money - SaveFiles.StartingMoney;

    [Theory]
    [InlineData("Coin", 10, 0), InlineData("Coin1", 50, 1), InlineData("Coin2", 150, 2)]
    [InlineData("Coin3", 500, 3), InlineData("Coin4", 5000, 4)]
    public void ACoinTouchedByTwoCollidersPaysItsTierOnce(string tag, int amount, int tier)
    {
        Scenes.Open("Town");
        var car = Spawn("Car").With(new BoxCollider()).With(new SphereCollider()).With(new RigidBody { Kinematic = true });
        car.AddCoinCollector();
        var coin = Spawn("Coin").With(new SphereCollider { IsTrigger = true });
        var stone = Spawn("Stone").With(new SphereCollider { IsTrigger = true });
        coin.Tag = tag;
        Host.RunFrames(5);

        Assert.Equal((false, true), (coin.Exists(), stone.Exists()));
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
        Assert.True(Host.RunUntil(() => Gained > 0 || Note(), withinSeconds: 1.1f));
        Assert.Equal(("+7", 7), (label.Text, Gained));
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
            Assert.Equal(visit == 0, offer.IsActive);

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
        exchange.ExchangeDiamondForCoins();
        Assert.False(button.Interactable);
        ComeBack();
        Assert.Equal((100, 0), (Gained, Wallet.Gem));
    }

    void ComeBack()
    {
        Restart();
        Scenes.Open("Town");
    }
}
