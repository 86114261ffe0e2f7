/*
 * Tests the components that change the wallet, show its balances, or switch a button by what the
 * player can afford. They share the wallet that the constructor spawns for each test, and Saved
 * reads its file back, so both the live and the stored amounts can be checked.
 */
using static Tavrin.Game.Core.CurrencyComponent;
using static Tavrin.Game.Core.MasterSaveManager;

namespace Tavrin.Tests;

public sealed class WalletWidgetTests : EngineTest
{
    readonly SaveManager wallet;

    public WalletWidgetTests() =>
        wallet = Spawn(new SaveManager { MoneySave = "Wallet", money = 1000, Keymoney = 2, Gem = 10, KeyGem = 4 });

    static PlayerData_Storage Saved => InfoFile.Load<PlayerData_Storage>("Wallet")!;

    [Fact]
    public void FixedChangesAreSavedEvenIntoDebtAndTheCountersFollow()
    {
        Component[] counters = [new MoneyCounter(), new MoneyKeyCounter(), new GemCounter(), new GemKeyCounter()];
        var labels = counters.Select(counter => Spawn(new Label()).Owner.Add(counter).Get<Label>()!).ToList();

        // Key money goes from 2 to 12 with the default amount of 10. Gems go from 10 to 13, then
        // down by 18 to -5, with no stop at 0.
        Spawn(new LittleSaveManager { currencyType = CurrencyType.KeyMoney }).ApplyModify();
        Spawn(new GemAdd()).AddMoney(3);
        Spawn(new LittleSaveManagerDecut { currencyType = CurrencyType.Gem, amount = 18 }).ApplyModify();
        Host.RunFrames();

        Assert.Equal(["1000", "12", "-5", "4"], labels.Select(label => label.Text));
        Assert.Equal((12, -5), (Saved.Keymoney, Saved.Gem));
        AssertLogged(LogLevel.Info, "3 gems added. Total gems: 13");
    }

    /// <summary>
    /// The cost is 10 gems, and an exchange gains 500 money. With 9 gems the click itself must be
    /// refused. With 10 the exchange leaves 0, so enough is followed by not enough; spending from
    /// 25 leaves 15, which is still enough.
    /// </summary>
    [Theory]
    [InlineData(OperationType.Exchange, 9, 9, 1000, "--", false)]
    [InlineData(OperationType.Exchange, 10, 0, 1500, "+-", false)]
    [InlineData(OperationType.SpendCurrency, 25, 15, 1000, "+", true)]
    [InlineData(OperationType.AddCurrency, 0, 10, 1000, "+", true)]
    public void AButtonOperatesOnlyWhenAffordable(
        OperationType operation, int gems, int gemsAfter, int moneyAfter, string events, bool usable)
    {
        wallet.Gem = gems;
        // Saved before the click, so that the refused case has a file to read.
        wallet.Save();
        string heard = "";
        var master = GemButton(operation);
        master.OnCurrencyEnough.Wire(() => heard += "+");
        master.OnCurrencyNotEnough.Wire(() => heard += "-");
        Spawn(master);
        Host.RunFrames();
        master.button!.Clicked.Raise();

        Assert.Equal((gemsAfter, moneyAfter, events, usable), (Saved.Gem, Saved.money, heard, master.button.Interactable));
    }

    [Fact]
    public void AButtonNoticesOtherChangesWithinThreeSecondsAlsoAfterBeingHidden()
    {
        var master = Spawn(GemButton(OperationType.SpendCurrency));
        master.Owner.Deactivate();
        master.Owner.Activate();
        Host.RunFrames();
        // Set without telling the button, so its own check every 3 s has to notice: not yet at 2.9
        // s, but by 3.1 s.
        wallet.Gem = 0;
        Host.RunSeconds(2.9f);
        Assert.True(master.button!.Interactable);
        Host.RunSeconds(0.2f);
        Assert.False(master.button.Interactable);
    }

    /// <summary>
    /// Returned before it is spawned, so that a test can attach listeners before it starts.
    /// </summary>
    MasterSaveManager GemButton(OperationType operation) => new()
    {
        saveManager = wallet,
        button = Spawn(new Button()),
        operationType = operation,
        spendType = CurrencyType.Gem,
        spendAmount = 10,
        gainAmount = 500,
        currencyType = CurrencyType.Gem,
        amount = 10,
    };
}
