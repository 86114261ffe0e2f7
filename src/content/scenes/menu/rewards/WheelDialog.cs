namespace Tavrin.Content;

/// <summary>The wheel of fortune: one free spin a day, and more for gems.</summary>
public static class WheelDialog
{
    const string SpinOwedKey = "Wheel_SpinOwed";
    const float WheelSize = 440, PrizeRadius = 138, PointerSize = 58;

    /// <summary>The pin's head stands this far above the wheel, which leaves this much room above itself.</summary>
    const float PinAbove = Theme.Gap, PinRoom = 2 * Theme.Gap;

    static float SectorAngle => 360f / Payouts.Wheel.Count;

    public static Dialog AddWheelDialog(this SceneObject scene, DailyRewardManager timers, Cashier cashier)
    {
        var dialog = scene.AddRewardDialog("Wheel", Texts.WheelTitle, Icons.FortuneWheel, width: 880);
        var halves = dialog.Body.AddRow("Halves", spacing: 2 * Theme.Padding).Sized(height: WheelSize + 4 * Theme.Gap);
        var side = halves.AddColumn("Spins", Align.Centre).Grow();

        // The pointer's pin stands above the wheel, in room of its own, clear of the line under the dialog's title.
        var frame = halves.AddBox("Wheel Frame", WheelSize, WheelSize + PinRoom);
        var face = frame.AddIcon(Icons.PrizeWheel, WheelSize).Named("Wheel Face").Owner.At(Anchor.Centre, y: -PinRoom / 2);
        frame.AddIcon(Icons.WheelPointer, PointerSize).At(Anchor.Top, y: PinRoom - PinAbove);

        var motor = scene.AddChild("Wheel Motor");
        var spinner = motor.Add(new WheelSpinner
        {
            wheel = face.Transform,
            audioSource = motor.Add(new AudioSource { Group = MixerGroup.Interface }),
            startSpinSFX = Sounds.WheelStart,
            tickSFX = Sounds.WheelTick,
            endSpinSFX = Sounds.Success,
            tickStep = SectorAngle,
        });
        var guard = DoubleClickGuard.AddTo(AddSpinButtons(side, spinner, timers));
        foreach (var (prize, weight) in Payouts.Wheel)
        {
            var window = AddWindow(scene, prize, spinner.CloseAllRewardWindows, guard.Arm);
            AddSector(spinner, prize, weight, window).onWin.Wire(cashier.Crediting(prize));
        }

        MakeUpForLostSpins(dialog, spinner);
        dialog.CloseButton.UsableWhile(() => !spinner.spinning);
        return dialog;
    }

    /// <summary>A spin is paid for as it starts, so one that the player quits in runs again when the wheel is next opened.</summary>
    static void MakeUpForLostSpins(Dialog dialog, WheelSpinner spinner)
    {
        spinner.onSpinStart.Wire(() => StoreOwed(true));
        spinner.onSpinEnd.Wire(() => StoreOwed(false));
        dialog.Body.Add(new EachFrame(() =>
        {
            if (Preferences.GetInt(SpinOwedKey) == 1) spinner.Spin();
        }));

        static void StoreOwed(bool owed)
        {
            Preferences.SetInt(SpinOwedKey, owed ? 1 : 0);
            Preferences.Flush();
        }
    }

    static WheelSection AddSector(WheelSpinner spinner, Prize prize, float weight, SceneObject window)
    {
        int index = spinner.sections.Count;
        var sector = new WheelSection
        {
            name = $"{prize}",
            weight = weight,
            startAngle = index * SectorAngle,
            endAngle = (index + 1) * SectorAngle,
            rewardWindows = [window],
        };
        spinner.sections.Add(sector);

        var spot = Vectors.FromHeading(sector.MiddleAngle) * PrizeRadius;
        var mark = spinner.wheel!.Owner.AddColumn($"Sector {index}", spacing: 0).At(Anchor.Centre, spot.X, spot.Z, width: 96);
        mark.Transform.LocalAngles = new Vector3(0, 0, -sector.MiddleAngle);
        mark.AddHudText("Amount", $"{prize.Amount}");
        mark.AddIcon(prize.Picture, 54);
        return sector;
    }

    static SceneObject AddWindow(SceneObject scene, Prize prize, params Action[] onTaken)
    {
        var window = scene.AddModal("Wheel Prize");

        // Beside the wheel, so that the pointer can be seen on the prize.
        var panel = window.AddPanel("Panel").At(Anchor.Centre, x: WheelSize / 2 + Theme.Gap, y: -Theme.Padding, width: 380);
        panel.Add(new PopIn { FromScale = 0.6f });
        window.Child("Scrim")!.Require<Image>().Colour = Colour.Clear;
        var ground = panel.Opaque().Require<Image>();
        (ground.BorderColour, ground.BorderWidth) = (Theme.Saffron, 2);
        panel.AddTitle(Texts.WheelWon);
        panel.AddPrizePicture(prize, size: 170);
        panel.AddPrizeAmount(prize);
        panel.AddButton("Take Prize", Texts.Collect, Icons.Check, ButtonKind.Primary, Key.Enter).OnClick(onTaken);
        return window;
    }

    static SceneObject AddSpinButtons(SceneObject side, WheelSpinner spinner, DailyRewardManager timers)
    {
        side.AddTitle(Texts.WheelInvitation);
        side.AddText(Texts.WheelRules, Align.Centre).Sized(height: 90);

        // Locked from the very click, so that nothing can be paid for a spin that would not start.
        var group = side.AddColumn("Spin Buttons").Add(new CanvasGroup());
        spinner.onSpinStart.Wire(() => group.Interactable = false);
        spinner.onSpinEnd.Wire(() => group.Interactable = true);

        var (free, lockUp) = group.Owner.AddTimedButton(timers, "Free Spin", Texts.WheelFreeSpin, Icons.Gift, DailyDialog.Day);
        free.OnClick(lockUp, spinner.Spin);

        var cost = Prize.Gems(Prices.Spin);
        var till = side.Add(new LittleSaveManagerDecut { amount = cost.Amount, currencyType = cost.Currency });
        group.Owner.AddButton("Paid Spin", Texts.WheelPaidSpin(cost), cost.Symbol, ButtonKind.Buy)
            .UsableWhile(() => SaveManager.instance?.Gem >= cost.Amount).OnClick(till.ApplyModify, spinner.Spin);
        return group.Owner;
    }
}
