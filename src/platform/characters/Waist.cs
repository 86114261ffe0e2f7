namespace Tavrin.Platform;

/// <summary>
/// The joints between a figure's legs and its shoulders. The hips carry only the legs; the spine, beside them, the chest.
/// </summary>
public sealed record Waist(Transform Hips, Transform Spine, Transform Chest)
{
    /// <summary>Turns the posed legs and leaves the chest as it faces. The spine goes half way, so that the body does not pinch.</summary>
    public void TurnLegs(float degrees)
    {
        var chest = Spine.LocalRotation * Chest.LocalRotation;
        Hips.LocalRotation = Rotations.Yaw(degrees) * Hips.LocalRotation;
        Spine.LocalRotation *= Rotations.Yaw(degrees / 2);
        Chest.LocalRotation = Quaternion.Conjugate(Spine.LocalRotation) * chest;
    }
}
