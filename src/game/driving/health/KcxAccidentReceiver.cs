namespace Tavrin.Game.Driving;

/// <summary>Hurts a car's health when its own colliders hit anything hard enough, on whatever layer.</summary>
public sealed class KcxAccidentReceiver : CollisionSensor
{
    public Kcx_Health? kcxHealth;

    public KcxAccidentReceiver() => (minImpactForce, collisionDamageMultiplier) = (5, 0.5f);

    protected override void OnStart()
    {
        kcxHealth = kcxHealth.OrNull() ?? Get<Kcx_Health>();
        if (kcxHealth is null) Log.Error($"{this}: Kcx_Health was not found on the same object and must be assigned in the editor.");
        lastCollisionTime = -collisionCooldown;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (kcxHealth.Exists()) PassOn(collision, kcxHealth);
    }
}
