namespace Tavrin.Content;

/// <summary>
/// The look that every screen shares: dark translucent panels, turquoise and saffron, round corners. Sizes are canvas units.
/// </summary>
public static class Theme
{
    public static readonly Colour Turquoise = Colour.Hex(0x2FD6C6);
    public static readonly Colour Saffron = Colour.Hex(0xFFBE3D);
    public static readonly Colour Danger = Colour.Hex(0xF2594F);
    public static readonly Colour Success = Colour.Hex(0x62D979);

    public static readonly Colour Text = Colour.Hex(0xF4F8FA);
    public static readonly Colour MutedText = Colour.Hex(0xA3B8C4);

    /// <summary>The darkest colour: text on turquoise or saffron, and the ground of a full screen.</summary>
    public static readonly Colour Ink = Colour.Hex(0x0B1822);

    public static readonly Colour Panel = Colour.Hex(0x152836, 0.92f);
    public static readonly Colour PanelBottom = Colour.Hex(0x0C1822, 0.94f);

    /// <summary>Lighter than a panel, for what lies over the world during play.</summary>
    public static readonly Colour Glass = Ink.WithAlpha(0.72f);

    /// <summary>Raised from a panel.</summary>
    public static readonly Colour Card = Colour.Hex(0x24404F, 0.8f);

    /// <summary>Sunk into a panel: fields.</summary>
    public static readonly Colour Well = Colour.Hex(0x050C12, 0.7f);

    /// <summary>The empty part of a slider, switch or gauge. It shows on the darkest panel.</summary>
    public static readonly Colour Track = Colour.Hex(0x8FB4C8, 0.26f);

    public static readonly Colour Outline = Colour.White.WithAlpha(0.13f);

    /// <summary>Dims what is behind a dialog.</summary>
    public static readonly Colour Scrim = Colour.Hex(0x03080C, 0.6f);

    /// <summary>A control that cannot be used: itself, darker and duller, still readable.</summary>
    public static readonly Dimming Disabled = new(Alpha: 0.8f, Saturation: 0.5f, Light: -0.42f);

    public const float TitleSize = 34, HeadingSize = 25, BodySize = 19, SmallSize = 15;
    public const float PanelRadius = 20, Radius = 12;
    public const float ButtonHeight = 52, ChipHeight = 38, IconSize = 26;

    /// <summary>Between neighbours; inside a panel's edge; and between the window's edge and anything else.</summary>
    public const float Gap = 12, Padding = 22, Margin = 24;

    /// <summary>A button that offers something in play lies this far up in the middle, under the character's feet.</summary>
    public const float PromptBottom = 26;
}
