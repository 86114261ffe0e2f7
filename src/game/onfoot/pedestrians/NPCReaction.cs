/*
 * While he walks, OnPhysicsStep moves the body towards currentTarget, and OnFrame calls
 * GoToNextWaypoint once he is near it. OnTriggerEnter interrupts that: a car may lead to KillNPC
 * or else to the DodgeAndProtest routine. The routine holds reacting true until it ends, which
 * stops the walking, and then takes up the route again. isDead is never cleared, so death is
 * final. He stands still until SetWaypointManager gives him a route.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.OnFoot;

/// <summary>A pedestrian: walks a route, jumps clear of the player's car and protests, or is run down by it.</summary>
public sealed class NPCReaction : Component
{
    const float SetOffFade = 0.25f, WalkFade = 0.15f, ProtestFade = 0.2f;
    const float ShortestStepSquared = 0.001f, NearestCarSquared = 0.01f;

    /// <summary>A car this much higher up is harder to place.</summary>
    const float OverheadHeight = 0.5f;

    /// <summary>How often they jump the wrong way.</summary>
    const float PanicChance = 0.25f;

    public Animator? anim;
    public AudioSource? audioSource;
    public float patrolSpeed = 2, reachThreshold = 0.25f, rotationSmooth = 10;
    public string walkAnim = "Walk", dodgeLeftAnim = "DodgeLeft", dodgeRightAnim = "DodgeRight";
    public string protestAnim = "Protest", deathAnim = "Death";

    /// <summary>In kilometres an hour.</summary>
    public float minCarSpeedToReact = 8, minCarSpeedToDeath = 15;

    public float reactionCooldown = 2, dodgeAnimSpeed = 1.2f, dodgeJumpForce = 2, lookAtCarSpeed = 6;
    public AudioClip? dodgeClip, protestClip, deathClip, deathClip2;

    /// <summary>If it is set, only a car that overlaps it causes a dodge.</summary>
    public Collider? reactionCollider;

    /// <summary>Only a car that overlaps it kills, so without it nothing does.</summary>
    public Collider? deathCollider;

    public bool destroyAfterDeath = true;
    public float destroyDelay = 3;

    WaypointManagers? waypointManager;
    int currentWPIndex = -1, currentSubIndex = -1;
    Transform? currentTarget, currentCar;
    bool lookingAtCar;
    float lastReactionTime;
    RigidBody rb = null!;

    /// <summary>Dodging, protesting or dead, and so not walking.</summary>
    public bool reacting { get; private set; }

    public bool isDead { get; private set; }

    /// <summary>Sets off for the waypoint after this one.</summary>
    public void SetWaypointManager(WaypointManagers? route, int startIndex)
    {
        (waypointManager, currentTarget, currentWPIndex, currentSubIndex) = (route, null, startIndex, -1);
        GoToNextWaypoint();
    }

    protected override void OnCreate()
    {
        anim ??= Owner.GetInParents<Animator>();
        audioSource ??= Owner.GetInParents<AudioSource>();
        rb = Owner.GetInParents<RigidBody>() ?? Owner.Add(new RigidBody());
        (rb.Kinematic, rb.UsesGravity, rb.FrozenRotation) = (false, true, RotationAxes.X | RotationAxes.Z);
        // Walking sets the body's position directly, so the animation must not move him as well.
        // SetLeaping turns root motion on for the dodge alone.
        anim?.RootMotion = false;
    }

    protected override void OnPhysicsStep()
    {
        if (reacting || !currentTarget.Exists()) return;
        var offset = (currentTarget.Position - rb.Position).Flat();
        // Normalizing an offset of almost nothing would give no sound direction to walk in.
        if (offset.LengthSquared() <= ShortestStepSquared) return;
        TurnTowards(offset, rotationSmooth);
        rb.Position += offset.Normalized() * patrolSpeed * Clock.Delta;
        anim?.CrossFade(walkAnim, WalkFade);
    }

    protected override void OnFrame()
    {
        if (isDead) return;
        if (lookingAtCar && currentCar.Exists())
        {
            var toCar = (currentCar.Position - Transform.Position).Flat();
            if (toCar.LengthSquared() >= NearestCarSquared) TurnTowards(toCar, lookAtCarSpeed);
        }
        // This distance includes height, unlike the flat offset he walks by, so a waypoint has to
        // lie near his own level to count as reached.
        if (currentTarget.Exists() && Vector3.Distance(Transform.Position, currentTarget.Position) <= reachThreshold) GoToNextWaypoint();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isDead || !other.HasTag(Tags.PlayerCar) || other.Owner.GetInParents<Vehicle>() is not { } car) return;
        float speed = MathF.Abs(car.Speed);
        // Death is tested before reacting and the cooldown, so a car can kill him in the middle of
        // a dodge. One at 20 that does not overlap deathCollider falls through and may still make
        // him jump.
        if (speed >= minCarSpeedToDeath && deathCollider.Exists() && deathCollider.Bounds.Overlaps(other.Bounds))
        {
            KillNPC();
            return;
        }

        // The cooldown runs from the start of the last dodge, not from its end.
        if (reacting || speed < minCarSpeedToReact || Clock.Time - lastReactionTime < reactionCooldown) return;
        if (reactionCollider.Exists() && !reactionCollider.Bounds.Overlaps(other.Bounds)) return;
        currentCar = other.Transform;
        Run(DodgeAndProtest(currentCar.Position));
    }

    // Going back to the pool cuts a dodge short, and whoever comes out again must be ready to walk.
    protected override void OnDisable()
    {
        // Switching off this component alone changes nothing here; only an inactive object is
        // reset.
        if (Owner.IsActive || isDead) return;
        reacting = lookingAtCar = false;
        SetLeaping(false);
        rb.Halt();
    }

    void GoToNextWaypoint()
    {
        if (reacting || !waypointManager.Exists()) return;
        var next = waypointManager.GetNextWaypoint(ref currentWPIndex);
        // This has to follow the call above, which may change the waypoint index that it reads. A
        // sub-point, if there is one, is preferred to the waypoint.
        var subPoint = waypointManager.GetNextSubPoint(currentWPIndex, ref currentSubIndex);
        currentTarget = subPoint.Exists() ? subPoint : next;
        if (currentTarget is not null) anim?.CrossFade(walkAnim, SetOffFade);
    }

    void TurnTowards(Vector3 direction, float rate) =>
        Transform.Rotation = Rotations.Blend(Transform.Rotation, Rotations.Facing(direction), rate * Clock.Delta);

    IEnumerable<Wait> DodgeAndProtest(Vector3 car)
    {
        (reacting, lastReactionTime) = (true, Clock.Time);
        string dodge = SeemsOnTheLeft(car) ? dodgeRightAnim : dodgeLeftAnim;
        SetLeaping(true);
        anim?.Play(dodge);
        audioSource?.PlayOnce(dodgeClip);
        // Only the upward speed is replaced; whatever sideways speed the body had is kept.
        rb.Velocity = rb.Velocity with { Y = dodgeJumpForce };
        yield return UntilFinished(dodge);

        SetLeaping(false);
        lookingAtCar = true;
        anim?.CrossFade(protestAnim, ProtestFade);
        audioSource?.PlayOnce(protestClip);
        yield return UntilFinished(protestAnim);

        // reacting must be cleared first, since GoToNextWaypoint returns at once while it is true.
        reacting = lookingAtCar = false;
        GoToNextWaypoint();
    }

    bool SeemsOnTheLeft(Vector3 car)
    {
        float across = Transform.PointToLocal(car).X;
        // Moves the reading towards the other side by 0.2 to 0.5. A car at -0.3 moved by 0.4 reads
        // as 0.1, on the right, while one at -2 stays on the left.
        if (car.Y - Transform.Position.Y > OverheadHeight) across += (across < 0 ? 1 : -1) * Chance.Between(0.2f, 0.5f);
        // The comparison flips the answer whenever the roll succeeds, so a car on the left is then
        // taken to be on the right and he jumps left.
        return (across < 0) != Chance.Roll(PanicChance);
    }

    /// <summary>
    /// Without an animator the wait is over at once, so the routine runs through without pausing
    /// for either animation.
    /// </summary>
    Wait UntilFinished(string state) => Wait.Until(() => anim is null || anim.HasFinished(state));

    void SetLeaping(bool leaping)
    {
        if (anim is not null) (anim.RootMotion, anim.Speed) = (leaping, leaping ? dodgeAnimSpeed : 1);
    }

    void KillNPC()
    {
        // reacting is set as well because OnPhysicsStep tests only that before walking.
        isDead = reacting = true;
        // A dodge left running would clear reacting at its end and set the dead man walking.
        StopRoutines();
        rb.FrozenRotation = RotationAxes.X | RotationAxes.Y | RotationAxes.Z;
        SetLeaping(false);
        anim?.Play(deathAnim);
        audioSource?.PlayOnce(deathClip);
        audioSource?.PlayOnce(deathClip2);
        if (destroyAfterDeath) Owner.DestroyAfter(destroyDelay);
    }
}
