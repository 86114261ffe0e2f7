namespace Tavrin.Tests;

/// <summary>Where one purchase makes way for another under the pointer, a double click must make only the first.</summary>
public sealed class DoubleClickTests() : EngineTest(GameScenes.All)
{
    /// <summary>The very middle of the bank's page is a gap between two buttons.</summary>
    static readonly Vector2 OffCentre = new(30, 0);

    static (int Money, int Gems) Funds => (Wallet.money, Wallet.Gem);

    [Theory]
    [InlineData("Offers", "Buy Pack")]
    [InlineData("Bank", "Take Loan 1")]
    [InlineData("Bank", "Take Loan 0", "Pay All")]
    [InlineData("Wheel", "Free Spin", "Take Prize")]
    public void TheSecondClickCostsNothing(params string[] route)
    {
        InfoFile.Save(SaveFiles.Wallet, new PlayerData_Storage { money = 10_000, Gem = 50 });
        Scenes.Open(SceneNames.MainMenu);
        Host.RunFrames(2);
        Click(Reach(WelcomePanel.StartButton));

        var spot = Vector2.Zero;
        foreach (string name in route) Click(spot = Reach(name));
        var afterTheFirst = Funds;
        Host.RunSeconds(0.15f);
        Click(spot);
        Assert.Equal(afterTheFirst, Funds);
    }

    Vector2 Reach(string name)
    {
        SceneObject? Button() => Find.Objects().FirstOrDefault(found => found.Name == name && Interface.CanReach(found));
        Assert.True(Host.RunUntil(() => Button() is not null, withinSeconds: 6), name);
        Host.RunSeconds(0.3f);
        return Interface.ScreenRect(Button()!).Centre + OffCentre;
    }

    void Click(Vector2 spot)
    {
        Input.Post(new InputEvent.MouseMoved(spot, default));
        Tap(Key.MouseLeft);
    }
}
