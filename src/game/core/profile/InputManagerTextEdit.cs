namespace Tavrin.Game.Core;

/// <summary>
/// A rename panel that is paid from a purse of its own, not from the wallet.
/// It writes the stored name directly, so <see cref="PlayerNameManager"/> sees it only in the next scene.
/// </summary>
public sealed class InputManagerTextEdit : Component
{
    const string PurseKey = "Diamonds";
    const int StartingDiamonds = 100;

    public SceneObject? editPanel;
    public InputField? nameInputField;
    public Label? nameDisplayText;
    public Button? saveButton, cancelButton;
    public Label? diamondText;
    public int editCost = 10;

    int playerDiamonds = StartingDiamonds;

    public void OpenEditPanel()
    {
        editPanel?.Activate();
        if (Preferences.Has(PlayerNameManager.DefaultKey)) nameInputField?.Text = Preferences.GetString(PlayerNameManager.DefaultKey);
    }

    public void CancelButton() => ClosePanel();

    protected override void OnStart()
    {
        ClosePanel();
        playerDiamonds = Preferences.GetInt(PurseKey, StartingDiamonds);
        ShowDiamonds();
        saveButton?.Clicked.Add(Save);
        cancelButton?.Clicked.Add(ClosePanel);
    }

    void Save()
    {
        if (playerDiamonds < editCost) Log.Info("الماس کافی نیست!");
        else PayAndRename();
        ClosePanel();
    }

    void PayAndRename()
    {
        playerDiamonds -= editCost;
        Preferences.SetInt(PurseKey, playerDiamonds);
        if (nameInputField.Exists())
        {
            Preferences.SetString(PlayerNameManager.DefaultKey, nameInputField.Text);
            nameDisplayText?.Text = nameInputField.Text;
            Log.Info($"نام ذخیره شد! الماس کسر شد: {editCost}");
        }

        // One flush for both, so that a crash cannot keep the payment and lose the name.
        Preferences.Flush();
        ShowDiamonds();
    }

    void ShowDiamonds() => diamondText?.Text = $"الماس: {playerDiamonds}";

    void ClosePanel() => editPanel?.Deactivate();
}
