namespace Tavrin.Platform;

/// <summary>The middle of something worth shooting at, for whatever helps the player to aim. It goes when that thing dies.</summary>
public sealed class AimPoint(Health health) : Component
{
    public static readonly QueryFilter Filter = new(Layers.Mask(Layers.AimPoints), triggers: true);

    public Health Health => health;

    public static AimPoint AddTo(Health health, Vector3 localPosition, float radius)
    {
        var point = health.Owner.AddChild("Aim Point", localPosition);
        point.Layer = Layers.AimPoints;
        point.Add(new SphereCollider { IsTrigger = true, Radius = radius });
        health.Died.Wire(_ => point.Deactivate());
        return point.Add(new AimPoint(health));
    }
}
