namespace Tavrin.Platform;

/// <summary>Where streets meet.</summary>
/// <param name="reach">How far from the centre the streets' lanes stop. Traffic waits there.</param>
public sealed class Junction(Vector3 position, float reach)
{
    internal readonly List<Lane> arriving = [], leaving = [], inside = [];

    public Vector3 Position { get; } = position;

    public float Reach { get; } = reach;

    public bool HasLights { get; init; }

    /// <summary>The radius of a roundabout's lane; zero for a plain junction.</summary>
    public float RingRadius { get; init; }

    public bool IsRoundabout => RingRadius > 0;

    /// <summary>The street lanes that end here.</summary>
    public IReadOnlyList<Lane> Arriving => arriving;

    public IReadOnlyList<Lane> Leaving => leaving;

    /// <summary>The lanes that lead across it.</summary>
    public IReadOnlyList<Lane> Inside => inside;
}
