/*
 * Turns the meeting of two box faces into at most four contact points. BoxContacts calls
 * AddContacts when a face axis wins; the other box's opposing face is written as four corners in
 * the reference face's space and trimmed to its outline. Corners higher than the margin are
 * dropped, and a surplus is thinned, before the rest go back to world space.
 */
namespace Tavrin.Platform;

/// <summary>Finds where one box rests on a face of another, by cutting its own nearest face down to that face's outline.</summary>
static class FaceClipper
{
    /// <summary>
    /// Four corners, and each of the four cuts through a convex outline can add one more.
    /// </summary>
    const int MostCorners = 8;

    /// <param name="outward">The normal of the reference box's face, which lies along its axis <paramref name="faceAxis"/>.</param>
    public static void AddContacts(
        in Shape reference, int faceAxis, Vector3 outward, in Shape incident, float margin, ref Manifold manifold)
    {
        // In the face's own space, x and y lie across it and z is the height above it.
        var (u, v) = ((faceAxis + 1) % 3, (faceAxis + 2) % 3);
        // Height gets no limit, so the early exit in ClipToOutline depends on x and y alone.
        var face = new Shape
        {
            Centre = reference.Centre + outward * reference.Half[faceAxis],
            X = reference.Axis(u),
            Y = reference.Axis(v),
            Z = outward,
            Half = new Vector3(reference.Half[u], reference.Half[v], float.MaxValue),
        };

        Span<Vector3> corners = stackalloc Vector3[MostCorners];
        WriteNearestFace(incident, face, corners);
        int count = ClipToOutline(corners, face.Half), kept = 0;
        for (int i = 0; i < count; i++)
            if (corners[i].Z <= margin) corners[kept++] = corners[i];

        if (kept > Manifold.Capacity) kept = KeepWidestFour(corners[..kept]);
        // The point goes midway between the surfaces: a corner at height -0.02 gives a point 0.01
        // beneath the face and a gap of -0.02.
        foreach (var corner in corners[..kept])
            manifold.Add(face.Centre + face.DirectionToWorld(corner with { Z = corner.Z / 2 }), corner.Z);
    }

    static void WriteNearestFace(in Shape box, in Shape face, Span<Vector3> corners)
    {
        var facing = box.DirectionToLocal(-face.Z);
        var strength = Vector3.Abs(facing);
        // The largest component picks the axis and its sign the side: facing (0.1, -0.9, 0.4)
        // gives axis 1 and the face at its negative end.
        int axis = strength.X > strength.Y ? (strength.X > strength.Z ? 0 : 2) : (strength.Y > strength.Z ? 1 : 2);
        var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);

        var centre = face.DirectionToLocal(box.Centre - face.Centre + box.Axis(axis) * MathF.CopySign(box.Half[axis], facing[axis]));
        var across = face.DirectionToLocal(box.Axis(u) * box.Half[u]);
        var along = face.DirectionToLocal(box.Axis(v) * box.Half[v]);
        // Neighbours in this order share an edge, which Clip relies on as it walks round.
        corners[0] = centre + across + along;
        corners[1] = centre - across + along;
        corners[2] = centre - across - along;
        corners[3] = centre + across - along;
    }

    static int ClipToOutline(Span<Vector3> corners, Vector3 half)
    {
        var furthest = Vector3.Zero;
        foreach (var corner in corners[..4]) furthest = Vector3.MaxNative(furthest, Vector3.Abs(corner));
        if (Vector3.LessThanOrEqualAll(furthest, half)) return 4;

        // Each pass reads one buffer and writes the other; after four the result is back in
        // corners, where the caller reads it.
        Span<Vector3> spare = stackalloc Vector3[MostCorners];
        int count = Clip(corners[..4], spare, Vector3.UnitX, half.X);
        count = Clip(spare[..count], corners, -Vector3.UnitX, half.X);
        count = Clip(corners[..count], spare, Vector3.UnitY, half.Y);
        return Clip(spare[..count], corners, -Vector3.UnitY, half.Y);
    }

    static int Clip(ReadOnlySpan<Vector3> polygon, Span<Vector3> result, Vector3 side, float limit)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            float fromBeyond = Vector3.Dot(from, side) - limit, toBeyond = Vector3.Dot(to, side) - limit;
            if (fromBeyond <= 0 && count < result.Length) result[count++] = from;
            // An end exactly on the limit makes the product zero, so it is kept once and not added
            // again as a crossing. With limit 2, an edge from 3 to -1 is cut at 1 / (1 + 3) of its
            // length, at 2.
            if (fromBeyond * toBeyond < 0 && count < result.Length)
                result[count++] = Vector3.Lerp(from, to, fromBeyond / (fromBeyond - toBeyond));
        }

        return count;
    }

    /// <summary>Keeps the deepest corner, the one furthest from it, and the furthest on either side of the line between them.</summary>
    static int KeepWidestFour(Span<Vector3> corners)
    {
        Vector3 deepest = corners[0], opposite = corners[0];
        foreach (var corner in corners)
            if (corner.Z < deepest.Z) deepest = corner;
        foreach (var corner in corners)
            if (Vector3.DistanceSquared(corner, deepest) > Vector3.DistanceSquared(opposite, deepest)) opposite = corner;

        var sideways = Vector3.Cross(opposite - deepest, Vector3.UnitZ);
        Vector3 left = deepest, right = deepest;
        foreach (var corner in corners)
        {
            if (Vector3.Dot(corner - left, sideways) < 0) left = corner;
            if (Vector3.Dot(corner - right, sideways) > 0) right = corner;
        }

        int count = 0;
        corners[count++] = deepest;
        corners[count++] = opposite;
        // A side where no corner lies still holds the deepest one, already kept, so fewer than
        // four may remain.
        if (left != deepest) corners[count++] = left;
        if (right != deepest) corners[count++] = right;
        return count;
    }
}
