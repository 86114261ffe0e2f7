/*
 * Runs the shop for two lists of items, each backed by its own shelf of stored states and spawned
 * objects. OnStart wires the panel buttons, sets up the items and then loads, so they know their
 * manager before stored states are shown. A purchase waits in currentConfirmAction until Yes runs
 * it, or No or Cancel drops it. Equipping starts in an item, which calls back into Apply and
 * UpdateAllUI.
 */
namespace Tavrin.Game.Core;

/// <summary>Sells, previews and equips the player's avatar and the frame, or holder, round it.</summary>
public sealed partial class PlayerProfileSystem : Component
{
    /// <summary>
    /// Preferences keep these as numbers, 0 to 2, so reordering them would change what existing
    /// saves mean.
    /// </summary>
    public enum ItemState { Locked, Unlocked, Equipped }

    public enum CurrencyType { Coin, Gem }

    /// <summary>Raised after an item is equipped.</summary>
    public readonly Signal OnProfileChanged = new();

    public Item[] avatars = [], holders = [];
    public Transform? avatarParent, holderParent;
    public SceneObject? confirmPanel;
    public Button? confirmYesButton, confirmNoButton;

    /// <summary>Drops the previews and goes back to what is stored.</summary>
    public Button? cancelButton;

    public readonly Signal onCancel = new();
    public string avatarSaveKey = "AVATAR_PROFILE", holderSaveKey = "HOLDER_PROFILE";
    public bool freeShop;

    Action? currentConfirmAction;

    /// <summary>The equipped avatar's index, or -1.</summary>
    public int currentAvatar => Avatars.Current;

    /// <summary>The equipped holder's index, or -1.</summary>
    public int currentHolder => Holders.Current;

    public SceneObject? activeAvatarPreview => Avatars.ActivePreview;

    public SceneObject? activeHolderPreview => Holders.ActivePreview;

    /// <summary>
    /// Made on first use, even by reading currentAvatar, with the array, key and parent of that
    /// moment, so those fields must be set before then.
    /// </summary>
    Shelf Avatars => field ??= new Shelf(avatars, avatarSaveKey, avatarParent);

    Shelf Holders => field ??= new Shelf(holders, holderSaveKey, holderParent);

    IEnumerable<Item> AllItems => avatars.Concat(holders);

    /// <summary>Shows the equipped avatar and holder under their parents.</summary>
    public void Apply()
    {
        Avatars.ShowEquipped();
        Holders.ShowEquipped();
    }

    public void UpdateAllUI()
    {
        foreach (var item in AllItems) item.UpdateUI();
    }

    public void ClearAllPreviews()
    {
        foreach (var item in AllItems) item.ClearPreview();
    }

    protected override void OnStart()
    {
        confirmYesButton?.Clicked.Replace(Confirm);
        confirmNoButton?.Clicked.Replace(CloseConfirmation);
        cancelButton?.Clicked.Replace(Cancel);
        SetUp(avatars, areAvatars: true);
        SetUp(holders, areAvatars: false);
        Reload();
    }

    Shelf ShelfOf(bool isAvatar) => isAvatar ? Avatars : Holders;

    void SetUp(Item[] items, bool areAvatars)
    {
        foreach (var (id, item) in items.Index())
        {
            item.manager = this;
            item.Setup(id, areAvatars);
        }
    }

    void Reload()
    {
        Avatars.Load();
        Holders.Load();
        Preferences.Flush();
        UpdateAllUI();
        Apply();
    }

    void AskToConfirm(Action action)
    {
        if (!confirmPanel.Exists()) return;
        confirmPanel.Activate();
        currentConfirmAction = action;
    }

    void Confirm()
    {
        // Runs before closing, which clears the action. It may refuse: with 80 coins and a price
        // of 100 nothing is bought, and the panel still closes.
        currentConfirmAction?.Invoke();
        CloseConfirmation();
    }

    void CloseConfirmation()
    {
        ClearAllPreviews();
        currentConfirmAction = null;
        confirmPanel?.Deactivate();
    }

    void Cancel()
    {
        // Reads the stored current item again, so one bought but not yet worn is equipped here.
        Reload();
        ClearAllPreviews();
        currentConfirmAction = null;
        onCancel.Raise();
    }
}
