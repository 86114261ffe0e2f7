namespace Tavrin.Content;

/// <summary>The one skeleton that every person shares, standing at rest with its arms down and no joint turned.</summary>
public static class Skeleton
{
    public const float ShoulderX = 0.205f, HipX = 0.095f;
    public const float ShoulderY = 1.41f, ElbowY = 1.13f, WristY = 0.88f;
    public const float HipY = 0.9f, KneeY = 0.49f, AnkleY = 0.08f;

    public static readonly Bone[] Bones = Enum.GetValues<Bone>();

    public static readonly BodySide Left =
        new(-1, Bone.LeftArm, Bone.LeftForearm, Bone.LeftHand, Bone.LeftThigh, Bone.LeftShin, Bone.LeftFoot);

    public static readonly BodySide Right =
        new(1, Bone.RightArm, Bone.RightForearm, Bone.RightHand, Bone.RightThigh, Bone.RightShin, Bone.RightFoot);

    public static readonly BodySide[] Sides = [Left, Right];

    static readonly (Bone? Parent, Vector3 Position)[] Layout =
    [
        (null, new(0, 0.94f, 0)),
        (Bone.Pelvis, new(0, 0.94f, 0)),
        (Bone.Pelvis, new(0, 1.02f, 0)),
        (Bone.Spine, new(0, 1.2f, 0)),
        (Bone.Chest, new(0, 1.52f, 0)),
        .. Limbs(Left),
        .. Limbs(Right),
    ];

    /// <summary>Where a joint rests, measured from between the feet.</summary>
    public static Vector3 Rest(Bone bone) => Layout[(int)bone].Position;

    /// <summary>Where a joint rests, measured from its parent.</summary>
    public static Vector3 Offset(Bone bone) => Rest(bone) - (Layout[(int)bone].Parent is { } parent ? Rest(parent) : Vector3.Zero);

    /// <summary>Builds the joints below an object and returns them in the order of <see cref="Bone"/>.</summary>
    public static Transform[] Build(SceneObject root)
    {
        var joints = new Transform[Bones.Length];
        foreach (var bone in Bones)
        {
            var holder = Layout[(int)bone].Parent is { } parent ? joints[(int)parent].Owner : root;
            joints[(int)bone] = holder.AddChild(bone.ToString(), Offset(bone)).Transform;
        }

        return joints;
    }

    static (Bone?, Vector3)[] Limbs(BodySide side) =>
    [
        (Bone.Chest, new(side.Sign * ShoulderX, ShoulderY, 0)),
        (side.Arm, new(side.Sign * ShoulderX, ElbowY, 0)),
        (side.Forearm, new(side.Sign * ShoulderX, WristY, 0)),
        (Bone.Hips, new(side.Sign * HipX, HipY, 0)),
        (side.Thigh, new(side.Sign * HipX, KneeY, 0)),
        (side.Shin, new(side.Sign * HipX, AnkleY, 0)),
    ];
}
