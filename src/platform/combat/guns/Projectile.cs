namespace Tavrin.Platform;

/// <summary>
/// Makes something that flies hurt the first thing in its way. The whole way is swept, so no speed takes it through a wall.
/// </summary>
public sealed class Projectile : Component
{
    public float Damage = 5, Radius = 0.08f;
    public int Layers = Platform.Layers.Everything;

    Vector3 origin, last;

    public Signal<RayHit> Struck { get; } = new();

    protected override void OnCreate() => origin = last = Transform.Position;

    protected override void OnFrame()
    {
        var (from, way) = (last, Transform.Position - last);
        last = Transform.Position;
        if (way == Vector3.Zero) return;
        if (!Physics.CastSphere(from, Radius, way, way.Length(), out var hit, new QueryFilter(Layers, Owner))) return;

        // It is gone by the time that anyone asks where the blow came from, so it goes back to show them.
        Transform.Position = origin;
        hit.Collider.Owner.GetInParents<Health>()?.TakeDamage(new Damage(Damage, hit.Point, Owner));
        Struck.Raise(hit);
        Owner.Deactivate();
        Owner.Destroy();
    }
}
