/*
 * Plays one visit to a shop that keeps its own coins, then restarts and opens it again, to show
 * which changes are stored.
 */
namespace Tavrin.Tests;

public sealed class TestShopTests : EngineTest
{
    [Fact]
    public void ItSellsForItsOwnCoinsAndIsSoldOutAtTheNextVisit()
    {
        var shop = OpenShop();
        Assert.Equal("Coins: 300", shop.coinText!.Text);

        // The price is 301 against 300 coins, so one missing coin is enough to refuse.
        shop.itemButtons[1].Clicked.Raise();
        AssertLogged(LogLevel.Info, "You need more coins to buy this item!");
        Assert.False(Preferences.Has("purchasedItem"));

        // This costs exactly the 300 held, leaving 0 before the key brings the total to 1000.
        shop.itemButtons[0].Clicked.Raise();
        Input.Post(new InputEvent.KeyChanged(Key.Z, true));
        Host.RunFrames();
        Assert.Equal("Coins: 1000", shop.coinText.Text);
        Assert.Equal([false, true], shop.itemButtons.Select(button => button.Exists()));

        // The coins from the key were never spent, so they were never stored.
        Restart();
        shop = OpenShop();
        // OpenShop sets 300 again, so 0 proves that the stored balance replaces the field's value.
        Assert.Equal(0, shop.coins);
        Assert.All(shop.itemButtons, button => Assert.False(button.Interactable));
    }

    Shop OpenShop()
    {
        var shop = Spawn(new Shop
        {
            coins = 300,
            coinText = Spawn(new Label()),
            itemButtons = [Spawn(new Button()), Spawn(new Button())],
            itemPrices = [300, 301],
        });
        Host.RunFrames();
        return shop;
    }
}
