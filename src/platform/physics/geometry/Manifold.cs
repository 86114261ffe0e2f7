using System.Runtime.CompilerServices;

namespace Tavrin.Platform;

/// <summary>A point of contact and the distance between the two surfaces there, negative where they overlap.</summary>
readonly record struct ContactPoint(Vector3 Position, float Gap);

/// <summary>How two shapes lie to each other.</summary>
struct Manifold
{
    public const int Capacity = 4;

    /// <summary>From the first shape towards the second.</summary>
    public Vector3 Normal;

    /// <summary>The distance along the normal: never more than the true distance, negative where the shapes overlap.</summary>
    public float Gap;

    public int Count;
    public PointBuffer Points;

    public void Add(Vector3 position, float gap) => Points[Count++] = new ContactPoint(position, gap);

    [InlineArray(Capacity)]
    public struct PointBuffer
    {
        ContactPoint first;
    }
}
