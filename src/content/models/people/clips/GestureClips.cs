/*
 * Builds whole-body clips for gestures, dodges, kneeling and death, from named stances or from
 * sine waves over the phase. StanceSolver.WholeBody samples and bakes them while the class
 * initialises, so the stances must stay above the clips that use them, and Easy above the stances
 * copied from it. Keys given to Stance.Through must rise in phase and begin at 0, since an earlier
 * phase would have no key to start from.
 */
namespace Tavrin.Content;

/// <summary>What people do with their whole body when they are not going anywhere.</summary>
public static class GestureClips
{
    /// <summary>
    /// The stances of a dodge start and end at Easy, so the distance covered is handed over only as
    /// the clip's Travel.
    /// </summary>
    const float DodgeDistance = 2.2f;

    static readonly Stance Easy = Stance.Easy;

    static readonly Stance Braced = Easy.WithHands(0.25f, 1.25f, 0.28f) with { Shift = new(0, -0.2f, -0.04f), Trunk = new(22, 0, 0) };

    /// <summary>
    /// Feet are placed from the ground and do not turn with Tumble, whereas the hands are carried
    /// by it and by the trunk. Both soles are therefore clear of the ground at 0.2 and 0.36,
    /// whatever the roll of -28 does.
    /// </summary>
    static readonly Stance DivingRight = new()
    {
        Shift = new(0.1f, 0.04f, 0),
        Tumble = new(0, 0, -28),
        Trunk = new(6, -15, -10),
        Head = new(0, -40, 0),
        LeftFoot = new(-0.5f, 0.2f, -0.05f),
        RightFoot = new(0.12f, 0.36f, 0.1f),
        FootRoll = new(35, 15),
        LeftHand = new(-0.45f, 1.55f, 0.25f),
        RightHand = new(0.55f, 1.7f, 0.1f),
    };

    /// <summary>
    /// The head's 38 degrees are measured from the pelvis, not added to the trunk's 44. The hands
    /// are set at chest height because the bent trunk carries them down towards the ground.
    /// </summary>
    static readonly Stance Kneeling = new()
    {
        Shift = new(0, -0.46f, -0.05f),
        Trunk = new(44, 0, 0),
        Head = new(38, 0, 0),
        LeftFoot = new(-0.15f, 0, 0.3f),
        RightFoot = new(0.11f, 0, -0.5f),
        FootRoll = new(0, 68),
        LeftHand = new(-0.07f, 1.12f, 0.38f),
        RightHand = new(0.09f, 1.14f, 0.4f),
    };

    static readonly Stance Reeling =
        Easy.WithHands(0.42f, 1.3f, 0.3f) with { Shift = new(0, -0.05f, -0.1f), Trunk = new(-22, 10, 0), Head = new(-35, 0, 0) };

    /// <summary>
    /// The trunk curls 14 degrees forward against a tumble of 35 back, which leaves the chest about
    /// 21 degrees back from upright.
    /// </summary>
    static readonly Stance Toppling =
        Easy.WithHands(0.4f, 1.45f, 0.35f) with { Shift = new(0, -0.42f, -0.4f), Tumble = new(-35, 0, 0), Trunk = new(14, 0, 0) };

    /// <summary>
    /// The pelvis moves 0.66 back as it drops, so the feet can stay near where they stood while the
    /// legs stretch out in front. The heights of the hands are those of an upright body; the tumble
    /// of -90 lays them along the ground.
    /// </summary>
    static readonly Stance Lying = new()
    {
        Shift = new(0, -0.8f, -0.66f),
        Tumble = new(-90, 0, 0),
        Head = new(0, 35, 0),
        LeftFoot = new(-0.24f, 0, 0.25f),
        RightFoot = new(0.16f, 0, 0.06f),
        FootRoll = new(-70, -35),
        LeftHand = new(-0.6f, 1.15f, -0.05f),
        RightHand = new(0.55f, 1.68f, -0.05f),
    };

    public static AnimationClip DodgeRight { get; } = Dodge(1, stance => stance);

    public static AnimationClip DodgeLeft { get; } = Dodge(-1, stance => stance.Mirrored());

    /// <summary>Shakes a fist, then throws up both hands.</summary>
    public static AnimationClip Protest { get; } = BuildProtest();

    /// <summary>Reels, sags and falls on the back.</summary>
    public static AnimationClip Death { get; } = new AnimationClip(1.2f).WholeBody(Stance.Through(
        (0, Easy),
        (0.14f, Reeling),
        (0.42f, Toppling with { Fleeting = true }),
        (0.58f, Lying with { LeftFoot = new(-0.2f, 0.22f, 0.1f), Head = new(15, 0, 0), Fleeting = true }),
        (0.7f, Lying with { Shift = Lying.Shift + new Vector3(0, 0.04f, 0), Trunk = new(8, 0, 0) }),
        (1, Lying)));

