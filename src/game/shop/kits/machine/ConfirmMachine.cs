/*
 * Supplies SingleSlotKit with the mount, preview and selection of the car-model kit, and ties them
 * to its record and file. SelectedItem shows a preview, Confirmed1 keeps it and saves, and Load
 * reads the record and mounts its car.
 */
namespace Tavrin.Game.Shop;

/// <summary>The car-model kit: previews a whole car at its mount point, mounts it for good, and remembers which it is.</summary>
public sealed class ConfirmMachine : SingleSlotKit
{
    public const string FileName = "MyCars";

    public required Customizermachine Customizermachine;
    public required Machine Machine;
    public required ComponentsMachine ComponentsMachine;

    public ItemMachine? SelectedMachine;
    public SceneObject? InsObject1;

    protected override Transform Mount => Customizermachine._position.MyMachinePosition;

    /// <summary>
    /// Returned by reference, so that the base class can set and clear the field.
    /// </summary>
    protected override ref SceneObject? Preview => ref InsObject1;

    protected override int? SelectedIndex => SelectedMachine.OrNull()?.Index;

    public void SelectedItem(ItemMachine item)
    {
        // An index outside the catalogue leaves the earlier selection and its preview as they
        // were.
        if (Customizermachine.ComponentsMachine._MyMachine.ElementAtOrDefault(item.Index) is not { } entry) return;
        SelectedMachine = item;
        ShowPreview(entry);
    }

    public void Confirmed1()
    {
        // The record's field goes in by reference and holds the new index before Save writes the
        // record.
        if (KeepPreview(ref Machine._InfoToSaveMachine.MyMachine)) Save();
    }

    public void Save() => Write(FileName, Machine._InfoToSaveMachine);

    public void Load()
    {
        Machine._InfoToSaveMachine = InfoFile.Load<Machine.InfoToSave>(FileName) ?? new();
        InstantiateLoadItem();
    }

    public void InstantiateLoadItem() =>
        Machine._Infomachine = new(MountSaved(ComponentsMachine._MyMachine, Machine._InfoToSaveMachine.MyMachine));
}
