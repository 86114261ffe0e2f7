/*
 * Sends typed text and key presses to the focused field, and otherwise turns a key into a pointer
 * press and click on a button. Press finds the button and notes it in held; Release reads it back
 * from there, so letting go concerns the button that was pressed even if a search would now find
 * another. In Route the case for a focused field must stay ahead of the general one, or typing
 * would also press buttons.
 */
namespace Tavrin.Platform;

/// <summary>Gives each key to the field being typed in or else to the frontmost reachable button that has it.</summary>
sealed class KeyRouter
{
    /// <summary>The keys that are down, each with the button it holds, if any. A key's auto-repeat presses nothing again.</summary>
    readonly List<(Key Key, Button? Button)> held = [];

    static PointerEvent PointerOn(Button button) => new(PointerEvent.KeyId, Interface.ScreenRect(button.Owner).Centre, default);

    public void Route(InputEvent happening)
    {
        switch (happening)
        {
            case InputEvent.TextTyped(var text):
                Interface.Focus?.Type(text);
                break;
            case InputEvent.KeyChanged(< Key.MouseLeft and var key, true) when Interface.Focus is { } field:
                // Held without a button, so that if the field loses focus while the key is down,
                // its auto-repeat does not press a button. The field itself gets each repeat,
                // since Press below runs regardless.
                if (IndexOf(key) < 0) held.Add((key, null));
                Input.Swallow(key);
                field.Press(key);
                break;
            case InputEvent.KeyChanged(var key, true) when IndexOf(key) < 0:
                Press(key);
                break;
            case InputEvent.KeyChanged(var key, false) when IndexOf(key) is >= 0 and var index:
                Release(index);
                break;
            case InputEvent.FocusLost:
                while (held.Count > 0) Release(held.Count - 1);
                break;
        }
    }

    static Button? FindButton(Key key)
    {
        // The free mouse points and clicks; only the captured one has buttons to spare.
        if (key == Key.None || (key >= Key.MouseLeft && !Input.MouseCaptured)) return null;
        for (int i = Interface.Canvases.Count - 1; i >= 0; i--)
            if (FindButton(key, Interface.Canvases[i].Owner) is { } button) return button;
        return null;
    }

    static Button? FindButton(Key key, SceneObject parent)
    {
        // Later children are tried first, and a whole branch before the parent itself, so the
        // deepest match in the last branch wins.
        for (int i = parent.Children.Count - 1; i >= 0; i--)
            if (UserInterface.IsMember(parent.Children[i]) && FindButton(key, parent.Children[i]) is { } below) return below;
        if (parent.Get<Button>() is not { } button) return null;
        return (button.Key == key || button.OtherKey == key) && Interface.CanReach(parent) ? button : null;
    }

    int IndexOf(Key key)
    {
        for (int i = 0; i < held.Count; i++)
            if (held[i].Key == key) return i;
        return -1;
    }

    void Press(Key key)
    {
        var button = FindButton(key);
        // Noted even when no button was found; otherwise a repeat could press one that appears
        // while the key is down.
        held.Add((key, button));
        if (button is null) return;
        var pointer = PointerOn(button);
        button.Owner.Send(Callback.PointerDown, pointer: pointer);
        button.Owner.Send(Callback.PointerClick, pointer: pointer);
    }

    void Release(int index)
    {
        var button = held[index].Button;
        held.RemoveAt(index);
        if (!button.Exists()) return;
        foreach (var other in held)
            if (other.Button == button) return;
        PointerRouter.SendRelease(button.Owner, Callback.PointerUp, PointerOn(button));
    }
}
