/*
 * Builds the upper-body clips for carrying, aiming, reloading, throwing and being hit. Reload,
 * Throw and Hit ease between a few stances with Stance.Through, while Aim works out a single
 * stance from a pitch. StanceSolver.UpperBody bakes each into bone turns on the spot, leaving out
 * the pelvis, hips and legs. Static initialisers run from top to bottom, so LowReady has to stay
 * above Carry and Reload, which read it while baking.
 */
namespace Tavrin.Content;

/// <summary>What the upper body does in a fight, while the legs go on walking.</summary>
public static class CombatClips
{
    /// <summary>The steepest aim, up or down, in degrees.</summary>
    public const float SteepestAim = 70;

    /// <summary>The trunk bends with this share of an aim's pitch, carrying the shoulders with it; the arms do the rest.</summary>
    const float TrunkShareOfAim = 0.4f, TrunkLength = 0.3f;

    static readonly Vector3 Shoulders = new(0, Skeleton.ShoulderY, 0);

    /// <summary>
    /// Grip must be 1 here, or Pointing would have no effect on the right hand. The reload stances
    /// are copied from this one and inherit that full grip.
    /// </summary>
    static readonly Stance LowReady = Stance.Easy with
    {
        Trunk = new(6, 12, 0),
        RightHand = new(0.14f, 1.13f, 0.17f),
        LeftHand = new(-0.1f, 1.07f, 0.32f),
        Pointing = new(20, -42, 0),
        Grip = 1,
    };

    /// <summary>A long gun held across the body.</summary>
    public static AnimationClip Carry { get; } =
        new AnimationClip(6, loops: true).UpperBody(phase => MovementClips.Breathing(LowReady, phase));

    public static AnimationClip Reload { get; } = BuildReload();

    public static AnimationClip Throw { get; } = BuildThrow();

    public static AnimationClip Hit { get; } = new AnimationClip(0.4f).UpperBody(Stance.Through(
        (0, Stance.Easy.WithHands(0.25f, 1.05f, 0.2f)),
        (0.25f, Stance.Easy.WithHands(0.24f, 1.25f, 0.26f) with { Trunk = new(-16, 14, 5), Head = new(-20, 12, 0) }),
        (1, Stance.Easy.WithHands(0.25f, 1.05f, 0.2f) with { Trunk = new(5, 0, 0) })));

    /// <summary>Both arms out, the left hand under the right. Positive pitch aims down.</summary>
    public static AnimationClip AimPistol(float pitch) =>
        Aim(pitch, twist: -6, right: new(0.09f, 0.04f, 0.5f), left: new(0.03f, 0, 0.45f));

    /// <summary>Side on, with the stock in the shoulder and the left hand under the barrel.</summary>
    public static AnimationClip AimRifle(float pitch) =>
        Aim(pitch, twist: 36, right: new(0.17f, -0.05f, 0.18f), left: new(0.12f, -0.05f, 0.44f));

    /// <summary>
    /// The hands are given as offsets from the shoulders along a level aim. They are turned by the
    /// pitch about a pivot that moves forward as the trunk leans: at a pitch of 70 the lean is 28
    /// degrees and the pivot moves 0.3 * sin 28, about 0.14.
    /// </summary>
    static AnimationClip Aim(float pitch, float twist, Vector3 right, Vector3 left)
    {
        var line = Rotations.FromAngles(pitch, 0, 0);
        float lean = pitch * TrunkShareOfAim;
        var trunk = (Rotations.FromAngles(lean + 4, 0, 0) * Rotations.Yaw(twist)).ToAngles();
        // StanceSolver halves these angles for the spine, so they must be signed: 350 would halve
        // to 175, where -10 gives the intended -5.
        trunk = new Vector3(Maths.DeltaAngle(0, trunk.X), Maths.DeltaAngle(0, trunk.Y), Maths.DeltaAngle(0, trunk.Z));
        var pivot = Shoulders + Vector3.UnitZ * TrunkLength * MathF.Sin(lean * Maths.ToRadians);
        var stance = Stance.Easy with
        {
            Trunk = trunk,
            Head = new(pitch * 0.8f + 4, 0, -twist / 4),
            RightHand = StanceSolver.Reaching(trunk, pivot + line.Turn(right)),
            LeftHand = StanceSolver.Reaching(trunk, pivot + line.Turn(left)),
            Pointing = new(pitch, 0, 0),
            Grip = 1,
        };
        return new AnimationClip(0.1f, loops: true).UpperBody(_ => stance);
    }

    static AnimationClip BuildThrow()
    {
        // The release phase both places the letting-go stance and times the event, so the two stay
        // together at 0.8 * 0.5 = 0.4 seconds.
        const float Seconds = 0.8f, ReleasePhase = 0.5f;
        var ready = Stance.Easy.WithHands(0.14f, 1.22f, 0.28f);
        var woundUp = ready with { Trunk = new(-12, 42, 0), RightHand = new(0.42f, 1.62f, -0.16f), LeftHand = new(-0.42f, 1.5f, 0.38f) };
        var lettingGo = ready with { Trunk = new(10, -14, 0), RightHand = new(0.34f, 1.8f, 0.3f), Fleeting = true };
        var spent = ready with { Trunk = new(22, -32, 0), RightHand = new(0.08f, 1.16f, 0.42f), LeftHand = new(-0.32f, 1.05f, -0.1f) };
        return new AnimationClip(Seconds)
            .UpperBody(Stance.Through((0, ready), (0.34f, woundUp), (ReleasePhase, lettingGo), (0.7f, spent), (1, Stance.Easy)))
            .Event(Seconds * ReleasePhase, FigureStates.ReleaseEvent);
    }

    static AnimationClip BuildReload()
    {
        // The hand goes from the gun to the belt, rests there from phase 0.38 to 0.48 (0.13
        // seconds) because the same key stands twice, then returns and pushes upwards. Starting
        // and ending on LowReady lets the clip join Carry without a jump.
        var raised = LowReady with { Head = new(22, 5, 0), RightHand = new(0.12f, 1.22f, 0.24f), Pointing = new(-28, -22, 20) };
        var atGun = raised with { LeftHand = new(0.01f, 1.2f, 0.33f) };
        var atBelt = raised with { LeftHand = new(-0.22f, 0.98f, 0.08f), Trunk = new(9, 2, 0) };
        var pushedHome = atGun with { LeftHand = new(0.02f, 1.27f, 0.33f), Pointing = new(-36, -22, 20) };
        return new AnimationClip(1.3f).UpperBody(Stance.Through(
            (0, LowReady), (0.16f, atGun), (0.38f, atBelt), (0.48f, atBelt), (0.68f, atGun), (0.76f, pushedHome), (1, LowReady)));
    }
}
