namespace Tavrin.Game.Driving;

/// <summary>Takes the bullets and blasts that strike a car and passes them on to its health. It also tells, once, of a roll-over.</summary>
public class KcxBulletDamageReceiver : Health
{
    public Transform? referenceTransformUP;

    /// <summary>The tilt, in degrees, beyond which the car has rolled over.</summary>
    public float maxAngleUp = 90;

    public Kcx_Health? kcxHealth;
    public float extraInspectorDamage;
    public List<string> acceptableAttacks = [DamageTypes.Explosion, DamageTypes.Projectile];

    protected bool isBarrelRoll;

    public Signal onBarrelRoll { get; } = new();

    public override void TakeDamage(Damage damage)
    {
        if (!kcxHealth.Exists() || !acceptableAttacks.Contains(damage.Type)) return;

        damage = damage with { Amount = damage.Amount + MathF.Round(extraInspectorDamage) };
        base.TakeDamage(damage);
        kcxHealth.TakeDamage(damage);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (isBarrelRoll || !referenceTransformUP.Exists() || referenceTransformUP.Up.AngleTo(Vector3.UnitY) <= maxAngleUp) return;

        isBarrelRoll = true;
        onBarrelRoll.Raise();
    }
}
