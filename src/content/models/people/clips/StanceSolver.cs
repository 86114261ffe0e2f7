/*
 * Samples a stance at each phase of a clip, solves it into one turn per bone relative to its
 * parent, and stores the turns by bone name. WholeBody also moves the pelvis, while UpperBody
 * writes only UpperBones. Solve sets the trunk first, then the limbs, where Bend does the two-bone
 * geometry for arms and legs alike. Reaching works the other way, giving callers the hand position
 * a stance needs to touch a point.
 */
namespace Tavrin.Content;

/// <summary>
/// Turns stances into clips. Knees and elbows are solved here, once, so that playing a clip is only a matter of blending.
/// </summary>
static class StanceSolver
{
    const float ToesOut = 6;

    static readonly Vector3 Ball = new(0, 0, 0.14f), Heel = new(0, 0, -0.07f);
    /// <summary>
    /// An unturned hand hangs downwards. This quarter turn brings it forward, so a Pointing of zero
    /// means straight ahead.
    /// </summary>
    static readonly Quaternion FistForward = Rotations.FromAngles(-90, 0, 0);

    static readonly Bone[] UpperBones =
        [Bone.Spine, Bone.Chest, Bone.Head, .. Skeleton.Sides.SelectMany(side => (Bone[])[side.Arm, side.Forearm, side.Hand])];

    /// <summary>Fills a clip with the whole body, from its stance at each phase.</summary>
    public static AnimationClip WholeBody(this AnimationClip clip, Func<float, Stance> stanceAt) => Bake(clip, stanceAt, Skeleton.Bones)
        .Move(nameof(Bone.Pelvis), clip.SamplePhases.Select(phase => Skeleton.Rest(Bone.Pelvis) + stanceAt(phase).Shift));

    /// <summary>Fills a clip with the trunk, the head and the arms, leaving the legs to the layer below.</summary>
    public static AnimationClip UpperBody(this AnimationClip clip, Func<float, Stance> stanceAt) => Bake(clip, stanceAt, UpperBones);

    /// <summary>The hand position that, with the trunk turned like this, reaches a point measured from the upright figure.</summary>
    public static Vector3 Reaching(Vector3 trunk, Vector3 point)
    {
        // Finds where the turned trunk puts the chest, then undoes the chest's turn about it. The
        // spine's half share must match the one in Solve, or the hands would miss the point. Shift
        // and Tumble are not taken into account.
        var chest = Skeleton.Rest(Bone.Spine) + Rotations.FromAngles(trunk / 2).Turn(Skeleton.Offset(Bone.Chest));
        return Skeleton.Rest(Bone.Chest) + Quaternion.Conjugate(Rotations.FromAngles(trunk)).Turn(point - chest);
    }

    static AnimationClip Bake(AnimationClip clip, Func<float, Stance> stanceAt, Bone[] bones)
    {
        // The list keeps the solved poses; without it, each bone's query would solve the whole
        // clip again.
        var poses = clip.SamplePhases.Select(stanceAt).Select(Solve).ToList();
        foreach (var bone in bones) clip.Turn(bone.ToString(), poses.Select(pose => pose[(int)bone]));
        return clip;
    }

    static Quaternion[] Solve(Stance stance)
    {
        var pose = new Quaternion[Skeleton.Bones.Length];
        // The spine takes half the trunk's angles and the chest all of them, so a pitch of 40
        // bends each of the two joints by 20.
        var (spine, chest) = (Rotations.FromAngles(stance.Trunk / 2), Rotations.FromAngles(stance.Trunk));
        pose[(int)Bone.Pelvis] = Rotations.FromAngles(stance.Tumble);
        pose[(int)Bone.Hips] = Rotations.FromAngles(stance.Hips);
        pose[(int)Bone.Spine] = spine;
        pose[(int)Bone.Chest] = Relative(spine, chest);
        pose[(int)Bone.Head] = Relative(chest, Rotations.FromAngles(stance.Head));

        // The legs read the pelvis and hips from the pose, so those must be set already.
        SolveLeg(pose, stance, Skeleton.Left, stance.LeftFoot, stance.FootRoll.X);
        SolveLeg(pose, stance, Skeleton.Right, stance.RightFoot, stance.FootRoll.Y);
        SolveArm(pose, Skeleton.Left, stance.LeftHand);
        // SolveArm answers in the chest's frame. Multiplying by the chest measures the forearm
        // from the pelvis, as Pointing is.
        var forearm = chest * SolveArm(pose, Skeleton.Right, stance.RightHand);
        var pointing = Relative(forearm, Rotations.FromAngles(stance.Pointing) * FistForward);
        // Replaces the straight hand that SolveArm wrote, so it has to come after it. A grip of 0
        // leaves the hand in line with the forearm.
        pose[(int)Bone.RightHand] = Rotations.Blend(Quaternion.Identity, pointing, stance.Grip);
        return pose;
    }