    /// <summary>Down on one knee, working at something on the ground.</summary>
    public static AnimationClip Kneel { get; } = new AnimationClip(1.2f, loops: true).WholeBody(phase => Kneeling with
    {
        Trunk = Kneeling.Trunk + new Vector3(2, 4, 0) * float.SinPi(2 * phase),
        RightHand = Kneeling.RightHand + new Vector3(float.SinPi(4 * phase), float.CosPi(4 * phase), 0) * 0.04f,
    });

    /// <summary>
    /// The first and last keys are the same stance, so the loop closes without a jump.
    /// </summary>
    public static AnimationClip Talk { get; } = new AnimationClip(4, loops: true).WholeBody(Stance.Through(
        (0, Easy with { RightHand = new(0.24f, 1.1f, 0.27f) }),
        (0.14f, Easy with { RightHand = new(0.36f, 1.24f, 0.3f), Head = new(-5, 6, 4), Trunk = new(0, 6, 0) }),
        (0.28f, Easy with { RightHand = new(0.18f, 1.12f, 0.3f), Head = new(8, 0, 0), Trunk = new(4, 0, 0) }),
        (0.46f, Easy.WithHands(0.4f, 1.2f, 0.25f) with { Head = new(-6, 0, -8), Trunk = new(-3, 0, 0) }),
        (0.62f, Easy.WithHands(0.2f, 1.12f, 0.28f) with { Head = new(7, -5, 0) }),
        (0.8f, Easy with { RightHand = new(0.02f, 1.27f, 0.19f), Head = new(12, 0, 0), Trunk = new(7, 0, 0) }),
        (1, Easy with { RightHand = new(0.24f, 1.1f, 0.27f) })));

    /// <summary>
    /// The wrist swings between 0.31 and 0.53 to the side, and the trunk rolls between 3 and 5
    /// degrees in step with it. One whole sine per cycle joins the ends of the loop.
    /// </summary>
    public static AnimationClip Wave { get; } = new AnimationClip(0.7f, loops: true).WholeBody(phase => Easy with
    {
        Trunk = new(-2, 0, 4 + float.SinPi(2 * phase)),
        Head = new(-3, 0, 6),
        RightHand = new(0.42f + 0.11f * float.SinPi(2 * phase), 1.76f, 0.12f),
    });

    /// <summary>
    /// The sign of direction and toSide must agree, or the body would dive one way and travel the
    /// other. The first Braced is not mirrored, as it leans and looks to neither side; the landing
    /// is, because its head is still turned 40 degrees from the dive.
    /// </summary>
    static AnimationClip Dodge(float direction, Func<Stance, Stance> toSide) =>
        new AnimationClip(0.85f) { Travel = new(direction * DodgeDistance, 0, 0) }.WholeBody(Stance.Through(
            (0, Easy),
            (0.12f, Braced),
            (0.42f, toSide(DivingRight)),
            (0.76f, toSide(Braced with { LeftFoot = new(-0.3f, 0, 0), RightFoot = new(0.28f, 0, 0), Head = new(0, -40, 0) })),
            (1, Easy)));

    static AnimationClip BuildProtest()
    {
        // The fist swaps between these two stances every 0.08 of the clip, about 0.18 seconds, and
        // slows at each because neither is Fleeting. The head then turns from 12 to -14 degrees
        // while the hands stay up.
        var fistUp = Easy with { Trunk = new(4, -12, 0), LeftHand = new(-0.22f, 1.02f, 0.04f), RightHand = new(0.42f, 1.74f, 0.04f) };
        var fistOut = fistUp with { Trunk = new(13, -18, 0), Head = new(6, 0, 0), RightHand = new(0.4f, 1.78f, 0.26f) };
        var appalled = Easy.WithHands(0.5f, 1.42f, 0.25f) with { Trunk = new(-6, 0, 0), Head = new(-10, 12, 6) };
        return new AnimationClip(2.2f).WholeBody(Stance.Through(
            (0, Easy), (0.12f, fistUp), (0.2f, fistOut), (0.28f, fistUp), (0.36f, fistOut), (0.44f, fistUp), (0.52f, fistOut),
            (0.68f, appalled), (0.82f, appalled with { Head = new(-4, -14, -4) }), (1, Easy)));
    }
}
