namespace Tavrin.Content;

/// <summary>The player's money and gems, always up to date.</summary>
public static class WalletBar
{
    public static SceneObject AddWalletBar(this SceneObject parent)
    {
        var bar = parent.AddRow("Wallet Bar", spacing: 8);
        bar.AddChip("Money", "0", Icons.Coin, Theme.Text).Label.Owner.Add(new MoneyCounter());
        bar.AddChip("Gems", "0", Icons.Gem, Theme.Text).Label.Owner.Add(new GemCounter());
        return bar;
    }
}
