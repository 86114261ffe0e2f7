namespace Tavrin.Content;

/// <summary>Texts and pictures. A label is as large as its text; give one whose text changes a size, or put it in a column.</summary>
public static class Labels
{
    public static Label AddTitle(this SceneObject parent, string text, Align align = Align.Centre) =>
        parent.AddLabel("Title", text, Theme.TitleSize, Theme.Saffron, align, bold: true);

    public static Label AddHeading(this SceneObject parent, string text, Align align = Align.Start) =>
        parent.AddLabel("Heading", text, Theme.HeadingSize, Theme.Text, align, bold: true);

    /// <summary>Running text, which wraps.</summary>
    public static Label AddText(this SceneObject parent, string text, Align align = Align.Start) =>
        parent.AddLabel("Text", text, Theme.BodySize, Theme.Text, align).Wrapping();

    /// <summary>Small grey text, which wraps.</summary>
    public static Label AddNote(this SceneObject parent, string text, Align align = Align.Start) =>
        parent.AddLabel("Note", text, Theme.SmallSize, Theme.MutedText, align).Wrapping();

    /// <summary>Bold with a shadow, to be read straight over the world.</summary>
    public static Label AddHudText(this SceneObject parent, string name, string text, float size = Theme.HeadingSize, Colour? colour = null)
    {
        var label = parent.AddLabel(name, text, size, colour, bold: true);
        label.Shadow = true;
        return label;
    }

    /// <summary>One line, in any size and colour.</summary>
    public static Label AddLabel(
        this SceneObject parent, string name, string text, float size = Theme.BodySize, Colour? colour = null, Align align = Align.Centre,
        bool bold = false) =>
        parent.AddBox(name).Add(new Label { Text = text, Size = size, Colour = colour ?? Theme.Text, Align = align, Bold = bold });

    public static Label Wrapping(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    public static Image AddIcon(this SceneObject parent, Icon icon, float size = Theme.IconSize, Colour? colour = null) =>
        parent.AddBox("Icon", size, size).Add(new Image { Icon = icon, Colour = colour ?? Theme.Text });

    /// <summary>A texture or a camera's picture in a thin frame. With <see cref="Image.Round"/> corners it is a minimap.</summary>
    public static Image AddPicture(
        this SceneObject parent, string name, Texture? texture, float width, float height, float radius = Theme.Radius)
    {
        var picture = parent.AddBox(name, width, height).Add(Containers.Outlined(Colour.White, radius));
        picture.Texture = texture;
        return picture;
    }

    /// <summary>A dark pill with an icon and a short text: a counter, a timer, the wallet.</summary>
    public static Chip AddChip(this SceneObject parent, string name, string text, Icon icon, Colour? iconColour = null)
    {
        var pill = parent.AddBox(name, height: Theme.ChipHeight).With(Containers.Outlined(Theme.Glass, Image.Round));
        return pill.MakeChip(icon, iconColour ?? Theme.Turquoise, text, Theme.Text, sidePadding: 14);
    }

    /// <summary>A word or two in a slim dark pill, which is the returned label's parent.</summary>
    public static Label AddTag(this SceneObject parent, string name, string text)
    {
        var pill = parent.AddBox(name, height: 22).With(Containers.Outlined(Theme.Glass, Image.Round))
            .With(new RowLayout { Padding = new(8, 0), Justify = Align.Centre });
        return pill.AddLabel("Text", text, 14, bold: true);
    }

    /// <summary>
    /// An amount beside a coin, or beside <see cref="Icons.Gem"/>. In plain digits, as the wallet and the shops' buy buttons show
    /// amounts, so that a price reads the same wherever it is.
    /// </summary>
    public static Chip AddPrice(this SceneObject parent, int amount, Icon? currency = null) =>
        parent.AddBox("Price", height: 30).MakeChip(currency ?? Icons.Coin, Theme.Text, $"{amount}", Theme.Saffron, sidePadding: 0);

    /// <summary>A small coloured disc on its parent's top left corner: owned, locked, new.</summary>
    public static Image AddBadge(this SceneObject parent, string name, Icon icon, Colour colour)
    {
        var badge = parent.AddBox(name, 28, 28).At(Anchor.TopLeft, 6, 6);
        badge.AddIcon(icon, 17, Theme.Ink);
        return badge.Add(new Image { Colour = colour, CornerRadius = Image.Round });
    }

    static Chip MakeChip(this SceneObject box, Icon icon, Colour iconColour, string text, Colour textColour, float sidePadding)
    {
        box.Add(new RowLayout { Spacing = 8, Padding = new(sidePadding, 0), Justify = Align.Centre });
        return box.Add(new Chip(box.AddIcon(icon, 22, iconColour), box.AddLabel("Text", text, colour: textColour, bold: true)));
    }
}
