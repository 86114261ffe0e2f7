namespace Tavrin.Game.Shop;

/// <summary>The rule of every mounting kit: a mount point's first child is its piece, and a second child is a preview.</summary>
public static class MountPoints
{
    public static void HidePiece(this Transform mount) => mount.Owner.Children.FirstOrDefault()?.Deactivate();

    public static SceneObject Preview(this Transform mount, Template piece)
    {
        mount.HidePiece();
        return Scenes.Spawn(piece, mount.Owner);
    }

    public static void KeepPreview(this Transform mount)
    {
        if (mount.Owner.Children is [var old, _, ..]) Discard(old);
    }

    public static void ShowPiece(this Transform mount) => mount.Owner.Children.FirstOrDefault()?.Activate();

    public static void ReplacePiece(this Transform mount, Template? piece)
    {
        Discard(mount.Owner.Children.FirstOrDefault());
        if (piece is not null) Scenes.Spawn(piece, mount.Owner).SetSiblingIndex(0);
    }

    /// <summary>Takes a piece off at once, so that a second change in the same frame does not mistake it for the mounted one.</summary>
    public static void Discard(SceneObject? piece)
    {
        if (!piece.Exists()) return;
        piece.Deactivate();
        piece.SetParent(null);
        piece.Destroy();
    }
}
