namespace Tavrin.Game.Shop;

public enum SlotType { Item, Wheel }

/// <summary>One place on a car for a <see cref="CarCustomizer"/>. Its three lists run in parallel, but may differ in length.</summary>
public sealed class CustomPartSlot
{
    /// <summary>Part of the slot's file names.</summary>
    public string slotName = "";
    public SlotType slotType;
    public Transform? spawnPoint;

    /// <summary>For a wheel slot, which needs at least four.</summary>
    public List<Transform> spawnPoints = [];
    public List<Template?> parts = [];
    public List<int> prices = [];
    public List<bool> unlockedParts = [];
    public int currentIndex;
    public SceneObject? currentObject;
    public List<SceneObject> currentObjects = [];
}
