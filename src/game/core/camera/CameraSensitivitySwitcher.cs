namespace Tavrin.Game.Core;

/// <summary>Tells a look area which sensitivity to use, as the player raises and lowers the sights.</summary>
public sealed class CameraSensitivitySwitcher : Component
{
    public MoveCamera? targetMoveCamera;
    public string normalKey = CameraSensitivityManager.NormalKey;
    public string zoomKey = CameraSensitivityManager.ZoomKey;

    public void SetNormalSensitivity() => Use(normalKey);

    public void SetZoomSensitivity() => Use(zoomKey);

    void Use(string key)
    {
        if (!targetMoveCamera.Exists()) return;
        targetMoveCamera.sensitivityKey = key;
        targetMoveCamera.UpdateSensitivity();
    }
}
