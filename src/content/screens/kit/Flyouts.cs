namespace Tavrin.Content;

/// <summary>Builds <see cref="Flyout"/>s.</summary>
public static class Flyouts
{
    const float Padding = 14, CloseSize = 32;

    /// <summary>Clear of the line of buttons, since one that is covered does not answer its key.</summary>
    const float Right = Theme.Margin + Flyout.ButtonSize + Minimap.Size + 2 * Theme.Gap;

    /// <summary>Below a mission's goal line and readouts.</summary>
    const float Top = 116;

    /// <summary>A closed flyout with room for content of this width; add the content to its object.</summary>
    public static Flyout AddFlyout(this SceneObject screen, string name, string title, float width)
    {
        var panel = screen.AddScreen($"{name} Screen").AddPanel(name, Padding)
            .At(Anchor.TopRight, Right, Top, width + 2 * Padding);
        var flyout = panel.Hidden().With(new FreesMouse()).With(new PopIn()).Add(new Flyout());
        var top = panel.AddRow("Top");
        top.AddLabel("Title", title, colour: Theme.Saffron, align: Align.Start, bold: true).Grow();
        top.AddIconButton($"Close {name}", Icons.Close, size: CloseSize).OnClick(flyout.Close);
        return flyout;
    }
}
