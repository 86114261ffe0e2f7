/*
 * Puts four icon buttons on a screen and hands them in pairs to AxisButtons, left and right in one
 * bottom corner, up and down in the other. AddArrow gives each button two keys, a letter and an
 * arrow.
 */
namespace Tavrin.Content;

/// <summary>Four held buttons that feed the two movement axes, for machines that are worked from outside.</summary>
public static class DirectionPad
{
    /// <summary>
    /// Far is 36 + 72 + 26 = 134, so a gap of 26 parts the two buttons of a pair.
    /// </summary>
    const float Size = 72, Near = 36, Far = Near + Size + 26;

    public static void AddDirectionPad(this SceneObject screen, Icon left, Icon right)
    {
        screen.Add(new AxisButtons(
            Axes.Horizontal,
            screen.AddArrow("Pad Right", right, Key.D, Key.Right).At(Anchor.BottomLeft, Far, Near),
            screen.AddArrow("Pad Left", left, Key.A, Key.Left).At(Anchor.BottomLeft, Near, Near)));
        screen.Add(new AxisButtons(
            Axes.Vertical,
            screen.AddArrow("Pad Up", Icons.ArrowUp, Key.W, Key.Up).At(Anchor.BottomRight, Near, Far),
            screen.AddArrow("Pad Down", Icons.ArrowDown, Key.S, Key.Down).At(Anchor.BottomRight, Near, Near)));
    }

    static Button AddArrow(this SceneObject screen, string name, Icon icon, Key key, Key otherKey)
    {
        var button = screen.AddIconButton(name, icon, ButtonKind.Glass, key, Size);
        button.OtherKey = otherKey;
        return button;
    }
}
