/*
 * Keeps a line of text and a caret, and edits them while this field is the one in Interface.Focus.
 * Typed characters, editing keys and assignments to Text all end in Replace, which stores text and
 * caret together, redraws through Show and raises Changed if the text differs. StartEditing and
 * StopEditing move the focus, and Show must run after each move because the caret and placeholder
 * depend on it.
 */
namespace Tavrin.Platform;

/// <summary>One line of text that the player types. While it has the keyboard, the game sees no keys.</summary>
public sealed class InputField : Control
{
    /// <summary>Shows the text and the caret.</summary>
    public Label? Label;

    /// <summary>Shown while the field is empty and idle.</summary>
    public Label? Placeholder;

    /// <summary>The most characters the player can type.</summary>
    public int MaxLength = 64;

    string text = "", textBeforeEditing = "";
    /// <summary>
    /// An index in UTF-16 units, from 0 to the text's length.
    /// </summary>
    int caret;

    /// <summary>Raised on any real change, also one made by code.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by Enter.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>Raised by Esc, which first puts the old text back.</summary>
    public Signal Cancelled { get; } = new();

    public bool IsEditing => Interface.Focus == this;

    public string Text
    {
        get => text;
        set => Replace(value, value.Length);
    }

    public void StartEditing()
    {
        if (IsEditing || !IsUsable) return;
        // Must come before the focus is taken, since the other field's StopEditing clears both
        // Focus and WantsText.
        Interface.Focus?.StopEditing();
        (Interface.Focus, Input.WantsText) = (this, true);
        (textBeforeEditing, caret) = (text, text.Length);
        Show();
    }

    public void StopEditing()
    {
        // Without this, an idle field being disabled would take the keyboard from the one in use.
        if (!IsEditing) return;
        (Interface.Focus, Input.WantsText) = (null, false);
        Show();
    }

    internal void Type(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            // Skips rather than stops: with one unit left, an emoji of two is dropped but a letter
            // after it still fits.
            if (System.Text.Rune.IsControl(rune) || text.Length + rune.Utf16SequenceLength > MaxLength) continue;
            Replace(text.Insert(caret, rune.ToString()), caret + rune.Utf16SequenceLength);
        }
    }

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace: Replace(text[..Previous] + text[caret..], Previous); break;
            case Key.Delete: Replace(text[..caret] + text[Next..], caret); break;
            // Left in left-to-right text compares true with false and gives Previous; in
            // right-to-left text it gives Next.
            case Key.Left or Key.Right: Replace(text, key == Key.Left == (Label?.IsRightToLeft ?? false) ? Next : Previous); break;
            case Key.Home: Replace(text, 0); break;
            case Key.End: Replace(text, text.Length); break;
            case Key.Enter or Key.KeypadEnter: Submit(); break;
            case Key.Escape: Cancel(); break;
        }
    }

    protected override void OnCreate() => Show();

    protected override void OnFrame()
    {
        if (IsEditing && !IsUsable) StopEditing();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopEditing();
    }

    protected override void OnPointerClick(PointerEvent pointer) => StartEditing();

    /// <summary>
    /// Steps over a surrogate pair whole: after "a" and an emoji the caret goes from 3 to 1.
    /// </summary>
    int Previous => Math.Max(caret - (caret > 1 && char.IsLowSurrogate(text[caret - 1]) ? 2 : 1), 0);

    int Next => Math.Min(caret + (caret < text.Length && char.IsHighSurrogate(text[caret]) ? 2 : 1), text.Length);

    void Submit()
    {
        // Focus is released first, so a Submitted handler can call StartEditing again and keep it.
        StopEditing();
        Submitted.Raise(text);
    }

    void Cancel()
    {
        Text = textBeforeEditing;
        StopEditing();
        Cancelled.Raise();
    }

    void Replace(string newText, int newCaret)
    {
        bool changed = newText != text;
        (text, caret) = (newText, newCaret);
        Show();
        if (changed) Changed.Raise(text);
    }

    void Show()
    {
        if (Label is not null) (Label.Text, Label.Caret) = (text, IsEditing ? caret : null);
        Placeholder?.Enabled = text.Length == 0 && !IsEditing;
    }
}
