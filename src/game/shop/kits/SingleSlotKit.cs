using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>What the car-model kit and the style kit share: one mount point, and a file with one index.</summary>
public abstract class SingleSlotKit : Component
{
    protected abstract Transform Mount { get; }

    protected abstract ref SceneObject? Preview { get; }

    /// <summary>The catalogue index of the selected item; null while there is none.</summary>
    protected abstract int? SelectedIndex { get; }

    public void UnConfirmed()
    {
        if (SelectedIndex is null) return;
        Mount.ShowPiece();
        MountPoints.Discard(Preview);
    }

    protected void ShowPreview(CatalogueEntry entry)
    {
        MountPoints.Discard(Preview);
        Mount.HidePiece();
        if (entry.Modle is { } model) Preview = Mount.Preview(model);
    }

    /// <summary>Makes the preview the mounted piece and writes its index into the record. False if nothing is selected.</summary>
    protected bool KeepPreview(ref int savedIndex)
    {
        if (SelectedIndex is not { } index) return false;
        Mount.KeepPreview();
        (Preview, savedIndex) = (null, index);
        return true;
    }

    protected T? MountSaved<T>(T[] catalogue, int index) where T : CatalogueEntry
    {
        var entry = catalogue.ElementAtOrDefault(catalogue.IndexOrFirst(index));
        Mount.ReplacePiece(entry?.Modle);
        return entry;
    }

    protected static void Write(string baseName, object record)
    {
        if (InfoFile.Save(baseName, record)) Log.Info(Files.PathOf(InfoFile.NameOf(baseName)));
    }
}
