/*
 * Assembles one animation graph from the baked clips. The gaits and states before Layer() use
 * whole-body clips; those after it use upper-body clips, with ArmsFree as the state that reloads,
 * throws and hits give way to. Paces must stay above Graph, whose initialiser reads it.
 */
using static Tavrin.Platform.FigureStates;

namespace Tavrin.Content;

/// <summary>The animation graph that every person shares.</summary>
public static class FigureAnimations
{
    const float SettleSeconds = 0.2f;

    /// <summary>The vertical speed at which a jump shows wholly as a leap, or as a drop.</summary>
    const float FullRise = 3;

    /// <summary>
    /// Seven poses from -70 to 70 lie 140 / 6, about 23.3 degrees, apart. An odd number puts one
    /// exactly at level.
    /// </summary>
    const int AimPoses = 7;

    /// <summary>
    /// Each moving clip stands at the speed its Gait was built for, which is what keeps the feet
    /// from sliding at that speed.
    /// </summary>
    static readonly (float, AnimationClip)[] Paces =
    [
        (0, MovementClips.Idle),
        (MovementClips.WalkSpeed, MovementClips.Walk),
        (MovementClips.RunSpeed, MovementClips.Run),
        (MovementClips.SprintSpeed, MovementClips.Sprint),
    ];

    public static AnimationGraph Graph { get; } = new AnimationGraph()
        .Gait(Move, SpeedParameter, Paces)
        .Gait(Walk, WalkSpeedParameter, Paces).Default(WalkSpeedParameter, MovementClips.WalkSpeed)
        .Gait(Crouch, SpeedParameter, (0, MovementClips.CrouchIdle), (MovementClips.CrouchSpeed, MovementClips.CrouchWalk))
        .Blend(Air, RiseParameter, (-FullRise, MovementClips.Fall), (FullRise, MovementClips.Jump))
        .State(Idle, MovementClips.Idle)
        .State(Talk, GestureClips.Talk)
        .State(FigureStates.Wave, GestureClips.Wave)
        .State(Kneel, GestureClips.Kneel)
        .State(DodgeLeft, GestureClips.DodgeLeft)
        .State(DodgeRight, GestureClips.DodgeRight)
        .State(Protest, GestureClips.Protest)
        .State(Death, GestureClips.Death)
        .Layer()
        .State(ArmsFree, AnimationClip.Still)
        .State(Carry, CombatClips.Carry)
        .Blend(AimPistol, PitchParameter, AtEveryPitch(CombatClips.AimPistol))
        .Blend(AimRifle, PitchParameter, AtEveryPitch(CombatClips.AimRifle))
        .State(Reload, CombatClips.Reload).After(Reload, ArmsFree, SettleSeconds)
        .State(Throw, CombatClips.Throw).After(Throw, ArmsFree, SettleSeconds)
        .State(Hit, CombatClips.Hit).After(Hit, ArmsFree, SettleSeconds);

    /// <summary>
    /// Dividing by the float 6 avoids integer division and lets the last index reach the steepest
    /// downward aim.
    /// </summary>
    static (float, AnimationClip)[] AtEveryPitch(Func<float, AnimationClip> aim) =>
    [
        .. Enumerable.Range(0, AimPoses)
            .Select(i => Maths.Lerp(-CombatClips.SteepestAim, CombatClips.SteepestAim, i / (AimPoses - 1f)))
            .Select(pitch => (pitch, aim(pitch))),
    ];
}
