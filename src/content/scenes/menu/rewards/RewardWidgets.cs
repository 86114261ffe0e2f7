namespace Tavrin.Content;

/// <summary>What the reward dialogs are made of.</summary>
public static class RewardWidgets
{
    const float GlowSize = 128, PictureShare = 0.86f;

    /// <summary>A dialog with the wallet in its header.</summary>
    public static Dialog AddRewardDialog(this SceneObject scene, string name, string title, Icon icon, float width, float height = 0)
    {
        var dialog = scene.AddDialog($"{name} Dialog", title, icon, width, height);
        dialog.Header.AddWalletBar();
        return dialog;
    }

    /// <summary>A card with a title, a picture of the prize and its amount; add its button below.</summary>
    public static SceneObject AddPrizeCard(this SceneObject row, string name, string title, Prize prize)
    {
        var card = row.AddCard($"{name} Card").Grow();
        card.AddLabel("Title", title, bold: true).Sized(height: 34);
        card.AddPrizePicture(prize);
        card.AddPrizeAmount(prize);
        return card;
    }

    public static void AddPrizePicture(this SceneObject parent, Prize prize, float size = GlowSize)
    {
        var light = prize.IsGems ? Theme.Turquoise : Theme.Saffron;
        var glow = parent.AddBox("Glow", size, size).With(new Image
        {
            Colour = light.WithAlpha(0.22f),
            BottomColour = light.WithAlpha(0.04f),
            CornerRadius = Image.Round,
        });
        glow.AddIcon(prize.Picture, size * PictureShare);
    }

    public static void AddPrizeAmount(this SceneObject parent, Prize prize) =>
        parent.AddPrice(prize.Amount, prize.Symbol).Sized(height: 40).Label.Size = Theme.HeadingSize;

    /// <summary>A line with a caption at its start and a figure, which is returned, at its end.</summary>
    public static Label AddFigure(this SceneObject column, string name, string caption, Icon icon)
    {
        var row = column.AddRow(name).Sized(height: 34);
        row.AddIcon(icon, 22, Theme.Turquoise);
        row.AddLabel("Caption", caption, colour: Theme.MutedText, align: Align.Start).Grow();
        return row.AddLabel("Figure", "", colour: Theme.Saffron, align: Align.End, bold: true).Sized(width: 130);
    }

    /// <summary>A hidden plate over the whole of a button, which says why it cannot be pressed yet.</summary>
    public static Chip AddCover(this Button button, string name, string text, Icon icon)
    {
        // Beside the button rather than on it, or it would be greyed out with it.
        var cover = button.Owner.Parent!.AddChip(name, text, icon).Fill().Hidden();
        var plate = cover.Get<Image>()!;
        (plate.Colour, plate.CornerRadius) = (Theme.Ink, Theme.Radius);
        cover.Owner.EnsureElement().BlocksPointer = true;
        return cover;
    }

    /// <summary>A button that locks for some hours, behind a countdown, each time the returned action is called.</summary>
    public static (Button Button, Action Lock) AddTimedButton(
        this SceneObject parent, DailyRewardManager timers, string name, string text, Icon icon, float hours)
    {
        var button = parent.AddBox($"{name} Slot", height: Theme.ButtonHeight).AddButton(name, text, icon, ButtonKind.Primary).Fill();
        var countdown = button.AddCover($"{name} Timer", "", Icons.Clock);
        int index = timers.rewards.Count;
        timers.rewards.Add(new RewardItem
        {
            rewardKey = name,
            intervalHours = hours,
            claimButton = button,
            timerPanel = countdown.Owner,
            timerText = countdown.Label,
        });
        return (button, () => timers.ClaimReward(index));
    }
}
