/*
 * Builds the clips for standing and getting about. Idling adds Breathing to a fixed stance, the
 * moving clips come from Gait.ToClip, and Jump and Fall each hold one stance for the graph to
 * blend by vertical speed. CombatClips also uses Breathing, for its Carry clip. The stances must
 * stay above the clips, which are baked as the class initialises.
 */
namespace Tavrin.Content;

/// <summary>How people stand, walk, run, crouch and jump.</summary>
public static class MovementClips
{
    /// <summary>
    /// Each speed both shapes its Gait and places the clip in the animation graph. Raising one
    /// without shortening the cycle lengthens the stride.
    /// </summary>
    public const float WalkSpeed = 1.4f, RunSpeed = 4.2f, SprintSpeed = 6.8f, CrouchSpeed = 1.5f;

    static readonly Stance Crouching = Stance.Easy.WithHands(0.2f, 1.1f, 0.3f) with
    {
        Shift = new(0, -0.42f, -0.08f),
        Trunk = new(38, 0, 0),
        Hips = new(15, 0, 0),
        LeftFoot = new(-0.14f, 0, 0.14f),
        RightFoot = new(0.14f, 0, -0.2f),
        FootRoll = new(0, 35),
    };

    static readonly Stance Leaping = new()
    {
        Trunk = new(8, -10, 0),
        LeftFoot = new(-0.1f, 0.42f, 0.2f),
        RightFoot = new(0.1f, 0.08f, -0.3f),
        FootRoll = new(15, 55),
        LeftHand = new(-0.33f, 1.08f, -0.22f),
        RightHand = new(0.24f, 1.5f, 0.32f),
    };

    static readonly Stance Dropping = new Stance
    {
        Trunk = new(10, 0, 0),
        Head = new(14, 0, 0),
        LeftFoot = new(-0.13f, 0.1f, 0.16f),
        RightFoot = new(0.13f, 0.17f, -0.1f),
        FootRoll = new(8, 25),
    }.WithHands(0.58f, 1.35f, 0.12f);

    public static AnimationClip Idle { get; } = new AnimationClip(6, loops: true).WholeBody(phase => Breathing(Stance.Easy, phase));

    public static AnimationClip CrouchIdle { get; } = new AnimationClip(6, loops: true).WholeBody(phase => Breathing(Crouching, phase));

    /// <summary>
    /// Each foot is down for 0.57 of the cycle, so both are down together for 0.14 of it. A foot
    /// travels 1.4 * 0.95 * 0.57, about 0.76, on the ground: it lands 0.35 ahead of the body and
    /// leaves 0.41 behind.
    /// </summary>
    public static AnimationClip Walk { get; } = new Gait(WalkSpeed, Seconds: 0.95f, Contact: 0.57f)
    {
        Ahead = 0.46f,
        StepHeight = 0.04f,
        PushOff = 30,
        Pelvis = (Sink: 0.021f, Bounce: 0.019f),
        Lean = 3,
        Twist = 7,
        Arm = (Back: new(0.27f, 0.915f, -0.15f), Middle: new(0.265f, 0.895f, 0.03f), Front: new(0.23f, 0.97f, 0.23f)),
    }.ToClip();

    /// <summary>
    /// With a contact of 0.3 the body is in the air for 0.4 of the cycle, in two flights. The
    /// negative bounce makes the pelvis lowest over a foot, at -0.075, and highest between steps,
    /// at -0.015; in the walk it is the other way round.
    /// </summary>
    public static AnimationClip Run { get; } = new Gait(RunSpeed, Seconds: 0.66f, Contact: 0.3f)
    {
        Ahead = 0.38f,
        StepHeight = 0.27f,
        PushOff = 55,
        Pelvis = (Sink: 0.045f, Bounce: -0.03f),
        Lean = 12,
        Twist = 14,
        Arm = (Back: new(0.27f, 1.07f, -0.15f), Middle: new(0.26f, 1.06f, 0.14f), Front: new(0.15f, 1.28f, 0.3f)),
    }.ToClip();

    public static AnimationClip Sprint { get; } = new Gait(SprintSpeed, Seconds: 0.55f, Contact: 0.24f)
    {
        Ahead = 0.36f,
        StepHeight = 0.38f,
        PushOff = 65,
        Pelvis = (Sink: 0.06f, Bounce: -0.028f),
        Lean = 24,
        Twist = 17,
        Arm = (Back: new(0.28f, 1.09f, -0.24f), Middle: new(0.26f, 1.05f, 0.16f), Front: new(0.15f, 1.45f, 0.34f)),
    }.ToClip();

    /// <summary>
    /// The pelvis stays between 0.328 and 0.352 below its rest, close to Crouching's 0.42, so
    /// starting to move raises the body only a little.
    /// </summary>
    public static AnimationClip CrouchWalk { get; } = new Gait(CrouchSpeed, Seconds: 0.85f, Contact: 0.58f)
    {
        Ahead = 0.52f,
        StepHeight = 0.08f,
        PushOff = 40,
        Pelvis = (Sink: 0.34f, Bounce: 0.012f),
        Lean = 42,
        Twist = 6,
        Arm = (Back: new(0.25f, 1.05f, 0.18f), Middle: new(0.23f, 1.09f, 0.28f), Front: new(0.2f, 1.17f, 0.36f)),
    }.ToClip();

    public static AnimationClip Jump { get; } = new AnimationClip(0.1f, loops: true).WholeBody(_ => Leaping);

    public static AnimationClip Fall { get; } = new AnimationClip(0.1f, loops: true).WholeBody(_ => Dropping);

    /// <summary>Two breaths, one shift of weight and a glance to each side.</summary>
    internal static Stance Breathing(Stance stance, float phase)
    {
        // Both waves are zero at phases 0 and 1, so the loop closes. Cubing the sway keeps the
        // head near the middle for longer: a sway of 0.5 turns it 1.25 degrees, a full sway 10.
        // The squared term lowers the pelvis slightly towards either side.
        float breath = float.SinPi(4 * phase), sway = float.SinPi(2 * phase);
        return stance with
        {
            Shift = stance.Shift + new Vector3(0.018f * sway, 0.002f * breath - 0.003f * sway * sway, 0),
            Hips = stance.Hips + new Vector3(0, 0, 2 * sway),
            Trunk = stance.Trunk + new Vector3(-1.3f * breath, 2 * sway, 1.5f * sway),
            Head = stance.Head + new Vector3(breath, 10 * sway * sway * sway, 0),
        };
    }
}
