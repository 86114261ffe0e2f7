/*
 * Previews, confirms, cancels and loads the wheels, which go on several mount points at once with
 * the same model. InsObjects holds the previews from PreviewWheels until ConfirmWheels or
 * CancelWheels empties it, and each preview leads back to its mount through its parent.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

// The one slot that has several mount points.
public sealed partial class Confirm
{
    /// <summary>The previews, one for each wheel.</summary>
    public List<SceneObject> InsObjects { get; } = [];

    /// <summary>
    /// Null if the list of mounts is missing, but empty if the list has no usable mount, in which
    /// case nothing is mounted and no warning appears.
    /// </summary>
    IEnumerable<Transform>? WheelMounts => Customizer?._position?.WheelPositions?.Where(mount => mount.Exists()).OfType<Transform>();

    public bool IsValidWheelIndex(int index) => Components.Exists() && Components._wheels.Has(index);

    public void PreviewWheels(int index)
    {
        // A preview left on a mount would otherwise be its second child, and KeepPreview would
        // leave that one in place instead of the newest.
        CancelWheels();
        if (WheelMounts is not { } mounts) Log.Warning("PreviewWheels failed: WheelPositions is null.");
        else if (!IsValidWheelIndex(index)) Log.Warning($"PreviewWheels failed: invalid wheel index: {index}");
        else if (GetModel(Item.Type.Wheels, index) is { } wheel) InsObjects.AddRange(mounts.Select(mount => mount.Preview(wheel)));
    }

    public void ConfirmWheels()
    {
        // Discarding the old wheel makes the preview the first child, and so the mounted piece.
        foreach (var preview in InsObjects) preview.OrNull()?.Parent!.Transform.KeepPreview();
        InsObjects.Clear();
    }

    public void CancelWheels()
    {
        foreach (var preview in InsObjects)
        {
            // The parent has to be read first, because Discard detaches the preview.
            preview.OrNull()?.Parent!.Transform.ShowPiece();
            MountPoints.Discard(preview);
        }

        InsObjects.Clear();
    }

    public void LoadWheels()
    {
        if (WheelMounts is not { } mounts)
        {
            Log.Warning("LoadWheels failed: WheelPositions is null.");
            return;
        }

        if (!IsValidWheelIndex(Record.Wheels))
        {
            Log.Warning($"LoadWheels failed: invalid wheel index: {Record.Wheels}");
            // Corrected in the record too, so that the InfoCar built afterwards names the wheel
            // that is mounted. The file keeps the old index until the next save.
            Record.Wheels = 0;
        }

        foreach (var mount in mounts) mount.ReplacePiece(GetModel(Item.Type.Wheels, Record.Wheels));
    }
}
