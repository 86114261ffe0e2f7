namespace Tavrin.Game.Driving;

/// <summary>A health component that turns hard collisions into damage, at most one in each cooldown.</summary>
public abstract class CollisionSensor : Health
{
    /// <summary>The slowest collision that hurts, in metres a second.</summary>
    public float minImpactForce;

    /// <summary>Damage for each metre a second.</summary>
    public float collisionDamageMultiplier;

    public float collisionCooldown = 0.5f;

    protected float lastCollisionTime;

    protected void PassOn(in Collision collision, Health victim)
    {
        float speed = collision.RelativeVelocity.Length();
        if (Clock.Time - lastCollisionTime < collisionCooldown || speed < minImpactForce) return;

        lastCollisionTime = Clock.Time;
        victim.TakeDamage(new Damage(MathF.Round(speed * collisionDamageMultiplier), collision.Point, Type: DamageTypes.Collision));
    }
}
