/*
 * Mounts and remembers the chosen part of each slot on a car. LoadAll reads each slot's choice and
 * unlocks and then mounts the result. PreviewPart and SelectPart act on currentSlot, while BuyPart
 * is told its slot; mounting goes through SpawnPart, which first removes what the slot holds. Only
 * SelectPart writes the choice and only BuyPart writes the unlocks, so a later LoadAll drops a
 * mere preview.
 */
using System.Globalization;
using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>Mounts one car's own parts, slot by slot, and keeps each slot's choice and unlocks in two small text files.</summary>
public sealed class CarCustomizer : Component
{
    /// <summary>
    /// A wheel slot with fewer points mounts nothing; one with more gets a part at each of them.
    /// </summary>
    const int FewestWheels = 4;

    public string carName = "206";
    public List<CustomPartSlot> slots = [];
    public int currentSlot;

    public static bool IsValidPart(CustomPartSlot? slot, int partID) => slot is not null && slot.parts.Has(partID);

    public void LoadAll()
    {
        foreach (var slot in slots)
        {
            // Both loads come before SpawnPart, which mounts whatever currentIndex says.
            LoadIndex(slot);
            LoadUnlocks(slot);
            SpawnPart(slot);
        }
    }

    public void SetCurrentSlot(int slotID)
    {
        if (slots.Has(slotID)) currentSlot = slotID;
    }

    /// <summary>Mounts a part of the current slot, locked or not, without saving.</summary>
    public void PreviewPart(int partID)
    {
        if (SlotWith(currentSlot, partID) is not { } slot) return;
        slot.currentIndex = partID;
        SpawnPart(slot);
    }

    public void SelectPart(int partID)
    {
        if (SlotWith(currentSlot, partID) is not { } slot) return;
        // Tested before PreviewPart, so a locked part changes neither the car nor the file.
        if (!IsPartUnlocked(currentSlot, partID))
        {
            Log.Info("Locked!");
            return;
        }

        PreviewPart(partID);
        Files.WriteText(IndexFile(slot), $"{partID}");
    }

    /// <summary>Unlocks a part. Taking the money is the caller's business.</summary>
    public void BuyPart(int slotID, int partID)
    {
        // The flag list is checked as well as the part list: with four parts and three flags, part
        // 3 is refused and nothing is written.
        if (SlotWith(slotID, partID) is not { } slot || !slot.unlockedParts.Has(partID)) return;
        slot.unlockedParts[partID] = true;
        Files.WriteText(UnlocksFile(slot), string.Join(',', slot.unlockedParts));
    }

    /// <summary>
    /// A slot, part or price that is not listed gives 0: with prices 100 and 250, part 2 costs 0.
    /// </summary>
    public int GetPartPrice(int slotID, int partID) => slots.ElementAtOrDefault(slotID)?.prices.ElementAtOrDefault(partID) ?? 0;

    /// <summary>
    /// A part without a flag counts as locked.
    /// </summary>
    public bool IsPartUnlocked(int slotID, int partID) =>
        slots.ElementAtOrDefault(slotID)?.unlockedParts.ElementAtOrDefault(partID) ?? false;

    protected override void OnStart() => LoadAll();

    static void SpawnPart(CustomPartSlot slot)
    {
        slot.currentObjects.ForEach(MountPoints.Discard);
        slot.currentObjects.Clear();
        slot.currentIndex = slot.parts.IndexOrFirst(slot.currentIndex);
        // An empty list or an empty entry leaves the slot bare, since the old objects are already
        // gone.
        if (slot.parts.ElementAtOrDefault(slot.currentIndex) is not { } part) return;
        foreach (var point in PointsOf(slot)) slot.currentObjects.Add(Scenes.Spawn(part, point.Position, point.Rotation, point.Owner));
    }

    static List<Transform> PointsOf(CustomPartSlot slot)
    {
        if (slot.slotType == SlotType.Item) return slot.spawnPoint.Exists() ? [slot.spawnPoint] : [];
        if (slot.spawnPoints.Count >= FewestWheels) return slot.spawnPoints;
        Log.Warning($"Slot {slot.slotName} needs 4 spawnPoints!");
        return [];
    }

    /// <summary>
    /// A missing or unreadable number gives 0.
    /// </summary>
    void LoadIndex(CustomPartSlot slot) => slot.currentIndex =
        int.TryParse(Files.ReadText(IndexFile(slot)), CultureInfo.InvariantCulture, out int index) ? slot.parts.IndexOrFirst(index) : 0;

    void LoadUnlocks(CustomPartSlot slot)
    {
        string[] pieces = Files.ReadText(UnlocksFile(slot))?.Split(',') ?? [];
        // Stops at the shorter of the two. "True,False" read into three flags sets the first two
        // and leaves the third as it was, as does a piece that is not a bool.
        for (int i = 0; i < Math.Min(pieces.Length, slot.unlockedParts.Count); i++)
            if (bool.TryParse(pieces[i], out bool unlocked)) slot.unlockedParts[i] = unlocked;
    }

    CustomPartSlot? SlotWith(int slotID, int partID) => IsValidPart(slots.ElementAtOrDefault(slotID), partID) ? slots[slotID] : null;

    /// <summary>
    /// Car "206" with slot "Rim" gives 206Rim_Index.txt, so slot names must differ within a car,
    /// and renaming either leaves the earlier choices unread.
    /// </summary>
    string IndexFile(CustomPartSlot slot) => $"{carName}{slot.slotName}_Index.txt";

    string UnlocksFile(CustomPartSlot slot) => $"{carName}{slot.slotName}_Unlocks.txt";
}
