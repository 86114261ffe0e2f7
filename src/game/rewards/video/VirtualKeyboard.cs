/*
 * Keeps the typed text and hands it to a single listener. Open sets the listener, AddChar and
 * DeleteChar pass through Change, which updates the label before calling it, and Close drops it.
 */
namespace Tavrin.Game.Rewards;

/// <summary>An on-screen keyboard that reports the whole text after every key.</summary>
public sealed class VirtualKeyboard : Component
{
    public SceneObject? keyboardPanel;
    public Label? displayText;

    string currentInput = "";
    Action<string>? onValueChanged;

    /// <summary>The keyboard created last.</summary>
    public static VirtualKeyboard? instance { get => field.OrNull(); private set; }

    public void Open(Action<string> onChanged)
    {
        // Show is used here, not Change, so that a listener left from an earlier Open is not
        // called with the cleared text.
        Show("");
        onValueChanged = onChanged;
        keyboardPanel?.Activate();
    }

    public void AddChar(string c) => Change(currentInput + c);

    public void DeleteChar()
    {
        // On empty text the slice would throw, so the key does nothing and the listener is not
        // called.
        if (currentInput.Length > 0) Change(currentInput[..^1]);
    }

    public void Close()
    {
        keyboardPanel?.Deactivate();
        onValueChanged = null;
    }

    protected override void OnCreate()
    {
        instance = this;
        keyboardPanel?.Deactivate();
    }

    void Change(string text)
    {
        Show(text);
        onValueChanged?.Invoke(text);
    }

    void Show(string text)
    {
        currentInput = text;
        displayText?.Text = text;
    }
}
