namespace Tavrin.Game.Core;

/// <summary>Shows, as its scene starts, the text that an <see cref="InputManagerText"/> has stored.</summary>
public sealed class ShowPlayerName : Component
{
    public string playerNameKey = InputManagerText.DefaultKey;
    public Label? nameDisplayText;

    protected override void OnStart()
    {
        if (!Preferences.Has(playerNameKey))
        {
            Log.Warning("هیچ نامی ذخیره نشده است.");
            return;
        }

        if (!nameDisplayText.Exists()) return;
        nameDisplayText.Text = Preferences.GetString(playerNameKey);
        Log.Info($"نام بازیکن نمایش داده شد: {nameDisplayText.Text}");
    }
}
