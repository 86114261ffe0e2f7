namespace Tavrin.Content;

/// <summary>The counters, clocks and hints of a <see cref="MissionHud"/>.</summary>
public static class MissionWidgets
{
    /// <summary>With this few seconds left a clock turns red.</summary>
    const float HurrySeconds = 15;

    /// <summary>Wide enough for any digits, so that a chip does not twitch as they change.</summary>
    const float DigitsWidth = 64;

    /// <summary>A chip whose label is written anew in each frame.</summary>
    public static Chip AddReadout(this SceneObject row, string name, Icon icon, Action<Label>? write = null)
    {
        var chip = row.AddChip(name, "", icon);
        chip.Label.Sized(width: DigitsWidth);
        if (write is not null) chip.Owner.Add(new EachFrame(() => write(chip.Label)));
        return chip;
    }

    public static Chip AddCounter(this SceneObject row, Icon icon, Func<int> count, int total) =>
        row.AddReadout("Counter", icon, label => label.Show($"{Math.Min(count(), total)}/{total}"));

    /// <summary>It runs while it is shown.</summary>
    public static CountdownTimer AddClock(this SceneObject row, float seconds, Action onTimeUp)
    {
        var timer = new CountdownTimer { totalTime = seconds };
        timer.onTimerEnd.Wire(onTimeUp);
        return row.AddReadout("Clock", Icons.Clock, label =>
        {
            label.ShowTime(MathF.Ceiling(timer.currentTime));
            label.Colour = timer.currentTime < HurrySeconds ? Theme.Danger : Theme.Text;
        }).Owner.Add(timer);
    }

    public static void ShowTime(this Label label, float seconds) => label.Show($"{(int)seconds / 60}:{(int)seconds % 60:00}");

    /// <summary>A few words beside the keys that they are about.</summary>
    public static SceneObject AddHint(this SceneObject column, string text, params Key[] keys)
    {
        var line = column.AddRow("Hint", Align.End).With(PopIn.Prompt());
        var chip = line.AddChip("Words", text, Icons.Info, Theme.Saffron).Owner;

        // Rows run from the right, and keys are read from the left.
        foreach (var key in keys.Reverse()) chip.AddKeyCap(key);
        return line;
    }
}
