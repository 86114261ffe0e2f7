/*
 * Runs the car-parts kit from a selected item to the saved file. SelectedItem spawns a preview
 * beside the hidden piece; Confirmed then drops the old piece, records the index and saves, while
 * UnConfirmed drops the preview and shows the old piece again. Load reads the record and mounts a
 * piece in each slot from it. Single slots keep their preview in InsObject, and the wheels take a
 * path of their own. The public operations check their references first and log what is missing
 * instead of throwing.
 */
namespace Tavrin.Game.Shop;

/// <summary>The car-parts kit: previews a piece, mounts it for good or takes it off again, and remembers the result.</summary>
public sealed partial class Confirm : Component
{
    public Customizer? Customizer;
    public Car? Car;
    public Components? Components;
    public string SaveCarname = "";

    /// <summary>
    /// Confirmed and UnConfirmed act on this item's type and index, so it has to be set by
    /// SelectedItem beforehand.
    /// </summary>
    public Item? Selected;

    /// <summary>The preview in a slot with one mount point.</summary>
    public SceneObject? InsObject;

    /// <summary>
    /// Creates an empty record on first use; the car itself must have been checked by then.
    /// </summary>
    Car.InfoToSave Record => Car!._InfoToSave ??= new();

    /// <summary>Before the <see cref="Game.Shop.Customizer"/>, which loads under the name that is settled here.</summary>
    protected override int CreationOrder => -1;

    public void SelectedItem(Item? item)
    {
        if (!item.Exists())
        {
            Log.Warning("SelectedItem failed: item is null.");
            return;
        }

        if (!CheckMainReferences()) return;

        // Or the piece that the last preview hid would stay hidden.
        if (InsObject.Exists()) InsObject.Parent!.Transform.ShowPiece();
        // Has to follow the line above, since discarding a preview clears the parent through which
        // its mount is found.
        DropPreview();
        Selected = item;
        if (item._Type == Item.Type.Wheels) PreviewWheels(item.Index);
        else PreviewSingle(item);
    }

    public void Confirmed()
    {
        if (CheckedSelection(nameof(Confirmed)) is not { } item) return;
        if (item._Type == Item.Type.Wheels)
        {
            ConfirmWheels();
        }
        else
        {
            if (CheckedPosition(nameof(Confirmed), item._Type) is not { } mount) return;
            mount.KeepPreview();
            // The preview is now the mounted piece. Were it still held here, the next selection
            // would discard it.
            InsObject = null;
        }

        SetSaveIndex(item._Type, item.Index);
        Save();
    }

    public void UnConfirmed()
    {
        if (CheckedSelection(nameof(UnConfirmed)) is not { } item) return;
        if (item._Type == Item.Type.Wheels)
        {
            CancelWheels();
        }
        else if (CheckedPosition(nameof(UnConfirmed), item._Type) is { } mount)
        {
            mount.ShowPiece();
            DropPreview();
        }
    }

    public void Save()
    {
        // The field is tested and not Record, which would create a record of zeros that would then
        // be written to the file.
        if (!Car.Exists()) Log.Error("Save failed: Car is null.");
        else if (Car._InfoToSave is null) Log.Error("Save failed: Car._InfoToSave is null.");
        else if (InfoFile.Save(SaveCarname, Record, "Save failed: ")) Log.Info($"Car saved: {Files.PathOf(InfoFile.NameOf(SaveCarname))}");
    }

    public void Load()
    {
        if (!CheckMainReferences()) return;
        // With nothing loaded, the new record mounts entry 0 in each slot.
        Car!._InfoToSave = InfoFile.Load<Car.InfoToSave>(SaveCarname, "Load failed: ") ?? new();
        InstantiateLoadItem();
    }

    public void InstantiateLoadItem()
    {
        if (!CheckMainReferences()) return;
        // Comes before the InfoCar is built, because it may set the wheel index in the record back
        // to 0.
        LoadWheels();
        foreach (var slot in Enum.GetValues<Item.Type>())
            if (slot != Item.Type.Wheels) LoadSingle(slot, Record[slot]);
        Car!._InfoCar = new Car.InfoCar(Components!, Record);
    }

    /// <summary>
    /// An index without a model still removes the mounted piece and leaves the slot bare.
    /// </summary>
    public void LoadSingle(Item.Type slot, int index) => CheckedPosition(nameof(LoadSingle), slot)?.ReplacePiece(GetModel(slot, index));

    /// <summary>
    /// Logs the first fault found, in an order that lets each test rely on the ones before it. On
    /// success it also makes sure that the car has a record, which is why callers may use Car,
    /// Components and Record without further tests.
    /// </summary>
    public bool CheckMainReferences()
    {
        string? fault = !Customizer.Exists() ? "Confirm error: Customizer is null. Assign it in Inspector."
            : Customizer._position is null ? "Confirm error: Customizer._position is null."
            : !Car.Exists() ? "Confirm error: Car is null. Assign it in Inspector."
            : !Components.Exists() ? "Confirm error: Components is null. Assign it in Inspector."
            : null;
        if (fault is null) Car!._InfoToSave ??= new();
        else Log.Error(fault);
        return fault is null;
    }

    public Transform? GetPosition(Item.Type slot) => Customizer?._position?.Of(slot) is { } mount && mount.Exists() ? mount : null;

    /// <summary>
    /// Null for a missing catalogue, an index outside it or an entry without a model; callers can't
    /// tell these apart.
    /// </summary>
    public Template? GetModel(Item.Type slot, int index) => Components.OrNull()?.Of(slot).ElementAtOrDefault(index)?.Modle;

    /// <summary>
    /// The test of the slot keeps an undefined value, such as 15 when the last type is 14, from
    /// reaching the indexer, which would throw.
    /// </summary>
    public void SetSaveIndex(Item.Type slot, int index)
    {
        if (Car.Exists() && Enum.IsDefined(slot)) Record[slot] = index;
    }

    protected override void OnCreate()
    {
        // Save and Load hand this name to InfoFile, so kits with the same name share a file.
        if (string.IsNullOrEmpty(SaveCarname)) SaveCarname = "CarSave";
    }

    void PreviewSingle(Item item)
    {
        if (CheckedPosition(nameof(SelectedItem), item._Type) is not { } mount) return;
        if (GetModel(item._Type, item.Index) is { } model) InsObject = mount.Preview(model);
        else Log.Warning($"SelectedItem failed: model is null for type: {item._Type} index: {item.Index}");
    }

    void DropPreview()
    {
        MountPoints.Discard(InsObject);
        InsObject = null;
    }

    /// <summary>
    /// Null both when nothing is selected and when a reference is missing; each case has been
    /// logged by then.
    /// </summary>
    Item? CheckedSelection(string operation)
    {
        if (Selected.Exists()) return CheckMainReferences() ? Selected : null;
        Log.Warning($"{operation} failed: no item selected.");
        return null;
    }

    Transform? CheckedPosition(string operation, Item.Type slot)
    {
        var mount = GetPosition(slot);
        if (mount is null) Log.Warning($"{operation} failed: position is null for type: {slot}");
        return mount;
    }
}
