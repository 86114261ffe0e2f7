/*
 * Adds four upgrade lines to a panel, each made of a row from AddLine and a set of buttons from
 * AddSteps, one for each price. A purchase charges the wallet, applies the upgrade and withdraws
 * its button, and the next button shows once that one is gone. The button arrays are stored on the
 * car's own components, whose methods withdraw them by index.
 */
namespace Tavrin.Content;

/// <summary>The upgrades on sale at the circuit's fuel stop. Each line shows its next step, which is paid from the wallet.</summary>
static class PitShop
{
    const float EngineKph = 8, DifferentialKph = 5, ThriftSeconds = 0.5f, NitroSaving = 0.42f;
    const float LineHeight = 46, ButtonWidth = 112, ButtonHeight = 38;

    public static void AddPitShop(this SceneObject panel, KitCar car)
    {
        var (input, engine) = (car.Input, car.Controller);
        panel.AddDivider();
        var lines = panel.AddColumn("Shop", spacing: 2);
        // Engine and differential belong to the input component, tank and nitro to the controller.
        // The array is assigned before any click can call the withdrawing method.
        input.BuyedItemwillDestroy = lines.AddLine("Engine", Texts.PitEngine, Texts.PitFaster(EngineKph), Icons.Engine)
            .AddSteps(Prices.PitEngine, () => input.UpgradeEngine(EngineKph), input.DestroyButton);
        input.BuyedDifrwillDestroy = lines.AddLine("Differential", Texts.PitDifferential, Texts.PitFaster(DifferentialKph), Icons.Gearbox)
            .AddSteps(Prices.PitDifferential, () => input.UpgradeEngine(DifferentialKph), input.DestroyButtonDifran);
        engine.BuyedfuelrwillDestroy = lines.AddLine("Tank", Texts.PitTank, Texts.PitThrift, Icons.Fuel)
            .AddSteps(Prices.PitTank, () => engine.UpgardeFuelCapacity(ThriftSeconds), engine.DestroyButtonFuel);
        engine.BuyedNitrorwillDestroy = lines.AddLine("Nitro", Texts.PitNitro, Texts.PitLongerBurn, Icons.Nitro)
            .AddSteps(Prices.PitNitro, () => engine.UpgradeNitro(NitroSaving), engine.DestroyButtonNitro);
    }

    /// <summary>Returns the place for the line's buttons, where a tick shows once they are all gone.</summary>
    static SceneObject AddLine(this SceneObject lines, string name, string title, string effect, Icon icon)
    {
        var line = lines.AddRow($"{name} Line", spacing: 10).Sized(height: LineHeight);
        line.AddIcon(icon, colour: Theme.Turquoise);
        var words = line.AddColumn("Words", Align.Centre, spacing: -4).Grow();
        words.AddLabel("Title", title, 17, align: Align.Start, bold: true);
        words.AddLabel("Effect", effect, 13, Theme.MutedText, Align.Start);
        var place = line.AddBox(name, ButtonWidth, ButtonHeight);
        // The tick is itself a child of the box, so a count of 1 means that no button is left.
        place.Add(new ShownWhile(place.AddIcon(Icons.Check, colour: Theme.Success).Owner, () => place.Children.Count == 1));
        return place;
    }

    static SceneObject?[] AddSteps(this SceneObject place, int[] prices, Action upgrade, Action<int> withdraw)
    {
        var steps = new SceneObject?[prices.Length];
        foreach (var (step, price) in prices.Index())
        {
            var button = place.AddButton($"Buy {place.Name} {step + 1}", $"{price}", Icons.Coin).Fill().Hidden();
            var charge = button.Owner.Add(new LittleSaveManagerDecut { amount = price });
            button.Sound = Sounds.Purchase;
            // The arguments run in order: payment, upgrade, withdrawal, hiding.
            button.OnClick(charge.ApplyModify, upgrade, () => withdraw(step), button.Owner.Deactivate);
            steps[step] = button.Owner;
            // This sits on the box, not the button, because the button starts hidden and has to be
            // revealed from outside.
            place.Add(new EachFrame(() =>
            {
                // Without a SaveManager the comparison with null is false, so nothing can be
                // bought.
                button.Interactable = SaveManager.instance?.money >= price;
                // Step 0 shows at once, step 1 when the button of step 0 no longer exists. As this
                // runs each frame, a bought button stays away only if withdrawing it destroys it.
                if (step == 0 || !steps[step - 1].Exists()) button.Owner.OrNull()?.Activate();
            }));
        }

        return steps;
    }
}
