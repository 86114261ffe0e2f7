namespace Tavrin.Platform;

/// <summary>Which keys feed which axes and buttons.</summary>
public static class KeyBindings
{
    /// <summary>The keys that push an axis towards -1 and towards 1.</summary>
    public static (Key[] Negative, Key[] Positive) OfAxis(string name) => AxisKeys.GetValueOrDefault(name, ([], []));

    /// <summary>The keys that press a button. The first is the one to show the player.</summary>
    public static Key[] OfButton(string name) => ButtonKeys.GetValueOrDefault(name, []);

    static readonly Dictionary<string, (Key[], Key[])> AxisKeys = new()
    {
        [Axes.Horizontal] = ([Key.A, Key.Left], [Key.D, Key.Right]),
        [Axes.Vertical] = ([Key.S, Key.Down], [Key.W, Key.Up]),
        [Axes.HandBrake] = ([], [Key.Space, Key.X]),
    };

    static readonly Dictionary<string, Key[]> ButtonKeys = new()
    {
        [Buttons.Jump] = [Key.Space],
        [Buttons.Sprint] = [Key.LeftShift, Key.RightShift],
        [Buttons.Crouch] = [Key.C],
        [Buttons.Fire] = [Key.MouseLeft],
        [Buttons.Aim] = [Key.MouseRight],
        [Buttons.Reload] = [Key.R],
        [Buttons.Throw] = [Key.G],
        [Buttons.Medicine] = [Key.Q],
        [Buttons.Nitro] = [Key.LeftShift, Key.RightShift],
        [Buttons.Lights] = [Key.L],
    };
}
