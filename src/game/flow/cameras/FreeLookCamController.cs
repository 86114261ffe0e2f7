/*
 * Pressing or dragging gives the rig's two axes the names of input axes to read, and releasing
 * blanks those names and zeroes the values.
 */
namespace Tavrin.Game.Flow;

/// <summary>A touch area that lets a free-look rig follow the pointer for as long as it is held.</summary>
public sealed class FreeLookCamController : Component
{
    public FreeLookRig? camFreeLook;
    public string strMouseX = Axes.LookX, strMouseY = Axes.LookY;

    Image? imgCamControlArea;

    protected override void OnStart() => imgCamControlArea = Get<Image>();

    protected override void OnPointerDown(PointerEvent pointer) => OnPointerDrag(pointer);

    protected override void OnPointerDrag(PointerEvent pointer)
    {
        // The image is looked up once at start; without it a press or drag names no axes, though a
        // release still clears them.
        if (imgCamControlArea.Exists()) NameAxes(strMouseX, strMouseY);
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        NameAxes("", "");
        // Clears the last input as well as the names, so that no turn value is left on the axes
        // after release.
        if (camFreeLook.Exists()) camFreeLook.Horizontal.InputValue = camFreeLook.Vertical.InputValue = 0;
    }

    void NameAxes(string horizontal, string vertical)
    {
        if (camFreeLook.Exists()) (camFreeLook.Horizontal.InputAxisName, camFreeLook.Vertical.InputAxisName) = (horizontal, vertical);
    }
}
