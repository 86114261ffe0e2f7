namespace Tavrin.Platform;

// Questions about what is where. They see every collider where its transform is now, and allocate nothing.
public sealed partial class PhysicsWorld
{
    /// <summary>A swept shape stops about this far short of what it meets.</summary>
    const float SweepMargin = 0.002f;

    const float LongestSweep = 10_000;

    readonly List<Proxy> candidates = [];

    /// <summary>The nearest collider along a ray. Colliders that hold its origin are not hit.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, float distance, out RayHit hit, QueryFilter filter = default) =>
        CastRay(new Ray(origin, direction.Normalized()), distance, out hit, filter);

    /// <inheritdoc cref="CastRay(Vector3, Vector3, float, out RayHit, QueryFilter)"/>
    public bool CastRay(Ray ray, float distance, out RayHit hit, QueryFilter filter = default)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero) return false;
        BroadPhase.Refresh();
        BroadPhase.Tree.FindAlong(ray, distance, Vector3.Zero, candidates);
        foreach (var proxy in candidates)
        {
            if (!filter.Accepts(proxy.Collider)) continue;
            if (!RayEntry.Find(ray, proxy.Shape, out float entry, out var normal) || entry > distance) continue;
            distance = entry;
            hit = new RayHit(proxy.Collider, ray.At(entry), normal, entry);
        }

        return hit.Collider is not null;
    }

    public bool CastLine(Vector3 from, Vector3 to, out RayHit hit, QueryFilter filter = default) =>
        CastRay(from, to - from, Vector3.Distance(from, to), out hit, filter);

    /// <summary>
    /// The first collider that a moving ball meets. One that it starts in is hit, at no distance, only by moving further in.
    /// </summary>
    public bool CastSphere(Vector3 centre, float radius, Vector3 direction, float distance, out RayHit hit, QueryFilter filter = default) =>
        Cast(Shape.Sphere(centre, radius), direction.Normalized(), distance, out hit, filter);

    /// <summary>As <see cref="CastSphere"/>, for a capsule given by the centres of its two round ends.</summary>
    public bool CastCapsule(
        Vector3 bottom, Vector3 top, float radius, Vector3 direction, float distance, out RayHit hit, QueryFilter filter = default) =>
        Cast(Shape.Capsule(bottom, top, radius), direction.Normalized(), distance, out hit, filter);

    /// <summary>Fills <paramref name="found"/> as far as it has room, and returns how many it holds.</summary>
    public int OverlapSphere(Vector3 centre, float radius, Span<Collider> found, QueryFilter filter = default) =>
        Overlap(Shape.Sphere(centre, radius), found, filter);

    /// <inheritdoc cref="OverlapSphere"/>
    public int OverlapBox(Vector3 centre, Vector3 size, Quaternion rotation, Span<Collider> found, QueryFilter filter = default) =>
        Overlap(Shape.Box(centre, size / 2, rotation), found, filter);

    /// <inheritdoc cref="OverlapSphere"/>
    public int OverlapCapsule(Vector3 bottom, Vector3 top, float radius, Span<Collider> found, QueryFilter filter = default) =>
        Overlap(Shape.Capsule(bottom, top, radius), found, filter);

    /// <summary>The deepest of a capsule's overlaps. Moving out of it and asking again, a few times over, frees the capsule.</summary>
    public bool FindPenetration(Vector3 bottom, Vector3 top, float radius, out Penetration deepest, QueryFilter filter = default)
    {
        var capsule = Shape.Capsule(bottom, top, radius);
        deepest = default;
        foreach (var proxy in CandidatesNear(capsule))
        {
            if (!filter.Accepts(proxy.Collider)) continue;
            NarrowPhase.Collide(capsule, proxy.Shape, 0, Vector3.Zero, out var manifold);
            if (-manifold.Gap > deepest.Depth)
                deepest = new Penetration(proxy.Collider, manifold.Points[0].Position, -manifold.Normal, -manifold.Gap);
        }

        return deepest.Collider is not null;
    }

    bool Cast(in Shape shape, Vector3 direction, float distance, out RayHit hit, QueryFilter filter)
    {
        const float LeastClosing = 1e-3f;
        hit = default;
        distance = MathF.Min(distance, LongestSweep);
        BroadPhase.Refresh();
        BroadPhase.Tree.FindAlong(new Ray(shape.Centre, direction), distance, shape.Extents, candidates);
        foreach (var proxy in candidates)
        {
            if (!filter.Accepts(proxy.Collider)) continue;
            if (!NarrowPhase.Sweep(shape, direction * distance, proxy.Shape, SweepMargin, out float fraction, out var manifold)) continue;
            if (Vector3.Dot(direction, manifold.Normal) < LeastClosing) continue;
            distance *= fraction;
            hit = new RayHit(proxy.Collider, manifold.Points[0].Position, -manifold.Normal, distance);
        }

        return hit.Collider is not null;
    }

    int Overlap(in Shape shape, Span<Collider> found, QueryFilter filter)
    {
        int count = 0;
        foreach (var proxy in CandidatesNear(shape))
            if (count < found.Length && filter.Accepts(proxy.Collider) && NarrowPhase.Overlap(shape, proxy.Shape))
                found[count++] = proxy.Collider;
        return count;
    }

    List<Proxy> CandidatesNear(in Shape shape)
    {
        BroadPhase.Refresh();
        BroadPhase.Tree.FindOverlapping(shape.Bounds, candidates);
        return candidates;
    }
}
