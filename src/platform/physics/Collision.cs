namespace Tavrin.Platform;

/// <summary>A contact, as one of the two sides sees it.</summary>
/// <param name="Normal">Points away from the other collider, towards this side.</param>
/// <param name="RelativeVelocity">The other side's velocity less this side's, as they were before the impact.</param>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>How fast the two closed in along the normal: large for a crash, small for a scrape at the same speed.</summary>
    public float ImpactSpeed => MathF.Max(0, Vector3.Dot(RelativeVelocity, Normal));
}
