/*
 * OnStart looks for the player once and schedules EnableShooting; until that has run, OnFrame does
 * nothing. After that, each frame with the player in range turns the drone, counts stateTimer down
 * and, in a shooting phase, lets TryFire shoot when nextFireTime has come. isShooting and
 * stateTimer together hold the phase.
 */
namespace Tavrin.Game.OnFoot;

/// <summary>Turns a drone on a player who is in range, and fires at him in phases with a pause between.</summary>
public sealed class DroneShooter : Component
{
    public Transform? target;

    /// <summary>Shots are aimed at the middle of it.</summary>
    public Collider? targetCollider;

    public float detectionRange = 30, rotationSpeed = 2;
    public Template? bulletPrefab;
    public Transform? firePoint;

    /// <summary>Shots a second.</summary>
    public float fireRate = 2;

    public float shootDuration = 5, reloadDuration = 3;
    public float bulletSpeed = 40, bulletLifeTime = 5;

    /// <summary>Active during the shooting phases.</summary>
    public SceneObject? shootEffect;

    public float initialShootDelay = 2;

    /// <summary>What blocks its line of sight.</summary>
    public int obstacleLayers;

    float nextFireTime, stateTimer;
    bool isShooting = true, initialDelayDone;

    protected override void OnStart()
    {
        stateTimer = shootDuration;
        shootEffect.OrNull()?.Deactivate();
        FindPlayer();
        CallAfter(initialShootDelay, EnableShooting);
    }

    protected override void OnFrame()
    {
        if (!target.Exists() || !targetCollider.Exists() || !initialDelayDone || Clock.Delta <= 0) return;
        var towards = target.Position - Transform.Position;
        // Out of range the phase stands still: its timer, and the effect as last set, wait until
        // he is back.
        if (towards.Length() > detectionRange) return;

        Transform.Rotation = Rotations.Blend(Transform.Rotation, Rotations.Facing(towards), Clock.Delta * rotationSpeed);
        stateTimer -= Clock.Delta;
        if (isShooting && Clock.Time >= nextFireTime) TryFire(targetCollider.Bounds.Centre);
        // The right side is worked out before either field changes, so isShooting there is still
        // the phase that ends: after 5 seconds of shooting the timer gets the 3 of the pause.
        if (stateTimer <= 0) (isShooting, stateTimer) = (!isShooting, isShooting ? reloadDuration : shootDuration);
        shootEffect.OrNull()?.SetActive(isShooting);
    }

    void EnableShooting() => initialDelayDone = true;

    void FindPlayer()
    {
        if (Find.First<OnFootInput>() is not { } player)
        {
            Log.Warning("هیچ کنترلگر بازیکنی در صحنه نیست.");
            return;
        }

        (target, targetCollider) = (player.Transform, player.Owner.GetInChildren<Collider>(includeInactive: true));
        if (targetCollider is null) Log.Warning("کنترلگر بازیکن کولایدر ندارد.");
        else Log.Info("✅ هدف و کولایدر با موفقیت پیدا شد.");
    }

    void TryFire(Vector3 aim)
    {
        // A blocked shot leaves nextFireTime alone, so the line is tried again on the next frame
        // and the drone fires as soon as it is clear.
        if (!firePoint.Exists() || Physics.CastLine(firePoint.Position, aim, out _, obstacleLayers)) return;
        // At 2 shots a second the next is due 0.5 seconds later.
        nextFireTime = Clock.Time + 1 / fireRate;
        if (bulletPrefab is null) return;

        var bullet = Scenes.Spawn(bulletPrefab, firePoint.Position, firePoint.Rotation);
        bullet.Get<RigidBody>()?.Velocity = (aim - firePoint.Position).Normalized() * bulletSpeed;
        bullet.DestroyAfter(bulletLifeTime);
    }
}
