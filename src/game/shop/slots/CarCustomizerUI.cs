/*
 * Turns button presses into calls on a CarCustomizer and shows the price and state of the selected
 * part. SelectPart only previews, BuyPart pays through Till and unlocks, and ConfirmSelection has
 * the choice saved. RefreshUI redraws from the car's current slot and selectedPartID, so it has to
 * follow a change to either.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>The buttons and the price label of a <see cref="CarCustomizer"/>, and the paying for its parts.</summary>
public sealed class CarCustomizerUI : Component
{
    public CarCustomizer? carCustomizer;
    public Label? priceText;
    public Button? resetButton, buyButton, confirmButton;
    public int selectedPartID;

    /// <summary>Whether the part being looked at exists and has an unlock flag.</summary>
    bool IsListed => carCustomizer.OrNull()?.slots.ElementAtOrDefault(carCustomizer!.currentSlot) is { } slot
        && slot.parts.Has(selectedPartID) && slot.unlockedParts.Has(selectedPartID);

    /// <summary>
    /// Needs a car, so ask IsListed first.
    /// </summary>
    bool IsUnlocked => carCustomizer!.IsPartUnlocked(carCustomizer.currentSlot, selectedPartID);

    int Price => IsListed ? carCustomizer!.GetPartPrice(carCustomizer.currentSlot, selectedPartID) : 0;

    public void SelectSlot(int slotID)
    {
        Log.Info($"SelectSlot clicked: {slotID}");
        if (!carCustomizer.Exists() || carCustomizer.slots.Count == 0)
        {
            Log.Error("carCustomizer is NULL or slots missing");
        }
        else if (!carCustomizer.slots.Has(slotID))
        {
            Log.Error($"slotID OUT OF RANGE: {slotID}");
        }
        else
        {
            carCustomizer.SetCurrentSlot(slotID);
            // Part numbers belong to a slot, so the old one means nothing in the new slot. The
            // mounted part stays as it is.
            selectedPartID = 0;
            RefreshUI();
        }
    }

    public void SelectPart(int partID)
    {
        // Kept even when the slot has no such part; PreviewPart then does nothing and the price
        // shows as 0.
        selectedPartID = partID;
        carCustomizer.OrNull()?.PreviewPart(partID);
        RefreshUI();
    }

    public void BuyPart()
    {
        if (!IsListed) return;
        // An unlocked part is not paid for again.
        if (!IsUnlocked) Purchase(carCustomizer!);
        RefreshUI();
    }

    public void ConfirmSelection() => carCustomizer.OrNull()?.SelectPart(selectedPartID);

    public void ResetCustomization()
    {
        // Reading the files again puts back the saved choice in place of a preview.
        carCustomizer.OrNull()?.LoadAll();
        selectedPartID = 0;
        RefreshUI();
    }

    public void RefreshUI()
    {
        priceText?.Show(Price);
        if (!IsListed) return;
        buyButton?.Owner.SetActive(!IsUnlocked);
        buyButton?.Interactable = Till.CanPay(Price);
        confirmButton?.Interactable = IsUnlocked;
    }

    protected override void OnStart()
    {
        // A car set beforehand wins over the first one found.
        carCustomizer = carCustomizer.OrNull() ?? Find.First<CarCustomizer>();
        resetButton?.Clicked.Add(ResetCustomization);
        buyButton?.Clicked.Add(BuyPart);
        confirmButton?.Clicked.Add(ConfirmSelection);
        RefreshUI();
    }

    void Purchase(CarCustomizer car)
    {
        // BuyPart has already checked IsListed, which covers what car.BuyPart tests, so a paid
        // part is not turned down there.
        if (!Till.TryPay(Price))
        {
            Log.Info("Not enough money!");
            return;
        }

        car.BuyPart(car.currentSlot, selectedPartID);
        car.PreviewPart(selectedPartID);
    }
}
