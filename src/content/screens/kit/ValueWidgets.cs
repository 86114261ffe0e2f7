namespace Tavrin.Content;

/// <summary>Widgets that show or set a value. In a column they span it; anywhere else give them a width, or let them grow.</summary>
public static class ValueWidgets
{
    const float KnobSize = 26, TrackHeight = 10, RowHeight = 44, CaptionWidth = 190, ReadoutWidth = 64;

    public static Slider AddSlider(
        this SceneObject parent, string name, float min = 0, float max = 1, float value = 0, Colour? colour = null)
    {
        var box = parent.AddBox(name, height: KnobSize + 10);
        var track = box.AddBox("Track").Place(Element.Band(Anchor.Centre, TrackHeight, sideMargin: KnobSize / 2));
        track.Add(Containers.Outlined(Theme.Track, Image.Round));
        var fill = track.AddBox("Fill").Fill().With(Bar(colour));
        var knob = box.AddBox("Knob", KnobSize, KnobSize);
        knob.Add(new Image { CornerRadius = Image.Round, BorderWidth = 4, BorderColour = colour ?? Theme.Turquoise, ShadowWidth = 5 });
        return box.Add(new Slider { Min = min, Max = max, Value = value, Fill = fill.EnsureElement(), Knob = knob.EnsureElement() });
    }

    /// <summary>A line of a settings panel: icon, caption, slider, and a label for a component to write the value in.</summary>
    public static (Slider Slider, Label Readout) AddSliderRow(
        this SceneObject parent, string name, string caption, Icon icon, float min = 0, float max = 1, float value = 0)
    {
        var row = parent.AddSettingRow($"{name} Row", caption, icon);
        var slider = row.AddSlider(name, min, max, value).Grow();
        return (slider, row.AddLabel("Readout", "", colour: Theme.Saffron, bold: true).Sized(ReadoutWidth));
    }

    /// <summary>A line of a settings panel with only its icon and caption; add the buttons or the switch to it.</summary>
    public static SceneObject AddSettingRow(this SceneObject parent, string name, string caption, Icon icon)
    {
        var row = parent.AddRow(name).Sized(height: RowHeight);
        row.AddIcon(icon, colour: Theme.Turquoise);
        row.AddLabel("Caption", caption, align: Align.Start).Sized(CaptionWidth);
        return row;
    }

    public static Switch AddSwitch(this SceneObject parent, string name, bool isOn = false)
    {
        var box = parent.AddBox(name, 62, KnobSize + 8);
        var track = box.Add(Containers.Outlined(Theme.Track, Image.Round));
        var knob = box.AddBox("Knob", KnobSize, KnobSize).With(new Image { CornerRadius = Image.Round });
        var toggle = box.Add(new Switch(track, knob.EnsureElement(), knob.AddIcon(Icons.Close, 15, Theme.Ink)) { IsOn = isOn });
        box.Add(new Button { Sound = Sounds.Click }).OnClick(toggle.Toggle);
        return toggle;
    }

    /// <summary>A gauge that fills from the right. Set the returned image's <see cref="Image.FillAmount"/>.</summary>
    public static Image AddProgressBar(this SceneObject parent, string name, Colour? colour = null, float amount = 1, float height = 14)
    {
        var fill = parent.AddBox(name, height: height).With(Containers.Outlined(Theme.Track, Image.Round)).Add(Bar(colour));
        fill.FillAmount = amount;
        return fill;
    }

    /// <summary>A gauge for a component that wants a slider. The player cannot move it.</summary>
    public static Slider AddMeter(this SceneObject parent, string name, Colour? colour = null, float max = 1, float height = 14)
    {
        var track = parent.AddBox(name, height: height).With(Containers.Outlined(Theme.Track, Image.Round));
        var fill = track.AddBox("Fill").Fill().With(Bar(colour));
        return track.Add(new Slider { Max = max, Interactable = false, Fill = fill.EnsureElement() });
    }

    /// <summary>A ring that fills clockwise. Set the returned image's <see cref="Image.FillAmount"/>.</summary>
    public static Image AddProgressRing(this SceneObject parent, string name, float size, Colour? colour = null, float amount = 1)
    {
        Image Ring(Colour shade) =>
            new() { Colour = Colour.Clear, CornerRadius = Image.Round, BorderWidth = size / 9, BorderColour = shade };
        var fill = parent.AddBox(name, size, size).With(Ring(Theme.Well)).Add(Ring(colour ?? Theme.Turquoise));
        (fill.FillFrom, fill.FillAmount) = (FillFrom.Clockwise, amount);
        return fill;
    }

    public static InputField AddTextField(this SceneObject parent, string name, string placeholder, int maxLength = 20)
    {
        var box = parent.AddBox(name, height: Theme.ButtonHeight).With(Containers.Outlined(Theme.Well));
        box.AddIcon(Icons.Edit, 20, Theme.MutedText).At(Anchor.Left, x: 14);
        var line = Element.Fill(left: 44, top: 0, right: 16, bottom: 0);
        var typed = box.AddLabel("Text", "", align: Align.Start).Place(line);
        typed.SmallestFit = 0.3f;
        var hint = box.AddLabel("Placeholder", placeholder, colour: Theme.MutedText, align: Align.Start).Place(line);
        return box.Add(new InputField { Label = typed, Placeholder = hint, MaxLength = maxLength });
    }

    static Image Bar(Colour? colour) =>
        new() { Colour = colour ?? Theme.Turquoise, BottomColour = (colour ?? Theme.Turquoise).Shaded(0.8f), CornerRadius = Image.Round };
}
