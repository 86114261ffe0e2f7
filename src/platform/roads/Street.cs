namespace Tavrin.Platform;

/// <summary>A straight road between two junctions, with one lane each way.</summary>
public sealed record Street(Junction From, Junction To)
{
    public Vector3 Direction => (To.Position - From.Position).Normalized();
}
