/*
 * A reset passes the cooldown check, stops the body, then teleports it upwards with only its yaw
 * kept.
 */
namespace Tavrin.Game.Driving;

/// <summary>Lifts the car it is on and sets it back on its wheels, facing the way it did.</summary>
public sealed class CarRotationFlipper : Component
{
    public float liftHeight = 1.5f;
    public float cooldownTime = 3;

    /// <summary>
    /// Negative infinity leaves no time remaining, so the first reset is never refused.
    /// </summary>
    float lastResetTime = float.NegativeInfinity;
    RigidBody? carRigidbody;

    public void ResetRotation()
    {
        // After a reset at 10 s, a call at 11.5 s has 1.5 s remaining and is refused; at 13 s it
        // passes.
        float remaining = lastResetTime + cooldownTime - Clock.Time;
        if (remaining > 0)
        {
            Log.Info($"شما باید {remaining:0.0} ثانیه دیگر صبر کنید!");
            return;
        }

        if (!carRigidbody.Exists()) return;

        carRigidbody.Halt();
        carRigidbody.Teleport(Transform.Position + Vector3.UnitY * liftHeight, Rotations.Yaw(Transform.Angles.Y));
        // Stamped only after a real reset, so a call without a body starts no cooldown.
        lastResetTime = Clock.Time;
    }

    protected override void OnStart()
    {
        carRigidbody = Get<RigidBody>();
        if (carRigidbody is null) Log.Error($"The rigid body is missing from {Owner.Name}.");
    }
}
