namespace Tavrin.Platform;

/// <summary>Finds what a player would see as broken in the interface, at the window's present size.</summary>
public static class InterfaceAudit
{
    const float Tolerance = 1.5f;

    /// <summary>The height of an em, in window pixels, below which a text cannot be read.</summary>
    const float SmallestReadable = 8;

    /// <summary>The faults of everything that is switched on in the running scene, a line each.</summary>
    public static List<string> Faults() => [.. Interface.Canvases.SelectMany(canvas => Members(canvas.Owner)).SelectMany(FaultsOf)];

    /// <summary>The faults on and below one object, including closed panels, each laid out as if it were open.</summary>
    public static List<string> FaultsUnder(SceneObject root) =>
        [.. root.Subtree().Where(member => member.GetInParents<Canvas>() is not null).SelectMany(AsIfShown)];

    static IEnumerable<SceneObject> Members(SceneObject parent) =>
        parent.Children.Where(UserInterface.IsMember).SelectMany(Members).Prepend(parent);

    static List<string> AsIfShown(SceneObject target)
    {
        var hidden = new List<Element>();
        for (var above = target; above is not null; above = above.Parent)
            if (!above.ActiveSelf && above.Get<Element>() is { } element) hidden.Add(element);

        foreach (var element in hidden) element.KeepsPlaceWhileHidden = true;
        List<string> faults = [.. FaultsOf(target)];
        foreach (var element in hidden) element.KeepsPlaceWhileHidden = false;
        return faults;
    }

    static IEnumerable<string> FaultsOf(SceneObject target)
    {
        if (target.Get<Label>() is { } label)
        {
            if (label.LacksGlyph) yield return $"{target.Path}: no font has every character of \"{label.Text}\"";
            if (label.Overflows && !IsTypedInto(label))
                yield return $"{target.Path}: \"{label.Text}\" overflows {Placement.Of(target).Size}";
            else if (label.Text.Length > 0 && label.FittedSize * Canvas.Scale < SmallestReadable)
                yield return $"{target.Path}: \"{label.Text}\" is too small to read, {label.FittedSize * Canvas.Scale:0.0} pixels";
        }

        if (target.Get<Button>() is { } button)
        {
            if (!DoesSomething(button)) yield return $"{target.Path}: the button does nothing";
            if (!HasPicture(target)) yield return $"{target.Path}: the button has no icon";
        }

        if (MustBeSeen(target) && !new Rect(default, Display.Size).Grown(Tolerance).Contains(Interface.ScreenRect(target)))
            yield return $"{target.Path}: off screen";
    }

    static bool IsTypedInto(Label label) => label.Owner.GetInParents<InputField>()?.Label == label;

    // A held button has no click listener: another component beside it watches the pointer.
    static bool DoesSomething(Button button) => button.Clicked.ListenerCount > 0 || button.Owner.Components.Any(other => other switch
    {
        PointerSignals signals => signals.Down.ListenerCount + signals.Up.ListenerCount > 0,
        _ => other != button && (other.Overrides & PointerRouter.Presses) != 0,
    });

    static bool HasPicture(SceneObject button) =>
        button.GetAllInChildren<Image>(includeInactive: true).Exists(image => image.Icon is not null || image.Texture is not null);

    static bool MustBeSeen(SceneObject target) =>
        (target.Get<Label>() is { Text.Length: > 0 } || target.Get<Control>() is not null)
        && target.GetInParents<FollowsWorldPoint>() is null;
}
