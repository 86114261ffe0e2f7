/*
 * Moves text between an input field, the preference store and a label: OnStart refills the field
 * from the store, SaveText writes it back, and DisplayInputText alone touches the label.
 */
namespace Tavrin.Game.Core;

/// <summary>Stores what the player types into a field, and copies it to a label.</summary>
public sealed class InputManagerText : Component
{
    /// <summary>
    /// ShowPlayerName starts from this key too, so a SaveKey changed in the scene must be changed
    /// there as well.
    /// </summary>
    public const string DefaultKey = "SavedUserInput";

    public string SaveKey = DefaultKey;
    public InputField? sourceField;
    public Label? destinationText;

    public void DisplayInputText()
    {
        if (!sourceField.Exists() || !destinationText.Exists()) return;
        destinationText.Text = sourceField.Text;
        Log.Info("متن در نمایشگر نشان داده شد.");
    }

    public void SaveText()
    {
        if (!sourceField.Exists()) return;
        Preferences.SetString(SaveKey, sourceField.Text);
        Preferences.Flush();
        Log.Info($"متن با موفقیت ذخیره شد: {sourceField.Text}");
    }

    protected override void OnStart()
    {
        if (!sourceField.Exists() || !Preferences.Has(SaveKey)) return;
        sourceField.Text = Preferences.GetString(SaveKey);
        Log.Info($"متن ذخیره شده با موفقیت بارگذاری شد: {sourceField.Text}");
    }
}
