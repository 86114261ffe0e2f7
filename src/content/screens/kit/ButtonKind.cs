namespace Tavrin.Content;

/// <summary>The colours of a button, by what it is for.</summary>
public sealed record ButtonKind(Colour Top, Colour Bottom, Colour Edge, Colour Text, Colour Icon)
{
    /// <summary>The one thing the player most likely came to do.</summary>
    public static ButtonKind Primary { get; } = Bright(Colour.Hex(0x45E6D4), Colour.Hex(0x17AFA8), Theme.Ink);

    /// <summary>Spends or gives money.</summary>
    public static ButtonKind Buy { get; } = Bright(Colour.Hex(0xFFD25E), Colour.Hex(0xF29D1F), Theme.Ink);

    public static ButtonKind Danger { get; } = Bright(Colour.Hex(0xF2665A), Colour.Hex(0xC4352F), Theme.Text);

    public static ButtonKind Secondary { get; } =
        new(Colour.Hex(0x2E4C5E, 0.95f), Colour.Hex(0x1F3645, 0.95f), Theme.Outline, Theme.Text, Theme.Turquoise);

    /// <summary>See-through, for the controls over the world.</summary>
    public static ButtonKind Glass { get; } = new(Theme.Glass, Theme.Glass, Colour.White.WithAlpha(0.3f), Theme.Text, Theme.Text);

    static ButtonKind Bright(Colour top, Colour bottom, Colour content) => new(top, bottom, Colour.White.WithAlpha(0.3f), content, content);
}
