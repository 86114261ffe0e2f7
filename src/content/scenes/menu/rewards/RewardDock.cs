/*
 * Builds the dock of six tiles and, with each, the dialog that it opens. The dialogs belong to the
 * scene and the tiles to the screen, and one cashier pays for the daily gifts, the wheel and the
 * adverts. Gifts and wheel also get a dot while something waits to be claimed.
 */
namespace Tavrin.Content;

/// <summary>The row of tiles along the bottom of the menu, and the rewards behind them.</summary>
public static class RewardDock
{
    const float TileWidth = 130, TileHeight = 92, DotSize = 16;

    /// <param name="profileBadge">Gets a crown when the battle pass is complete.</param>
    public static SceneObject AddRewardDock(this SceneObject screen, SceneObject scene, SceneObject profileBadge)
    {
        var cashier = new Cashier(scene);
        // Gifts and wheel have separate managers because a dot looks at a manager's whole list;
        // with a shared one, a ready spin would light the gifts' tile as well.
        var gifts = scene.AddChild("Daily Timers").Add(new DailyRewardManager());
        var spins = scene.AddChild("Wheel Timer").Add(new DailyRewardManager());

        var dock = screen.AddRow("Reward Dock", spacing: 10);
        dock.AddEntry("Daily Rewards", scene.AddDailyDialog(gifts, cashier), Icons.CoinBag).AddDotWhileClaimable(gifts);
        dock.AddEntry("Wheel", scene.AddWheelDialog(spins, cashier), Icons.PrizeWheel).AddDotWhileClaimable(spins);
        dock.AddEntry("Battle Pass", scene.AddBattlePassDialog(profileBadge), Icons.GoldenTicket);
        dock.AddEntry("Free Rewards", scene.AddFreeRewardsDialog(cashier), Icons.GemPile);
        dock.AddEntry("Bank", scene.AddBankDialog(), Icons.BankHouse);
        dock.AddEntry("Offers", AddOffersDialog(scene), Icons.Chest);
        return dock;
    }

    static Dialog AddOffersDialog(SceneObject scene)
    {
        var dialog = scene.AddRewardDialog("Offers", Texts.Shop.Offers, Icons.Offer, width: 560, height: 620);
        dialog.Body.AddOffers();
        return dialog;
    }

    /// <summary>
    /// The tile's caption is the dialog's own title, so the two always start out alike.
    /// </summary>
    static SceneObject AddEntry(this SceneObject dock, string name, Dialog dialog, Icon picture)
    {
        var tile = dock.AddTile(name, dialog.Title.Text, picture, ButtonKind.Glass, iconSize: 46).Sized(TileWidth, TileHeight);
        tile.Get<ColumnLayout>()!.Padding = new Vector2(6);
        return tile.OnClick(dialog.Open).Owner;
    }

    static void AddDotWhileClaimable(this SceneObject tile, DailyRewardManager timers)
    {
        var dot = tile.AddBox("Waiting", DotSize, DotSize).At(Anchor.TopRight, 7, 7);
        dot.Add(new Image { Colour = Theme.Danger, CornerRadius = Image.Round, BorderWidth = 2 });
        // The switch sits on the tile, which stays active when the dot is hidden. An empty list of
        // rewards shows no dot.
        tile.Add(new ShownWhile(dot, () => timers.rewards.Exists(static reward => reward.IsClaimable)));
    }
}
