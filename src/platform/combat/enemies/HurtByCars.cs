namespace Tavrin.Platform;

/// <summary>Hurts a person when a fast car enters a trigger that they carry. Cars pass no blows to people by themselves.</summary>
public sealed class HurtByCars(Health health) : Component
{
    /// <summary>In metres a second.</summary>
    const float HarmlessSpeed = 4;

    const float DamagePerSpeed = 18;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other is not { IsTrigger: false, Owner.Layer: Layers.Vehicles, Body: { } car }) return;
        float amount = (car.Speed - HarmlessSpeed) * DamagePerSpeed;
        health.TakeDamage(new Damage(amount, Transform.Position, car.Owner, Type: DamageTypes.Collision));
    }
}
