namespace Tavrin.Content;

/// <summary>Lets the player turn what is on show by dragging across it.</summary>
public sealed class TurnsByDragging(GarageCamera camera) : Component
{
    const float DegreesAcrossTheScreen = 420;

    protected override void OnPointerDrag(PointerEvent pointer) => camera.Turn(-pointer.Delta.X / Display.Size.X * DegreesAcrossTheScreen);
}
