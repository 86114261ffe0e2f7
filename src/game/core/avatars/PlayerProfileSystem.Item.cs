/*
 * Handles one row of the shop: buying, previewing and equipping its item, and showing the button
 * that suits its state. The owner sets manager and then calls Setup, which picks the shelf and
 * wires the buttons. Buying goes through the manager's confirmation panel, whereas equipping acts
 * at once. The shelf stores the state and keeps the spawned objects, and the money is
 * SaveManager's.
 */
namespace Tavrin.Game.Core;

public sealed partial class PlayerProfileSystem
{
    /// <summary>One avatar or holder, and the buttons of its row.</summary>
    public sealed class Item
    {
        public Template? objPrefab;
        public int price;
        public CurrencyType currency;
        public Button? buyButton, selectButton, previewButton;

        /// <summary>Shown while the item is equipped.</summary>
        public SceneObject? selectedFrame;

        /// <summary>Its state while nothing is stored for it.</summary>
        public ItemState initialState;

        public ItemState state;
        public PlayerProfileSystem manager = null!;
        public SceneObject? previewInstance;

        int id;
        Shelf? shelf;

        /// <summary>
        /// With no SaveManager the balance is null, and comparing null gives false, so unless the
        /// shop is free nothing is affordable, not even at price 0.
        /// </summary>
        public bool IsAffordable =>
            manager.freeShop || (currency == CurrencyType.Gem ? SaveManager.instance?.Gem : SaveManager.instance?.money) >= price;

        public void Setup(int id, bool isAvatar)
        {
            (this.id, shelf) = (id, manager.ShelfOf(isAvatar));
            buyButton?.Clicked.Replace(() => manager.AskToConfirm(Buy));
            selectButton?.Clicked.Replace(Equip);
            previewButton?.Clicked.Replace(() => PreviewTemporary(isAvatar));
            UpdateUI();
        }

        public void UpdateUI()
        {
            buyButton?.Owner.SetActive(state == ItemState.Locked);
            selectButton?.Owner.SetActive(state == ItemState.Unlocked);
            selectedFrame?.SetActive(state == ItemState.Equipped);
        }

        public void PreviewTemporary(bool isAvatar)
        {
            if (objPrefab is null) return;
            ClearPreview();
            previewInstance = manager.ShelfOf(isAvatar).Preview(objPrefab);
        }

        public void ClearPreview()
        {
            if (previewInstance.Exists()) shelf?.DropPreview(previewInstance);
            previewInstance = null;
        }

        // It is stored as the current item, so it is worn from the next load on, though not at once.
        void Buy()
        {
            // The click that opened the panel checked nothing, so ownership and balance are tested
            // here, on confirmation.
            if (state != ItemState.Locked || !IsAffordable) return;
            if (!manager.freeShop) Pay(SaveManager.instance!);
            // Set before Store, which writes the item's present state.
            state = ItemState.Unlocked;
            shelf!.Store(id);
            SaveManager.instance?.Save();
            UpdateUI();
        }

        void Pay(SaveManager wallet)
        {
            if (currency == CurrencyType.Gem) wallet.Gem -= price;
            else wallet.money -= price;
        }

        void Equip()
        {
            if (state == ItemState.Locked) return;
            shelf!.Equip(id);
            manager.Apply();
            manager.UpdateAllUI();
            // Raised last, so that listeners read the new index and states.
            manager.OnProfileChanged.Raise();
        }
    }
}
