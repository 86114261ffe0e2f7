namespace Tavrin.Content;

/// <summary>The joints of a person, parents first. The hips and the spine are siblings, so the legs can turn under a steady aim.</summary>
public enum Bone
{
    Pelvis, Hips, Spine, Chest, Head,
    LeftArm, LeftForearm, LeftHand, LeftThigh, LeftShin, LeftFoot,
    RightArm, RightForearm, RightHand, RightThigh, RightShin, RightFoot,
}