    static void SolveLeg(Quaternion[] pose, Stance stance, BodySide side, Vector3 sole, float roll)
    {
        var foot = Rotations.FromAngles(roll, side.Sign * ToesOut, 0);
        // The foot rolls about the ball when the heel lifts and about the heel when the toes lift.
        // At a roll of 0 both give the same ankle, so changing over causes no jump.
        var pivot = roll > 0 ? Ball : Heel;
        var ankle = sole + pivot + Rotations.FromAngles(roll, 0, 0).Turn(Vector3.UnitY * Skeleton.AnkleY - pivot);
        var hips = pose[(int)Bone.Pelvis] * pose[(int)Bone.Hips];
        // Brings the ankle into the frame of the turned hips, so the sole keeps its place on the
        // ground while the pelvis shifts, tilts or tumbles.
        var reach = Quaternion.Conjugate(hips).Turn(ankle - Skeleton.Rest(Bone.Hips) - stance.Shift) - Skeleton.Offset(side.Thigh);
        var hinge = Vector3.UnitX.OnPlane(reach.Normalized()).Normalized();
        var shin = Bend(pose, side.Thigh, side.Shin, side.Foot, reach, hinge, bulge: Vector3.Cross(reach, hinge).Normalized());
        pose[(int)side.Foot] = Relative(hips * shin, foot);
    }

    static Quaternion SolveArm(Quaternion[] pose, BodySide side, Vector3 wrist)
    {
        var reach = wrist - Skeleton.Rest(side.Arm);
        // The elbow is drawn outwards, down and back, keeping only the part square to the reach.
        var elbow = new Vector3(side.Sign * 0.5f, -0.55f, -0.7f).OnPlane(reach.Normalized()).Normalized();
        pose[(int)side.Hand] = Quaternion.Identity;
        return Bend(pose, side.Arm, side.Forearm, side.Hand, reach, hinge: Vector3.Cross(reach, elbow).Normalized(), elbow);
    }

    /// <summary>
    /// Bends a limb towards <paramref name="bulge"/> until it spans <paramref name="reach"/>. Returns how its lower bone lies.
    /// </summary>
    static Quaternion Bend(Quaternion[] pose, Bone upper, Bone lower, Bone end, Vector3 reach, Vector3 hinge, Vector3 bulge)
    {
        float first = Skeleton.Offset(lower).Length(), second = Skeleton.Offset(end).Length();
        // Stops just short of full length, so the limb keeps a slight bend and a target too far
        // away is not quite reached.
        reach = reach.ClampLength((first + second) * 0.999f);
        // The law of cosines gives how far along the reach the joint lies. With two bones of 0.4
        // and a reach of 0.6 that is 0.3, and the joint stands out by the root of 0.16 - 0.09,
        // about 0.26.
        float along = (first * first - second * second + reach.LengthSquared()) / (2 * reach.Length());
        var middle = reach.Normalized() * along + bulge * MathF.Sqrt(MathF.Max(0, first * first - along * along));
        Quaternion upperLie = Hanging(middle), lowerLie = Hanging(reach - middle);
        (pose[(int)upper], pose[(int)lower]) = (upperLie, Relative(upperLie, lowerLie));
        return lowerLie;

        // Bones hang along their own downward axis, hence the negated direction. Sharing one hinge
        // keeps both bones bending in a single plane.
        Quaternion Hanging(Vector3 direction) => Rotations.Facing(Vector3.Cross(direction, hinge), -direction);
    }

    static Quaternion Relative(Quaternion parent, Quaternion child) => Quaternion.Conjugate(parent) * child;
}
