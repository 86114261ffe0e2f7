/*
 * Builds the battle pass dialog, with terms and controls on one side and the turning gem on the
 * other. BattlePassManager takes the gems and drives the figure and the meter. When the pass is
 * full, an activator swaps the rules for the claim button and the crown, and the heading changes
 * to congratulations. BattlePassEventChecker leads to the same heading from the dialog's own
 * object.
 */
namespace Tavrin.Content;

/// <summary>The battle pass: fill it with gems, for a large sum and a crown.</summary>
public static class BattlePassDialog
{
    const float ShowcaseSize = 320;

    public static Dialog AddBattlePassDialog(this SceneObject scene, SceneObject profileBadge)
    {
        var dialog = scene.AddRewardDialog("Pass", Texts.PassTitle, Icons.Ticket, width: 880);
        var halves = dialog.Body.AddRow("Halves", spacing: Theme.Padding);
        var side = halves.AddColumn("Terms", Align.Centre).Grow();
        // Made before the pass, which needs its glitter, and given the dialog's object so that it
        // runs only while that is active.
        var showcase = new GemShowcase(scene, dialog.Owner);
        halves.AddPicture("Showcase", showcase.Picture, ShowcaseSize, ShowcaseSize, Theme.PanelRadius);

        var heading = side.AddTitle(Texts.PassInvitation, Align.Start);
        var rules = side.AddText(Texts.PassRules);
        var prizes = side.AddRowCard("Prizes");
        prizes.Require<RowLayout>().Justify = Align.Centre;
        prizes.AddPrizeAmount(Prize.Money(Payouts.BattlePass));
        prizes.AddChip("Crown", Texts.PassCrown, Icons.Crown, Theme.Saffron);

        // The initializers run in order and each adds to the column, so reordering them moves the
        // widgets on screen. With no SaveManager the comparison with null is false and the button
        // is unusable.
        var pass = scene.AddChild("Pass Keeper").Add(new BattlePassManager
        {
            maxDiamonds = Prices.BattlePass,
            diamondFX = showcase.Glitter,
            remainingDiamondsText = side.AddFigure("Remaining", Texts.PassRemaining, Icons.Gem),
            diamondSlider = side.AddMeter("Progress", Theme.Saffron, height: 20),
            addDiamondButton = side.AddButton("Add Gem", Texts.PassAddOne, Icons.Gem, ButtonKind.Buy, Key.Space)
                .UsableWhile(() => SaveManager.instance?.Gem > 0),
        });

        var looks = pass.Owner.Add(new BattlePassObjectActivator
        {
            objectsToEnable = [AddClaim(side, pass), AddCrown(profileBadge)],
            objectsToDisable = [rules.Owner],
        });
        pass.onMaxDiamondsReached.Wire(looks.CheckBattlePass, Congratulate, () => Audio.Play(Sounds.Success));
        dialog.Owner.Add(new BattlePassEventChecker()).onBattlePassMax.Wire(Congratulate);

        // The activator is enabled before the pass has been read, so it looks again in the first frame.
        pass.Owner.Add(new CountdownTimer { totalTime = 0 }).onTimerEnd.Wire(looks.CheckBattlePass);
        return dialog;

        void Congratulate() => heading.Text = Texts.PassFull;
    }

    /// <summary>
    /// The chip is added first and lies under the button, so "collected" is seen only once the
    /// button is gone. The slot itself stays hidden until the activator enables it.
    /// </summary>
    static SceneObject AddClaim(SceneObject side, BattlePassManager pass)
    {
        var slot = side.AddBox("Claim", height: Theme.ButtonHeight).Hidden();
        slot.AddChip("Collected", Texts.Collected, Icons.Check, Theme.Success).Fill(margin: 2);
        var claim = slot.AddButton("Collect Pass", Texts.Collect, Icons.Gift, ButtonKind.Primary).Fill();
        var grant = pass.Owner.Add(new AddGemandCoinOneTime
        {
            moneyToAdd = Payouts.BattlePass,
            saveKey = "BattlePassPaid",
            targetObject = claim.Owner,
        });
        claim.OnClick(grant.GiveRewards, Cashier.Chime);
        return slot;
    }

    /// <summary>
    /// The crown hangs on the menu's badge, outside the dialog, so it stays in view after closing.
    /// </summary>
    static SceneObject AddCrown(SceneObject profileBadge) =>
        profileBadge.AddBadge("Pass Crown", Icons.Crown, Theme.Saffron).At(Anchor.TopRight, -4, -4).Hidden().Owner;
}
