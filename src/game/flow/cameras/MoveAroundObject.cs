/*
 * Each frame adds the drag to two running angles, eases the actual rotation towards them, and
 * derives the position from that rotation.
 */
namespace Tavrin.Game.Flow;

/// <summary>Orbits its target as the player drags, easing in and out.</summary>
public sealed class MoveAroundObject : Component
{
    public float _mouseSensitivity = 3;
    public Transform? _target;
    public float _distanceFromTarget = 3;
    public float _smoothTime = 0.2f;
    public Vector2 _rotationXMinMax = new(-40, 40);

    float _rotationY, _rotationX;
    /// <summary>
    /// SmoothDamp reads and updates the velocity on each call, so it has to persist between frames.
    /// </summary>
    Vector3 _currentRotation, _smoothVelocity;

    protected override void OnFrame()
    {
        _rotationY += Controls.DeviceAxis(Axes.RotateX) * _mouseSensitivity;
        // Only pitch is limited: from 39, an input of 1 at sensitivity 3 gives 42, which is held
        // at 40.
        _rotationX = Math.Clamp(_rotationX + Controls.DeviceAxis(Axes.RotateY) * _mouseSensitivity, _rotationXMinMax.X, _rotationXMinMax.Y);
        var wanted = new Vector3(_rotationX, _rotationY, 0);
        _currentRotation = Maths.SmoothDamp(_currentRotation, wanted, ref _smoothVelocity, _smoothTime, Clock.Delta);
        Transform.LocalAngles = _currentRotation;
        // Comes after the rotation because it backs away along the new Forward, which keeps the
        // target straight ahead.
        if (_target.Exists()) Transform.Position = _target.Position - Transform.Forward * _distanceFromTarget;
    }
}
