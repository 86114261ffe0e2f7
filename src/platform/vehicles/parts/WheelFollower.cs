namespace Tavrin.Platform;

/// <summary>Keeps its object, a wheel's model, where the wheel is: sprung, steered and rolling.</summary>
public sealed class WheelFollower : Component
{
    public WheelCollider? Wheel;

    protected override void OnLateFrame()
    {
        if (!Wheel.Exists()) return;
        var (position, rotation) = Wheel.WorldPose;
        Transform.SetPose(position, rotation);
    }
}
