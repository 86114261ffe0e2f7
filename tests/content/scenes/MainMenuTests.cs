/*
 * Checks the price and payout tables for trades that would earn coins, and that the menu's physics
 * step is dropped on leaving it.
 */
namespace Tavrin.Tests;

public sealed class MainMenuTests() : EngineTest(GameScenes.All)
{
    [Fact]
    public void NoRoundOfTradesMakesMoney()
    {
        Assert.All(Prices.GemPacks, pack => Assert.True(pack.Price >= pack.Gems * Payouts.OneGem));
        Assert.True(Prices.BundleOfGems >= Payouts.BundleOfGems);
        Assert.All(Prices.Loans, loan => Assert.True(loan.installmentAmount * loan.totalInstallments > loan.totalAmount));

        // Sums the prizes by weight, gems counted at their selling price; divided by the total
        // weight, it must not exceed what a spin's gems cost at their cheapest.
        float winnings = Payouts.Wheel.Sum(sector => sector.Weight * sector.Prize.Amount * (sector.Prize.IsGems ? Payouts.OneGem : 1));
        float cheapestGem = Prices.GemPacks.Min(pack => (float)pack.Price / pack.Gems);
        Assert.True(winnings / Payouts.Wheel.Sum(sector => sector.Weight) <= Prices.Spin * cheapestGem);
    }

    [Fact]
    public void TheMenusLongPhysicsStepEndsWithIt()
    {
        float usual = Clock.Step;
        Scenes.Open(SceneNames.MainMenu);
        Assert.Equal(0.04f, Clock.Step);
        Scenes.Open(SceneNames.Garage);
        Assert.Equal(usual, Clock.Step);
    }
}
