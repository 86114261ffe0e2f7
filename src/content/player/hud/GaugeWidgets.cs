namespace Tavrin.Content;

/// <summary>The gauges of the HUD. They lie on several screens, so each is pinned to its own line.</summary>
public static class GaugeWidgets
{
    const float Top = 96, Width = 196, Height = 26, Pitch = 30, BarHeight = 9, IconSize = 17;

    /// <summary>A pill with an icon and a bar. What is added to its object follows the bar.</summary>
    public static Gauge AddGauge(this SceneObject screen, string name, Icon icon, Colour colour, GaugeRow row)
    {
        var pill = screen.AddBox(name).At(Anchor.TopLeft, Theme.Margin, Top + Pitch * (int)row, Width, Height)
            .With(new Image { Colour = Theme.Glass, CornerRadius = Image.Round })
            .With(new RowLayout { Spacing = 8, Padding = new(10, 0) });
        pill.AddIcon(icon, IconSize, colour);
        return pill.Add(new Gauge(pill.AddProgressBar("Bar", colour, height: BarHeight).Grow()));
    }

    /// <summary>An unseen slider for the car's fuel or health, which undoes <see cref="Gauges.Scale"/> so that full looks full.</summary>
    public static Slider AddGaugeFeed(this SceneObject owner, Action<float> show)
    {
        var slider = owner.Add(new Slider { Interactable = false, Value = 1 });
        slider.Changed.Wire(_ => show(Maths.Clamp01(slider.Fraction * Gauges.Scale)));
        return slider;
    }
}
