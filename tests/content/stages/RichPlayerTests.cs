using Tavrin.Playtest;

namespace Tavrin.Tests;

/// <summary>The scripted player keeps its account as the game keeps the wallet, so a wallet near the top stops there in both.</summary>
public sealed class RichPlayerTests
{
    [Fact]
    public void TheFirstDriveIsPlayedThroughAndPaidFromAWalletNearTheTop()
    {
        const int Rich = 2_147_483_000;
        using var player = new Player(new PlayOptions { Headless = true, Seed = 1, Fps = 60 });
        var playtest = new FirstDrivePlaytest();
        playtest.PrepareHome();
        InfoFile.Save(SaveFiles.Wallet, new PlayerData_Storage { money = Rich, Gem = int.MaxValue - 1 });

        player.Launch();
        playtest.Play(player);
        Assert.Equal((int.MaxValue, int.MaxValue), (SaveManager.instance!.money, SaveManager.instance.Gem));
        Assert.Equal((int.MaxValue, int.MaxValue), (Accounts.Of(player).Expected, Accounts.Of(player).ExpectedGems));
        player.Quit();
        player.ExpectCleanLog();
    }
}
