using Tavrin.Game.Driving;

namespace Tavrin.Game.Flow;

/// <summary>Opens a map over the player, and pans it as its element is dragged.</summary>
public sealed class MapCameraDrag : Component
{
    public Camera? mapCamera;

    /// <summary>Metres for each pixel of the drag.</summary>
    public float moveSpeed = 0.1f;

    public SceneObject? root;

    protected override void OnEnable()
    {
        if (!mapCamera.Exists() || root.OrNull()?.FindInTree(PlayerPositionManager.AnchorName) is not { } anchor) return;
        mapCamera.Transform.Position = anchor.Transform.Position with { Y = mapCamera.Transform.Position.Y };
    }

    protected override void OnPointerDrag(PointerEvent pointer) =>
        mapCamera.OrNull()?.Transform.Position -= new Vector3(pointer.Delta.X, 0, pointer.Delta.Y) * moveSpeed;
}
