namespace Tavrin.Platform;

/// <summary>
/// Where boxes of scenery abut, like houses in a row, the faces between them and the edges of those faces are not really there.
/// A car that scrapes along the row would otherwise be stopped dead by the end of the next house.
/// </summary>
sealed class Seams(BoundsTree tree)
{
    /// <summary>A body this far into a box has to be pushed out, whichever way.</summary>
    const float DeepestOverlap = 0.25f;

    /// <summary>A contact involves a face if its normal leans this much towards it and it lies this near to it.</summary>
    const float LeastFacing = 0.1f, FurthestFromFace = 0.5f;

    const float Tolerance = 0.01f;

    readonly List<Proxy> neighbours = [];

    /// <summary>Whether every point of a contact lies on a part of the scenery that other scenery covers.</summary>
    /// <param name="shift">From the manifold's points to where they are in the world.</param>
    public bool Hide(Proxy scenery, Vector3 outward, in Manifold manifold, Vector3 shift)
    {
        if (scenery.Body is not null || !scenery.Shape.IsBox || manifold.Gap < -DeepestOverlap) return false;
        for (int i = 0; i < manifold.Count; i++)
            if (!IsCovered(scenery, scenery.Shape.ClosestPoint(manifold.Points[i].Position + shift), outward)) return false;
        return true;
    }

    bool IsCovered(Proxy scenery, Vector3 point, Vector3 outward)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            float facing = Vector3.Dot(outward, scenery.Shape.Axis(axis));
            if (MathF.Abs(facing) < LeastFacing) continue;
            var face = scenery.Shape.Axis(axis) * MathF.Sign(facing);
            float belowFace = scenery.Shape.Half[axis] - Vector3.Dot(point - scenery.Shape.Centre, face);
            if (belowFace < FurthestFromFace && IsInsideNeighbour(scenery, point + face * (belowFace + Contact.Margin))) return true;
        }

        return false;
    }

    bool IsInsideNeighbour(Proxy scenery, Vector3 point)
    {
        tree.FindOverlapping(new Bounds(point, point), neighbours);
        foreach (var other in neighbours)
        {
            bool solidScenery = other != scenery && other.Body is null && !other.Collider.IsTrigger;
            bool sameLayer = other.Collider.Owner.Layer == scenery.Collider.Owner.Layer;
            if (solidScenery && sameLayer && Vector3.Distance(other.Shape.ClosestPoint(point), point) < Tolerance) return true;
        }

        return false;
    }
}
