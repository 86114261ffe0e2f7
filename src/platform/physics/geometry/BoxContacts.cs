namespace Tavrin.Platform;

/// <summary>Box against box, by separating axes: three faces of each, and nine pairs of edges.</summary>
static class BoxContacts
{
    const int FirstEdgeAxis = 6;

    /// <summary>An edge pair must beat the faces by this much, since a face gives a steadier contact.</summary>
    const float EdgeHandicap = 0.015f;

    const float FaceHandicap = 0.001f;

    /// <summary>
    /// A box that would only shave another this deeply slides past, so that it does not catch on seams in walls and floors.
    /// </summary>
    const float GrazeDepth = 0.06f;

    public static void Collide(in Shape a, in Shape b, float margin, Vector3 travel, ref Manifold manifold)
    {
        var search = new AxisSearch(b.Centre - a.Centre, travel);
        for (int i = 0; i < 3; i++) search.Try(i, a.Axis(i), a.Half[i] + b.Reach(a.Axis(i)), 0);
        for (int i = 0; i < 3; i++) search.Try(3 + i, b.Axis(i), b.Half[i] + a.Reach(b.Axis(i)), FaceHandicap);
        if (search.Widest.Gap <= margin) TryEdges(a, b, ref search);

        bool apart = search.Widest.Gap > margin;
        var axis = !apart && search.Safest.Score > -GrazeDepth ? search.Safest : search.Widest;
        (manifold.Normal, manifold.Gap) = (axis.Normal, axis.Gap);
        if (apart) return;

        if (axis.Index >= FirstEdgeAxis) AddEdgeContact(a, b, axis, ref manifold);
        else if (axis.Index < 3) FaceClipper.AddContacts(a, axis.Index, axis.Normal, b, margin, ref manifold);
        else FaceClipper.AddContacts(b, axis.Index - 3, -axis.Normal, a, margin, ref manifold);
    }

    static void TryEdges(in Shape a, in Shape b, ref AxisSearch search)
    {
        // Boxes that share an axis, as all that stand level do, are told apart by their faces alone.
        if (MathF.Abs(Vector3.Dot(a.Y, b.Y)) > 0.999999f) return;

        for (int i = 0; i < 9; i++)
        {
            var across = Vector3.Cross(a.Axis(i / 3), b.Axis(i % 3));
            float lengthSquared = across.LengthSquared();
            if (lengthSquared < 1e-4f) continue;
            across /= MathF.Sqrt(lengthSquared);
            search.Try(FirstEdgeAxis + i, across, a.Reach(across) + b.Reach(across), EdgeHandicap);
        }
    }

    static void AddEdgeContact(in Shape a, in Shape b, in Candidate axis, ref Manifold manifold)
    {
        var (edgeOfA, edgeOfB) = Math.DivRem(axis.Index - FirstEdgeAxis, 3);
        var (onA, onB) = CapsuleContacts.ClosestCorePoints(LeadingEdge(a, edgeOfA, axis.Normal), LeadingEdge(b, edgeOfB, -axis.Normal));
        manifold.Add((onA + onB) / 2, axis.Gap);
    }

    static Shape LeadingEdge(in Shape box, int along, Vector3 direction)
    {
        var corner = Vector3.CopySign(box.Half, box.DirectionToLocal(direction));
        corner[along] = 0;
        var middle = box.Centre + box.DirectionToWorld(corner);
        return new Shape { Centre = middle, Y = box.Axis(along), Half = new Vector3(0, box.Half[along], 0) };
    }

    readonly record struct Candidate(int Index, Vector3 Normal, float Gap, float Score);

    struct AxisSearch(Vector3 offset, Vector3 travel)
    {
        /// <summary>The axis with the widest gap now.</summary>
        public Candidate Widest = new(0, default, 0, float.MinValue);

        /// <summary>The axis whose gap stays widest throughout the travel.</summary>
        public Candidate Safest = new(0, default, 0, float.MinValue);

        public void Try(int index, Vector3 axis, float reach, float handicap)
        {
            float along = Vector3.Dot(offset, axis);
            float gap = MathF.Abs(along) - reach, score = gap - handicap;
            if (score <= Safest.Score) return;

            var normal = along < 0 ? -axis : axis;
            if (score > Widest.Score) Widest = new Candidate(index, normal, gap, score);
            score -= MathF.Max(0, Vector3.Dot(travel, normal));
            if (score > Safest.Score) Safest = new Candidate(index, normal, gap, score);
        }
    }
}
