namespace Tavrin.Content;

/// <summary>Lights a grenade as it leaves the hand, and deadens its first bounce so that it stays about where it was thrown.</summary>
public sealed class GrenadeFuse(Explosive charge, RigidBody body, float seconds) : Component
{
    const float SpeedKept = 0.25f;

    protected override void OnStart() => charge.Light(seconds);

    protected override void OnCollisionEnter(Collision collision) => body.Velocity *= SpeedKept;
}
