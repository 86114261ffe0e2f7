/*
 * Puts the stored line into the label at start, and stores the field's text on SaveText.
 */
namespace Tavrin.Game.Core;

/// <summary>The line that players write about themselves.</summary>
public sealed class ProfileText : Component
{
    const string Key = "SavedText";

    public InputField? inputField;
    public Label? displayText;
    public Button? Savebutton;

    bool isBound;

    public void SaveText()
    {
        if (!inputField.Exists()) return;
        Preferences.SetString(Key, inputField.Text);
        if (isBound) return;
        // Set once, so that repeated saves do not stack handlers; binding after the check above
        // lets ShowTypedText use inputField without one.
        isBound = true;
        Savebutton?.Clicked.Add(ShowTypedText);
    }

    protected override void OnStart() => displayText?.Text = Preferences.GetString(Key);

    void ShowTypedText() => displayText?.Text = inputField!.Text;
}
