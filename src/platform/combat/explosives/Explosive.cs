namespace Tavrin.Platform;

/// <summary>Goes off once, hurting all around it that is not behind a wall, and less towards the edge. Its object goes with it.</summary>
public sealed class Explosive : Component
{
    const int MostCaught = 64;

    /// <summary>The share of the radius within which the blast has its whole force.</summary>
    const float Core = 0.4f;

    /// <summary>The blast starts this far up, so that a kerb gives no shelter.</summary>
    const float Lift = 0.4f;

    static readonly int Shelter = Layers.Mask(Layers.World);

    public float Radius = 6, Damage = 150;

    /// <summary>The share of the damage that the player takes, and his car.</summary>
    public float ShareToPlayer = 1;

    /// <summary>Who is to blame for it; without one, its own object.</summary>
    public SceneObject? Source;

    bool spent;

    /// <summary>Raised with its position, before anyone is hurt.</summary>
    public Signal<Vector3> Exploded { get; } = new();

    public void Light(float fuseSeconds) => CallAfter(fuseSeconds, Detonate);

    public void Detonate()
    {
        if (spent) return;
        spent = true;
        Exploded.Raise(Transform.Position);

        var (centre, caught) = (Transform.Position + Vector3.UnitY * Lift, new Collider[MostCaught]);
        int count = Physics.OverlapSphere(centre, Radius, caught, new QueryFilter(~Shelter, Owner));
        HashSet<Health> hurt = [];
        foreach (var collider in caught.AsSpan(0, count))
        {
            if (collider.Owner.GetInParents<Health>() is not { } victim) continue;
            var nearest = collider.ClosestPoint(centre);
            if (!Physics.CastLine(centre, nearest, out _, Shelter) && hurt.Add(victim))
                Hurt(victim, nearest, Vector3.Distance(centre, nearest));
        }

        Owner.Destroy();
    }

    void Hurt(Health victim, Vector3 point, float distance)
    {
        float share = Maths.InverseLerp(Radius, Radius * Core, distance);
        if (victim.Owner.Layer is Layers.Player or Layers.Vehicles) share *= ShareToPlayer;
        victim.TakeDamage(new Damage(Damage * share, point, Source ?? Owner, Type: DamageTypes.Explosion));
    }
}
