namespace Tavrin.Content;

/// <summary>One side's limbs. <paramref name="Sign"/> is the direction of that side along x.</summary>
public sealed record BodySide(float Sign, Bone Arm, Bone Forearm, Bone Hand, Bone Thigh, Bone Shin, Bone Foot);
