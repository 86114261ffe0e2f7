namespace Tavrin.Game.Shop;

/// <summary>Remembers one purchase, and shows either its buy button or what was bought. It charges nothing itself.</summary>
public sealed class PurchaseController : Component
{
    public SceneObject? purchasePanel;
    public SceneObject? buyButton;
    public string saveKey = "SavedPurchased";

    public bool IsPurchased() => Preferences.GetInt(saveKey) == 1;

    public void UpdateUI()
    {
        buyButton.OrNull()?.SetActive(!IsPurchased());
        purchasePanel.OrNull()?.SetActive(IsPurchased());
    }

    public void Buy()
    {
        Preferences.SetInt(saveKey, 1);
        Preferences.Flush();
        UpdateUI();
        Log.Info("Purchased and saved!");
    }

    public void ResetPurchase()
    {
        Preferences.Delete(saveKey);
        Preferences.Flush();
        UpdateUI();
    }

    protected override void OnEnable() => UpdateUI();
}
