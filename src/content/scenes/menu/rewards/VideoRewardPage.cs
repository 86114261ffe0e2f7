/*
 * Lays out the page where a player watches a short film, types the code it ends with and collects
 * money and gems. AddVideoReward puts the terms and step buttons on one half, and on the other a
 * poster that gives way to a keypad. AddSteps gathers the buttons into the data that
 * VideoRewardPanel works from, and AddKeypad gives the VirtualKeyboard its panel and display. Both
 * components sit on a keeper under the scene, not under the page.
 */
namespace Tavrin.Content;

/// <summary>The reward for the code at the end of the short film that ships with the game.</summary>
public static class VideoRewardPage
{
    const string Film = "pages/video.html";

    /// <summary>Both must match the film: what it shows, and how soon.</summary>
    const string Code = "4827";
    const float FilmSeconds = 12;

    /// <summary>
    /// Keys are two sizes wide, so three columns of 112 take 336 of the 400 and leave 64 for gaps
    /// and padding.
    /// </summary>
    const float ScreenWidth = 400, KeySize = 56;

    /// <summary>As on a telephone, in a grid that fills from the right.</summary>
    const string Digits = "321654987";

    public static void AddVideoReward(this SceneObject page, SceneObject scene, Dialog dialog)
    {
        var halves = page.AddRow("Halves", spacing: Theme.Padding).Grow();
        var side = halves.AddColumn("Terms", Align.Centre).Grow();
        side.AddHeading(Texts.VideoInvitation);
        side.AddNote(Texts.VideoRules);
        var prizes = side.AddRow("Prizes", Align.Centre, spacing: 2 * Theme.Padding);
        // These read the same Payouts as AddSteps, so the amounts shown and those handed to the
        // panel agree.
        prizes.AddPrizeAmount(Prize.Money(Payouts.VideoMoney));
        prizes.AddPrizeAmount(Prize.Gems(Payouts.VideoGems));

        var keeper = scene.AddChild("Video Keeper");
        var video = AddSteps(side);
        keeper.Add(new VideoRewardPanel { panels = [video] });

        var screen = halves.AddBox("Screen", ScreenWidth);
        var poster = screen.AddCard("Poster").Fill();
        poster.AddIcon(Icons.Logo).Sized(320, 170);
        poster.AddIcon(Icons.Video, 64, Theme.Turquoise);

        var keyboard = keeper.Add(new VirtualKeyboard());
        // AddKeypad also sets keyboardPanel, which the conditions below read, so it has to run
        // before they do.
        var close = AddKeypad(screen, keyboard).OnClick(keyboard.Close, () => OfferCodeAgain(video));
        keeper.Add(new ShownWhile(poster, () => !keyboard.keyboardPanel!.ActiveSelf));
        video.getRewardButtonGO!.Require<Button>().OnClick(keyboard.Close, Cashier.Chime);
        // With the keypad open, this goes through its own close button, so that both handlers
        // there run. With it shut nothing is raised, or the code button could appear before its
        // turn.
        dialog.CloseButton.OnClick(() =>
        {
            if (keyboard.keyboardPanel!.ActiveSelf) close.Clicked.Raise();
        });
    }

    static VideoRewardPanelData AddSteps(SceneObject side)
    {
        // Each step takes the same place, over the one that has no button.
        var step = side.AddBox("Step", height: Theme.ButtonHeight);
        var waiting = step.AddChip("Waiting", Texts.VideoWaiting, Icons.Clock).Fill().Owner;
        var video = new VideoRewardPanelData
        {
            rewardId = "TownFilmPaid",
            videoURL = Film,
            secretCode = Code,
            unlockTime = FilmSeconds,
            moneyToAdd = Payouts.VideoMoney,
            GemToAdd = Payouts.VideoGems,
            watchRewardVideoButtonGO = step.AddButton("Watch Video", Texts.VideoWatch, Icons.Play, ButtonKind.Primary).Fill().Owner,
            enterCodeButtonGO = step.AddButton("Enter Code", Texts.VideoEnterCode, Icons.Key, ButtonKind.Primary).Fill().Owner,
            getRewardButtonGO = step.AddButton("Collect Video", Texts.Collect, Icons.Gift, ButtonKind.Buy).Fill().Owner,
            rewardReceivedMenu = step.AddChip("Received", Texts.Collected, Icons.Check, Theme.Success).Fill().Owner,
            watchFreeVideoButtonGO = side.AddButton("Watch Video Free", Texts.VideoWatchFree, Icons.Eye).Owner,
        };
        // The condition need not ask about the buttons, since any that is up covers the chip.
        step.Add(new ShownWhile(waiting, () => video.videoStarted && !video.IsReceived));
        return video;
    }

    /// <summary>Returns its close button.</summary>
    static Button AddKeypad(SceneObject screen, VirtualKeyboard keyboard)
    {
        var pad = keyboard.keyboardPanel = screen.AddCard("Keypad").Fill();
        var display = pad.AddBox("Display", height: KeySize).With(Containers.Outlined(Theme.Well));
        keyboard.displayText = display.AddLabel("Typed", "", Theme.TitleSize, Theme.Saffron, bold: true).Fill(margin: 4);
        keyboard.displayText.SmallestFit = 0.2f;

        var keys = pad.AddGrid("Keys", 2 * KeySize, KeySize, columns: 3);
        foreach (char digit in Digits) AddDigit(digit);
        // Nine digits fill three rows, so the last row holds, from the right, delete, 0 and close.
        // The order of the calls is the order of the cells.
        keys.AddIconButton("Delete Digit", Icons.ArrowLeft, size: KeySize).Squared().OnClick(keyboard.DeleteChar).Key = Key.Backspace;
        AddDigit('0');
        return keys.AddIconButton("Close Keypad", Icons.Close, size: KeySize).Squared();

        void AddDigit(char digit)
        {
            var key = keys.AddButton($"Digit {digit}", $"{digit}", Icons.Key).OnClick(() => keyboard.AddChar($"{digit}"));
            // '7' gives Key.Digit7; Parse throws on a name that the enum lacks.
            key.Key = Enum.Parse<Key>($"Digit{digit}");
            key.Caption().Size = Theme.HeadingSize;

            // The digit is picture enough.
            key.Picture().Hidden();
        }
    }

    static Button Squared(this Button key)
    {
        key.Get<Image>()!.CornerRadius = Theme.Radius;
        return key;
    }

    /// <summary>
    /// Brings the code button back for another try, unless the collect button is already up in the
    /// same place.
    /// </summary>
    static void OfferCodeAgain(VideoRewardPanelData video) => video.enterCodeButtonGO!.SetActive(!video.getRewardButtonGO!.ActiveSelf);
}
