namespace Tavrin.Platform;

/// <summary>
/// Shows what a motor does on a figure: picks the states, keeps the steps in pace and turns the legs under a sideways walk.
/// </summary>
/// <param name="figure">The animator, on a child of this object.</param>
public sealed class CharacterAnimation(CharacterMotor motor, Health health, Animator figure, Waist waist) : Component
{
    const float FadeSeconds = 0.16f, CrouchFadeSeconds = 0.24f, GestureFadeSeconds = 0.08f;
    const float PaceRate = 14, LegTurnRate = 12, StepRate = 16, LeanRate = 8;

    /// <summary>
    /// Outside these bearings the person steps backwards. They lean right because a gun is held with the left side leading.
    /// </summary>
    const float LeftmostStride = -62, RightmostStride = 118;

    const float StandingSpeed = 0.2f;

    /// <summary>Degrees of lean into a turn for each metre a second squared, and the most there can be.</summary>
    const float LeanPerPull = 0.55f, SteepestLean = 11;

    float pace, legTurn, stepLag, lean, lastHeading;

    /// <summary>What the arms do between gestures: free, carrying or aiming. See <see cref="FigureStates"/>.</summary>
    public string Arms { get; set; } = FigureStates.ArmsFree;

    /// <summary>Degrees below the level at which the aiming states point.</summary>
    public float AimPitch { get; set; }

    /// <summary>Whether a reload, a throw or a flinch has the arms.</summary>
    public bool IsGesturing => figure.CurrentState(FigureStates.UpperLayer) is FigureStates.Reload or FigureStates.Throw or FigureStates.Hit
        && figure.NormalisedTime(FigureStates.UpperLayer) < 1;

    /// <summary>Plays a reload, a throw or a flinch once.</summary>
    public void Gesture(string state) => figure.CrossFade(state, GestureFadeSeconds, restart: true);

    protected override void OnCreate() => health.Damaged.Wire(Flinch);

    protected override void OnFrame()
    {
        float seconds = Clock.Delta;
        if (seconds <= 0) return;
        ChooseStates();
        KeepPace(seconds);
        SteadyBody(seconds);
        figure.SetFloat(FigureStates.RiseParameter, motor.Velocity.Y);
        figure.SetFloat(FigureStates.PitchParameter, AimPitch);
    }

    protected override void OnLateFrame()
    {
        if (figure.IsRunning) waist.TurnLegs(legTurn);
    }

    protected override void OnDisable()
    {
        figure.SetFloat(FigureStates.SpeedParameter, pace = 0);
        if (!health.IsDead) figure.CrossFade(FigureStates.Move, FadeSeconds);
    }

    void Flinch(Damage damage)
    {
        if (!IsGesturing && motor.StrafeHeading is null) Gesture(FigureStates.Hit);
    }

    void ChooseStates()
    {
        string body = health.IsDead ? FigureStates.Death
            : motor.IsAirborne ? FigureStates.Air : motor.IsCrouching ? FigureStates.Crouch : FigureStates.Move;
        figure.CrossFade(body, motor.IsCrouching ? CrouchFadeSeconds : FadeSeconds);
        if (health.IsDead) figure.CrossFade(FigureStates.ArmsFree, FadeSeconds);
        else if (!IsGesturing) figure.CrossFade(Arms, FadeSeconds);
    }

    void KeepPace(float seconds)
    {
        var travel = Transform.DirectionToLocal(motor.Velocity).Flat();
        float speed = travel.Length();
        float bearing = motor.StrafeHeading is not null && speed > StandingSpeed ? travel.Heading() : 0;
        if (bearing is < LeftmostStride or > RightmostStride) (speed, bearing) = (-speed, Maths.DeltaAngle(180, bearing));

        pace = Maths.Lerp(pace, speed, Maths.Approach(PaceRate, seconds));
        legTurn = Maths.Lerp(legTurn, bearing, Maths.Approach(LegTurnRate, seconds));

        // A hurried animator takes quicker steps, so each must be shorter.
        figure.SetFloat(FigureStates.SpeedParameter, figure.Speed > 0 ? pace / figure.Speed : 0);
    }

    void SteadyBody(float seconds)
    {
        float heading = Transform.Forward.Heading();
        float sidewaysPull = Maths.DeltaAngle(lastHeading, heading) * Maths.ToRadians / seconds * pace;
        float wantedLean = motor.StrafeHeading is null ? Math.Clamp(-sidewaysPull * LeanPerPull, -SteepestLean, SteepestLean) : 0;
        lastHeading = heading;
        lean = Maths.Lerp(lean, wantedLean, Maths.Approach(LeanRate, seconds));
        stepLag = Maths.Lerp(stepLag - motor.StepRise, 0, Maths.Approach(StepRate, seconds));
        figure.Transform.LocalPosition = Vector3.UnitY * stepLag;
        figure.Transform.LocalAngles = new Vector3(0, 0, lean);
    }
}
