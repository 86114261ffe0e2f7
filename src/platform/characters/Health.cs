namespace Tavrin.Platform;

/// <summary>The hit points of anything that can be hurt. It is dead for exactly as long as it has none.</summary>
public class Health : Component
{
    float lost;

    public int Maximum { get; set; } = 100;

    /// <summary>Blows do nothing; <see cref="Change"/> still does.</summary>
    public bool Immortal { get; set; }

    public float Current => MathF.Max(0, Maximum - lost);

    public float Fraction => Current / Maximum;

    public bool IsDead => Current <= 0;

    /// <summary>The latest blow that hurt. It is set before any signal is raised, so a listener can tell who killed.</summary>
    public Damage LastDamage { get; private set; }

    public Signal<Damage> Damaged { get; } = new();

    /// <summary>Raised with the new number of points.</summary>
    public Signal<float> Changed { get; } = new();

    /// <summary>Raised once for each death, with the dead object.</summary>
    public Signal<SceneObject> Died { get; } = new();

    public Signal Revived { get; } = new();

    public virtual void TakeDamage(Damage damage)
    {
        if (IsDead || Immortal || damage.Amount <= 0) return;
        LastDamage = damage;
        Damaged.Raise(damage);
        Change(-damage.Amount);
    }

    /// <summary>Adds or takes points, within 0 and the maximum. Any gain brings the dead back.</summary>
    public void Change(float points)
    {
        var (before, wasDead) = (Current, IsDead);
        lost = Math.Clamp(lost - points, 0, Maximum);
        if (Current == before) return;
        bool dead = IsDead;
        Changed.Raise(Current);
        if (dead) Died.Raise(Owner);
        else if (wasDead) Revived.Raise();
    }

    public void Restore() => Change(Maximum);
}
