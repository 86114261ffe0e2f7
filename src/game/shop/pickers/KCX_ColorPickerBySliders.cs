namespace Tavrin.Game.Shop;

/// <summary>Mixes a colour with three sliders, or nine presets. Whatever should follow the colour listens to the sliders.</summary>
public sealed class KCX_ColorPickerBySliders : Component
{
    /// <summary>What the preset buttons stand for, in the order of their fields.</summary>
    public static readonly IReadOnlyList<Colour> Presets =
    [
        new(1, 1, 1), new(1, 0.1f, 0), new(1, 0.9f, 0), new(0.58f, 0.05f, 0.58f), new(0.25f, 0.05f, 1), new(1, 0.5f, 0),
        new(0.19f, 0.66f, 0.65f), new(0.4f, 1, 0), new(0, 0.17f, 1),
    ];

    public required Slider redSlider, greenSlider, blueSlider;
    public Button? White, Red, Yellow, pink, purple, orange, LightBlue, Green, Darkblue;

    public Colour color;

    Slider[] Sliders => [redSlider, greenSlider, blueSlider];

    public void UpdateColor() => color = new Colour(redSlider.Value, greenSlider.Value, blueSlider.Value);

    public void SetColor(float r, float g, float b)
    {
        (redSlider.Value, greenSlider.Value, blueSlider.Value) = (r, g, b);

        // Once more, so that listeners hear of it also when a value stayed as it was.
        foreach (var slider in Sliders) slider.Changed.Raise(slider.Value);
        UpdateColor();
    }

    protected override void OnStart()
    {
        foreach (var slider in Sliders) slider.Changed.Add(_ => UpdateColor());
        Button?[] buttons = [White, Red, Yellow, pink, purple, orange, LightBlue, Green, Darkblue];
        foreach (var (button, preset) in buttons.Zip(Presets)) button?.Clicked.Add(() => SetColor(preset.R, preset.G, preset.B));
        UpdateColor();
    }
}
