using System.Diagnostics.CodeAnalysis;

namespace Tavrin.Platform;

/// <summary>
/// The mind of an armed person: it keeps a post or walks a round, notices the <see cref="Quarry"/>, hunts him and shoots.
/// </summary>
public sealed class Enemy(CharacterMotor motor, Health health, CharacterAnimation animation, Gun gun) : Component
{
    const float StareAbove = 0.25f, PauseSeconds = 2, CallReach = 9;

    /// <summary>How long it hunts without a sighting, how long it first waits for one, and how fast it looks round at the end.</summary>
    const float HuntSeconds = 14, LurkSeconds = 1.2f, LookRoundRate = 70;

    const float SidestepLength = 2.5f, LeastStandSeconds = 2, MostStandSeconds = 4.5f;

    /// <summary>The points that it walks round and round. Without any it keeps the place where it started.</summary>
    public IReadOnlyList<Vector3> Round = [];

    /// <summary>It closes in until it is this near.</summary>
    public float FightingDistance = 13;

    readonly PathWalker legs = new(motor);
    Quarry? quarry;
    Vector3 post, lastKnown, stand;
    float postYaw, pausedFor, unseenFor, standLeft;
    int nextPoint;

    public Vigilance Vigilance { get; } = new(motor.Transform);

    public Marksman Marksman { get; } = new(gun);

    public Health Health => health;

    public EnemyMood Mood { get; private set; }

    /// <summary>How fast it goes while calm.</summary>
    public Pace Pace { get; set; } = Pace.Walking;

    public bool IsAlert => Mood is EnemyMood.Fighting or EnemyMood.Hunting;

    /// <summary>Raised each time that it learns of the quarry after being calm.</summary>
    public Signal Alerted { get; } = new();

    /// <summary>Gives it a new post in place of its old one or its round.</summary>
    public void MoveTo(Vector3 destination) => (Round, post, postYaw) = ([], destination, (destination - Transform.Position).Heading());

    /// <summary>Tells it where the quarry is.</summary>
    public void Alert()
    {
        if (Mood == EnemyMood.Dead || !FindQuarry() || !quarry.IsAlive) return;
        (lastKnown, unseenFor, Vigilance.Suspicion) = (quarry.Feet, MathF.Min(unseenFor, LurkSeconds), 1);
        if (IsAlert) return;
        (Mood, stand) = (EnemyMood.Hunting, Transform.Position);
        Alerted.Raise();
    }

    protected override void OnCreate()
    {
        (post, postYaw) = (Transform.Position, Transform.Forward.Heading());
        health.Damaged.Wire(_ => TakeHit());
        health.Died.Wire(_ => Die());
    }

    protected override void OnStart() => FindQuarry();

    protected override void OnFrame()
    {
        float seconds = Clock.Delta;
        if (Mood == EnemyMood.Dead || seconds <= 0) return;
        motor.Release();
        if (quarry.Exists()) Think(quarry, seconds);

        if (Mood == EnemyMood.Calm) KeepWatch(seconds);
        else if (Mood == EnemyMood.Suspicious) Face(lastKnown);
        else if (Mood == EnemyMood.Hunting) Hunt(seconds);
        else Fight(Vigilance.Seen!.Value, seconds);
        animation.Arms = IsAlert && motor.StrafeHeading is not null ? gun.Design.AimState : FigureStates.Carry;
    }

    protected override void OnDestroy() => quarry?.Betrayed.Remove(Hear);

    [MemberNotNullWhen(true, nameof(quarry))]
    bool FindQuarry()
    {
        if (quarry is null) (quarry = Find.First<Quarry>())?.Betrayed.Add(Hear);
        return quarry.Exists();
    }

    void Hear((Vector3 Place, float Reach) noise)
    {
        if (IsRunning && Vector3.Distance(noise.Place, Transform.Position) <= noise.Reach) Alert();
    }

    void TakeHit()
    {
        Marksman.Flinch();
        RaiseAlarm();
    }

    void RaiseAlarm()
    {
        Alert();
        quarry?.Betray(Transform.Position, CallReach);
    }

    void Die()
    {
        Mood = EnemyMood.Dead;
        motor.Release();
        motor.Capsule.Enabled = false;
    }

    void Think(Quarry hunted, float seconds)
    {
        Vigilance.Watch(hunted, IsAlert, seconds);
        bool sees = Vigilance.Seen is not null;
        (lastKnown, unseenFor) = sees ? (hunted.Feet, 0) : (lastKnown, unseenFor + seconds);
        if (!sees) Marksman.LoseSight();
        if (!IsAlert && sees && Vigilance.Suspicion >= 1) RaiseAlarm();

        if (!hunted.IsAlive) (Mood, Vigilance.Suspicion) = (EnemyMood.Calm, 0);
        else if (IsAlert && unseenFor < HuntSeconds) Mood = sees ? EnemyMood.Fighting : EnemyMood.Hunting;
        else Mood = Vigilance.Suspicion > StareAbove ? EnemyMood.Suspicious : EnemyMood.Calm;
    }

    void KeepWatch(float seconds)
    {
        if (!legs.WalkTo(Round.Count > 0 ? Round[nextPoint % Round.Count] : post, Pace, seconds)) return;
        if (Round.Count == 0) motor.StrafeHeading = postYaw;
        else if ((pausedFor += seconds) >= PauseSeconds) (pausedFor, nextPoint) = (0, nextPoint + 1);
    }

    void Hunt(float seconds)
    {
        if (unseenFor < LurkSeconds) Face(lastKnown);
        else if (legs.WalkTo(lastKnown, Pace.Running, seconds)) Transform.Rotate(Vector3.UnitY, LookRoundRate * seconds);
        stand = Transform.Position;
    }

    void Fight(Vector3 target, float seconds)
    {
        var towards = target - Vigilance.Eye;
        Face(target);
        animation.AimPitch = towards.AngleTo(Vector3.UnitY) - 90;
        Marksman.Engage(Vigilance.Eye, target, quarry!.Speed, Owner, seconds);

        if (towards.Length() <= FightingDistance)
        {
            ShiftGround(seconds);
            return;
        }

        legs.WalkTo(lastKnown, Pace.Running, seconds);
        stand = Transform.Position;
    }

    // A few steps to one side now and then, so that it is no standing target and a group does not bunch.
    void ShiftGround(float seconds)
    {
        legs.WalkTo(stand, Pace.Walking, seconds);
        if ((standLeft -= seconds) > 0) return;
        standLeft = Chance.Between(LeastStandSeconds, MostStandSeconds);
        var aside = Transform.Position + Transform.Right * (Chance.Roll(0.5f) ? SidestepLength : -SidestepLength);
        if (Navigation.IsClear(Transform.Position, aside)) stand = aside;
    }

    void Face(Vector3 point) => motor.StrafeHeading = (point - Transform.Position).Heading();
}
