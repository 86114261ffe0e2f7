namespace Tavrin.Platform;

/// <summary>
/// The player's hands: draws, aims, fires and reloads his guns as the buttons ask. Shots go where the middle of the view points,
/// or to the locked target if they would only just miss it. With nothing to shoot at, the gun is put away after a while.
/// </summary>
public sealed class ShooterInput(OnFootInput walker, ShoulderCamera camera, CharacterAnimation animation, LockOn lockOn) : Component
{
    /// <summary>How long the gun stays up after a shot from the hip, and out after the last sign of a fight.</summary>
    const float RaisedSeconds = 1.2f, DrawnSeconds = 8;

    /// <summary>
    /// Degrees of waver: without the sights, for each metre a second, and for each degree of kick not yet recovered from.
    /// </summary>
    const float HipWaver = 0.9f, WaverPerSpeed = 0.22f, WaverPerKick = 0.45f;

    const float CrouchSteadiness = 0.5f, RecoveryRate = 7;

    float raisedFor, drawnFor, kick;

    /// <summary>Those that he owns. Only the one in his hand is active.</summary>
    public IReadOnlyList<Gun> Guns { get; set; } = [];

    public Gun Gun => Guns[Chosen];

    public int Chosen { get; private set; }

    /// <summary>Whether he looks over the sights.</summary>
    public bool IsAiming { get; private set; }

    public bool IsDrawn => drawnFor > 0;

    /// <summary>Whether he points the gun, over the sights or from the hip.</summary>
    public bool IsRaised => IsAiming || raisedFor > 0;

    /// <summary>Degrees by which his hand spoils a shot just now.</summary>
    public float Waver => ((IsAiming ? 0 : HipWaver) + walker.Motor.Velocity.Length() * WaverPerSpeed + kick * WaverPerKick)
        * (walker.Motor.IsCrouching ? CrouchSteadiness : 1);

    /// <summary>The line of sight from where it passes the shooter, so that nothing behind him is hit.</summary>
    public Ray Sightline
    {
        get
        {
            var sight = camera.LineOfSight;
            var crown = Transform.Position + Vector3.UnitY * walker.Motor.Capsule.Height;
            return new Ray(sight.At(MathF.Max(0, Vector3.Dot(crown - sight.Origin, sight.Direction))), sight.Direction);
        }
    }

    public Signal AimBegan { get; } = new();

    public Signal AimEnded { get; } = new();

    /// <summary>The trigger was pulled with no rounds left for this gun.</summary>
    public Signal Clicked { get; } = new();

    public void Choose(int index)
    {
        if (index < 0 || index >= Guns.Count || !walker.HasControl) return;
        (Chosen, drawnFor) = (index, DrawnSeconds);
    }

    /// <summary>Turns him to face where the camera looks for a moment, as a shot or a throw needs.</summary>
    public void SquareUp() => (raisedFor, drawnFor) = (RaisedSeconds, DrawnSeconds);

    protected override void OnFrame()
    {
        if (Clock.Delta <= 0 || Guns.Count == 0) return;
        Recover(Clock.Delta);
        if (walker.HasControl) Obey();
        else PutAway();
        Pose();
    }

    protected override void OnDisable()
    {
        PutAway();
        Pose();
    }

    void Recover(float seconds)
    {
        (raisedFor, drawnFor) = (raisedFor - seconds, drawnFor - seconds);
        float recovered = kick * Maths.Approach(RecoveryRate, seconds);
        (kick, camera.Pitch) = (kick - recovered, camera.Pitch + recovered);
    }

    void Obey()
    {
        SetAiming(Controls.IsHeld(Buttons.Aim));
        if (IsAiming || lockOn.TargetsAreNear || Controls.WasPressed(Buttons.Reload)) drawnFor = DrawnSeconds;
        if (Controls.IsHeld(Buttons.Fire)) PullTrigger();
        else if (Controls.IsHeld(Buttons.Sprint) && !animation.IsGesturing) raisedFor = 0;
        if (IsDrawn && (Gun.Loaded == 0 || Controls.WasPressed(Buttons.Reload))) Gun.Reload();
    }

    void PullTrigger()
    {
        SquareUp();
        Pose();
        if (Gun.IsSpent) ReachForAnother();
        else if (Gun.TryFire(AssistedAim(), Waver, Owner)) (kick, camera.Pitch) = (kick + Gun.Design.Kick, camera.Pitch - Gun.Design.Kick);
    }

    void ReachForAnother()
    {
        if (Controls.WasPressed(Buttons.Fire)) Clicked.Raise();
        for (int i = 0; i < Guns.Count && Gun.IsSpent; i++)
            if (!Guns[i].IsSpent) Chosen = i;
    }

    // A shot that is on target by itself is left alone: it may be meant for the head, or for a mine at the target's feet.
    Ray AssistedAim()
    {
        var line = Sightline;
        if (!lockOn.Target.Exists()) return line;
        bool onTarget = Physics.CastRay(line, Gun.Design.Range, out var hit, new QueryFilter(ignore: Owner))
            && hit.Collider.Owner.Layer == Layers.Enemies;
        return onTarget ? line : new Ray(line.Origin, (lockOn.Target.Transform.Position - line.Origin).Normalized());
    }

    void PutAway()
    {
        SetAiming(false);
        raisedFor = drawnFor = 0;
    }

    void SetAiming(bool aiming)
    {
        if (aiming == IsAiming) return;
        IsAiming = aiming;
        (aiming ? AimBegan : AimEnded).Raise();
    }

    void Pose()
    {
        for (int i = 0; i < Guns.Count; i++) Guns[i].OrNull()?.Owner.SetActive(IsDrawn && i == Chosen);
        (walker.Aiming, walker.FacesCamera) = (IsAiming, IsRaised);
        animation.Arms = IsRaised ? Gun.Design.AimState : IsDrawn ? FigureStates.Carry : FigureStates.ArmsFree;
        animation.AimPitch = camera.Pitch;
    }
}
