namespace Tavrin.Game.Shop;

/// <summary>The style kit: previews a piece on the character's head, mounts it for good, and remembers which it is.</summary>
public sealed class ConfirmStyle : SingleSlotKit
{
    public required CustomizerStyle CustomizerStyle;
    public required Style Style;
    public required ComponentsStyle ComponentsStyle;
    public required string SaveStylename;

    public ItemStyle? Selected;
    public SceneObject? InsObject;

    protected override Transform Mount => CustomizerStyle._position.MyHeadPosition;

    protected override ref SceneObject? Preview => ref InsObject;

    protected override int? SelectedIndex => Selected.OrNull()?.Index;

    public void SelectedItem(ItemStyle item)
    {
        if (CustomizerStyle.ComponentsStyle._MyHead.ElementAtOrDefault(item.Index) is not { } entry) return;
        Selected = item;
        ShowPreview(entry);
    }

    public void Confirmed()
    {
        if (KeepPreview(ref Style._InfoToSaveStyle.MyHead)) Save();
    }

    public void Save() => Write(SaveStylename, Style._InfoToSaveStyle);

    /// <summary>With nothing saved, the character stays as it was built.</summary>
    public void Load()
    {
        if (InfoFile.Load<Style.InfoToSave>(SaveStylename) is not { } saved) return;
        Style._InfoToSaveStyle = saved;
        InstantiateLoadItem();
    }

    public void InstantiateLoadItem() => Style._InfoStyle = new(MountSaved(ComponentsStyle._MyHead, Style._InfoToSaveStyle.MyHead));
}
