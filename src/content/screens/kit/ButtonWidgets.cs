namespace Tavrin.Content;

/// <summary>Buttons. Each has an icon and shows its key, and is <see cref="ButtonKind.Secondary"/> unless told otherwise.</summary>
public static class ButtonWidgets
{
    const float KeyCapHeight = 20, KeyCapText = 12;

    /// <summary>An icon and a text side by side.</summary>
    public static Button AddButton(
        this SceneObject parent, string name, string text, Icon icon, ButtonKind? kind = null, Key key = Key.None)
    {
        var box = parent.AddBox(name, height: Theme.ButtonHeight)
            .With(new RowLayout { Spacing = 10, Padding = new(16, 0), Justify = Align.Centre });
        var button = box.MakeButton(Theme.Radius, key);
        box.AddIcon(icon);
        box.AddLabel("Caption", text, bold: true);
        if (key != Key.None) box.AddKeyCap(key);
        return button.Styled(kind ?? ButtonKind.Secondary);
    }

    /// <summary>
    /// A round button with only an icon. For one that is held, add <see cref="PointerSignals"/> or the like to its object.
    /// </summary>
    public static Button AddIconButton(
        this SceneObject parent, string name, Icon icon, ButtonKind? kind = null, Key key = Key.None, float size = Theme.ButtonHeight)
    {
        var box = parent.AddBox(name, size, size);
        var button = box.MakeButton(Image.Round, key);
        box.AddIcon(icon, MathF.Round(size * 0.52f));
        if (key != Key.None) box.AddKeyCap(key).At(Anchor.Bottom, y: -KeyCapHeight * 0.55f);
        return button.Styled(kind ?? ButtonKind.Secondary);
    }

    /// <summary>A card that is a button: a large icon over a text. What is added to its object, a price say, goes below.</summary>
    public static Button AddTile(
        this SceneObject parent, string name, string text, Icon icon, ButtonKind? kind = null, Key key = Key.None, float iconSize = 44)
    {
        var box = parent.AddBox(name).With(new ColumnLayout { Spacing = 4, Padding = new(10), Justify = Align.Centre });
        var button = box.MakeButton(Theme.Radius, key);
        box.AddIcon(icon, iconSize);
        box.AddLabel("Caption", text, 17, bold: true);
        if (key != Key.None) box.AddKeyCap(key).At(Anchor.TopRight, 6, 6);
        return button.Styled(kind ?? ButtonKind.Secondary);
    }

    /// <summary>A round sample of a colour to choose.</summary>
    public static Button AddSwatch(this SceneObject parent, string name, Colour colour, float size = 44)
    {
        var mark = (colour.R + 2 * colour.G > 1.5f ? Theme.Ink : Theme.Text).WithAlpha(0.45f);
        var kind = new ButtonKind(colour, colour.Shaded(0.8f), ButtonKind.Glass.Edge, mark, mark);
        return parent.AddIconButton(name, Icons.Paint, kind, size: size);
    }

    /// <summary>Wires what a click does, in order.</summary>
    public static Button OnClick(this Button button, params Action[] listeners)
    {
        button.Clicked.Wire(listeners);
        return button;
    }

    /// <summary>For a button that does something for as long as it is held.</summary>
    public static void OnHold(this Button button, Action press, Action release)
    {
        var signals = button.Owner.Add(new PointerSignals());
        signals.Down.Wire(press);
        signals.Up.Wire(release);
    }

    /// <summary>Recolours a button; also in play, to mark the chosen one of several.</summary>
    public static Button Styled(this Button button, ButtonKind kind)
    {
        var face = button.Get<Image>()!;
        (face.Colour, face.BottomColour, face.BorderColour) = (kind.Top, kind.Bottom, kind.Edge);
        button.Picture().Colour = kind.Icon;
        button.Owner.Child("Caption")?.Get<Label>()!.Colour = kind.Text;
        return button;
    }

    public static Label Caption(this Button button) => button.Owner.Child("Caption")!.Require<Label>();

    public static Image Picture(this Button button) => button.Owner.Child("Icon")!.Require<Image>();

    /// <summary>A key's name on a small cap. It only shows the key; use it for one that a component reads by itself.</summary>
    public static SceneObject AddKeyCap(this SceneObject parent, Key key)
    {
        const float sidePadding = 6;
        var cap = parent.AddBox("Key", height: KeyCapHeight).With(new RowLayout { Padding = new(sidePadding, 0), Justify = Align.Centre });
        cap.Add(new Image { Colour = Theme.Ink.WithAlpha(0.8f), CornerRadius = 5, BorderWidth = 1, BorderColour = ButtonKind.Glass.Edge });
        var name = cap.AddLabel("Name", NameOf(key), KeyCapText, bold: true);

        // The name is short and already small: in a crowded row the cap keeps its width, and the caption beside it gives way.
        return cap.Sized(width: MathF.Ceiling(name.TextWidth) + 2 * sidePadding);
    }

    static Button MakeButton(this SceneObject box, float radius, Key key)
    {
        box.Add(Containers.Outlined(Theme.Card, radius));
        return box.Add(new Button { Sound = Sounds.Click, Key = key, OtherKey = TwinOf(key) });
    }

    static Key TwinOf(Key key) => key switch
    {
        Key.Enter => Key.KeypadEnter,
        Key.LeftShift => Key.RightShift,
        Key.LeftControl => Key.RightControl,
        _ => Key.None,
    };

    static string NameOf(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftControl or Key.RightControl => "Ctrl",
        >= Key.Digit1 and <= Key.Digit0 => key.ToString()[^1..],
        Key.Left => "←",
        Key.Right => "→",
        Key.Up => "↑",
        Key.Down => "↓",
        Key.Minus => "-",
        Key.Equal => "+",
        Key.MouseLeft => Texts.LeftClickKey,
        Key.MouseRight => Texts.RightClickKey,
        _ => key.ToString(),
    };
}
