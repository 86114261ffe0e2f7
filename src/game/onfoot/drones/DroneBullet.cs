namespace Tavrin.Game.OnFoot;

/// <summary>Ends a drone's bullet after a while. Given a target, it also steers the bullet there.</summary>
public sealed class DroneBullet : Component
{
    public float speed = 40, lifeTime = 5;
    public Transform? target;

    protected override void OnStart() => Owner.DestroyAfter(lifeTime);

    protected override void OnFrame()
    {
        if (target.Exists()) Transform.Position = Maths.MoveTowards(Transform.Position, target.Position, speed * Clock.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Transform != target) return;
        Log.Info("Hit Target!");
        Owner.Destroy();
    }
}
