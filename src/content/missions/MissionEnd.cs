namespace Tavrin.Content;

/// <summary>How a mission ends: the result, which is paid once for good, and the failure, which can be tried again.</summary>
public sealed class MissionEnd : Component
{
    public const string ContinueButton = "Mission Continue", RetryButton = "Mission Retry";

    /// <summary>The player sees what happened for this long, and then the game stands still behind the panel.</summary>
    const float AftermathSeconds = 1.3f;

    const float PanelWidth = 460, EmblemSize = 92, ConfettiHeight = 2;

    readonly string earnedKey;
    readonly AddGemandCoinOneTime pay;
    readonly SceneObject result, failure, prize;
    readonly Label paidBefore, reason;
    readonly Chip timeTaken;

    MissionEnd(SceneObject root, MissionBrief brief)
    {
        earnedKey = $"{brief.Key}_Earned";
        pay = root.Add(new AddGemandCoinOneTime { moneyToAdd = brief.Pay.Money, gemToAdd = brief.Pay.Gems, saveKey = $"{brief.Key}_Paid" });

        result = root.AddModal("Mission Result");
        var won = AddPanel(result, Icons.Trophy, Theme.Saffron, Texts.MissionWon, brief.Title);
        prize = won.AddRowCard("Prize").Sized(height: Theme.ButtonHeight + Theme.Gap);
        var figures = prize.Require<RowLayout>();
        (figures.Justify, figures.Spacing) = (Align.Centre, Theme.Margin);
        prize.AddPrice(brief.Pay.Money);
        if (brief.Pay.Gems > 0) prize.AddPrice(brief.Pay.Gems, Icons.Gem);
        paidBefore = won.AddNote(Texts.MissionPaidBefore, Align.Centre);
        timeTaken = prize.AddReadout("Time", Icons.Clock);
        won.AddButton(ContinueButton, Texts.MissionGoOn, Icons.Play, ButtonKind.Primary, Key.Enter).OnClick(Unfreeze, Continued.Raise);

        failure = root.AddModal("Mission Failure");
        var lost = AddPanel(failure, Icons.Close, Theme.Danger, Texts.MissionFailed, brief.Title);
        reason = lost.AddText("", Align.Centre);
        lost.AddButton(RetryButton, Texts.MissionRetry, Icons.Retry, ButtonKind.Primary, Key.Enter)
            .OnClick(Unfreeze, root.Add(new RestartLevel()).RestartCurrentLevel);
        lost.AddButton("Mission Menu", Texts.ToMainMenu, Icons.Menu).OnClick(Unfreeze, root.Add(new SceneSwitcher1()).playGame);
    }

    /// <summary>Adds a line to the result, under the prize, for something else that was won.</summary>
    public SceneObject AddResultLine(string name)
    {
        var panel = prize.Parent!;
        var line = panel.AddRow(name, Align.Centre);
        line.SetSiblingIndex(panel.Children.Count - 2);
        return line;
    }

    /// <summary>Raised when the player leaves the result panel.</summary>
    public Signal Continued { get; } = new();

    /// <summary>Whether this mission has ever been won, in this run or an earlier one.</summary>
    public bool IsPaid => pay.IsGiven;

    /// <summary>Whether the player has ever done all that it asks, even if they did not stay for the result.</summary>
    public bool IsEarned => IsPaid || Preferences.GetInt(earnedKey) == 1;

    /// <summary>For when all that is left of the mission is to watch.</summary>
    public void MarkEarned()
    {
        Preferences.SetInt(earnedKey, 1);
        Preferences.Flush();
    }

    internal static MissionEnd AddTo(SceneObject parent, MissionBrief brief)
    {
        var root = parent.AddChild("Mission End");
        return root.Add(new MissionEnd(root, brief));
    }

    internal void PayAndShowResult(float seconds)
    {
        prize.SetActive(!IsPaid);
        paidBefore.Owner.SetActive(IsPaid);
        timeTaken.Owner.SetActive(seconds > 0);
        timeTaken.Label.ShowTime(seconds);
        if (!IsPaid) pay.GiveRewards();

        Audio.Play(Sounds.Success);
        Scenes.Spawn(Effects.Confetti, new PlayerFinder().Position + Vector3.UnitY * ConfettiHeight, Quaternion.Identity);
        Run(OpenAfterAftermath(result));
    }

    internal void ShowFailure(string why)
    {
        reason.Text = why;
        Audio.Play(Sounds.Failure);
        Run(OpenAfterAftermath(failure));
    }

    static SceneObject AddPanel(SceneObject modal, Icon icon, Colour colour, string verdict, string title)
    {
        var panel = modal.AddPanel("Panel").Sized(width: PanelWidth).Opaque().With(new PopIn { FromScale = 0.7f });
        var emblem = panel.AddBox("Emblem", EmblemSize, EmblemSize);
        emblem.Add(new Image
        {
            Colour = colour,
            BottomColour = colour.Shaded(0.78f),
            CornerRadius = Image.Round,
            ShadowWidth = Theme.Margin,
            ShadowColour = colour.WithAlpha(0.4f),
        });
        emblem.AddIcon(icon, EmblemSize * 0.56f, Theme.Ink);
        panel.AddTitle(verdict).Colour = colour;
        panel.AddHeading(title, Align.Centre);
        return panel;
    }

    static IEnumerable<Wait> OpenAfterAftermath(SceneObject panel)
    {
        yield return Wait.Seconds(AftermathSeconds);
        panel.Activate();
        Clock.Scale = 0;
    }

    void Unfreeze()
    {
        result.Deactivate();
        failure.Deactivate();
        Clock.Scale = 1;
    }
}
