namespace Tavrin.Game.Driving;

/// <summary>The hit points of the player's car. Running into the world costs some, and so do the kinds of attack that it accepts.</summary>
public sealed class Kcx_Health : CollisionSensor
{
    public List<string> acceptableNonCollisionAttacks = [DamageTypes.Projectile, DamageTypes.Explosion, DamageTypes.Script];

    public Kcx_Health() => (minImpactForce, collisionDamageMultiplier) = (8, 2);

    public override void TakeDamage(Damage damage)
    {
        if (damage.Type == DamageTypes.Collision || acceptableNonCollisionAttacks.Contains(damage.Type)) base.TakeDamage(damage);
    }

    public void DealOneDamage() => TakeDamage(new Damage(1, Type: DamageTypes.Script));

    public void SetHealthDirectly(float health) => Change(health - Current);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Owner.Layer == Layers.World) PassOn(collision, this);
    }
}
