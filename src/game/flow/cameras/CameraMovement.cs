/*
 * PointerDown records where a swipe starts, and each PointerUP call turns the camera by the
 * movement since then, sets it at a fixed distance from the target, and keeps the current point as
 * the next start.
 */
namespace Tavrin.Game.Flow;

/// <summary>Turns a camera round its target by the length of a swipe: half a turn for the whole window.</summary>
public sealed class CameraMovement : Component
{
    const float DegreesAcrossTheView = 180;

    public Camera? cam;
    public Transform? target;
    public float distanceToTarget = 10;

    Vector2 previousPosition;

    static Vector2 PointerPosition => Input.Touches is [var touch, ..] ? touch.Position : Input.MousePosition;

    public void PointerDown()
    {
        if (cam.Exists()) previousPosition = cam.ScreenToViewport(PointerPosition);
    }

    public void PointerUP()
    {
        if (!cam.Exists() || !target.Exists()) return;
        var current = cam.ScreenToViewport(PointerPosition);
        // A swipe over a quarter of the view gives 0.25 * 180 = 45 degrees.
        var turn = (previousPosition - current) * DegreesAcrossTheView;
        // Yaw multiplies from the left, about the world's upright axis, and pitch from the right,
        // about the camera's own X axis.
        var rotation = Rotations.Yaw(-turn.X) * cam.Transform.Rotation * Rotations.About(Vector3.UnitX, turn.Y);
        cam.Transform.SetPose(target.Position - rotation.Turn(Vector3.UnitZ) * distanceToTarget, rotation);
        previousPosition = current;
    }
}
