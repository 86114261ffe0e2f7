namespace Tavrin.Platform;

/// <summary>Capsules and spheres against each other and against boxes: the nearest points of their cores, less the radii.</summary>
static class CapsuleContacts
{
    const float Tiny = 1e-4f;
    const int Bisections = 16;

    public static void WithCapsule(in Shape a, in Shape b, ref Manifold manifold)
    {
        var (onA, onB) = ClosestCorePoints(a, b);
        float distance = Vector3.Distance(onA, onB);
        manifold.Normal = distance > Tiny ? (onB - onA) / distance : Vector3.UnitX;
        manifold.Gap = distance - a.Radius - b.Radius;
        manifold.Add(onA + manifold.Normal * (a.Radius + manifold.Gap / 2), manifold.Gap);
    }

    public static void WithBox(in Shape capsule, in Shape box, float margin, ref Manifold manifold)
    {
        var bottom = box.DirectionToLocal(capsule.Bottom - box.Centre);
        var top = box.DirectionToLocal(capsule.Top - box.Centre);
        var nearest = NearestToBox(bottom, top, box.Half);
        var outside = Outside(nearest, box.Half);
        float distance = outside.Length();
        if (distance <= Tiny) (nearest, outside, distance) = ShallowestWayOut(bottom, top, box.Half);
        else outside /= distance;

        manifold.Normal = -box.DirectionToWorld(outside);
        manifold.Gap = distance - capsule.Radius;
        if (manifold.Gap > margin) return;
        manifold.Add(box.Centre + box.DirectionToWorld(nearest - outside * distance), manifold.Gap);

        // A capsule that lies on a face needs both its ends held, or it would rock.
        foreach (var end in (ReadOnlySpan<Vector3>)[bottom, top])
        {
            var away = Outside(end, box.Half);
            float height = Vector3.Dot(away, outside);
            bool overSameFace = height > 0.99f * away.Length() && Vector3.DistanceSquared(end, nearest) > 0.01f;
            if (overSameFace && height - capsule.Radius <= margin)
                manifold.Add(box.Centre + box.DirectionToWorld(end - away), height - capsule.Radius);
        }
    }

    public static (Vector3 OnA, Vector3 OnB) ClosestCorePoints(in Shape a, in Shape b)
    {
        var offset = b.Centre - a.Centre;
        float alignment = Vector3.Dot(a.Y, b.Y), skew = 1 - alignment * alignment;
        float alongA = skew > 1e-6f ? (Vector3.Dot(offset, a.Y) - alignment * Vector3.Dot(offset, b.Y)) / skew : 0;
        var onB = b.ClosestCorePoint(a.Centre + a.Y * Math.Clamp(alongA, -a.Half.Y, a.Half.Y));
        return (a.ClosestCorePoint(onB), onB);
    }

    static Vector3 Outside(Vector3 point, Vector3 half) => point - Vector3.ClampNative(point, -half, half);

    /// <summary>The distance to a box falls and then rises along a line, so its lowest point is where its slope changes sign.</summary>
    static Vector3 NearestToBox(Vector3 from, Vector3 to, Vector3 half)
    {
        var along = to - from;
        if (Vector3.Dot(Outside(from, half), along) >= 0) return from;
        if (Vector3.Dot(Outside(to, half), along) <= 0) return to;
        for (int i = 0; i < Bisections; i++)
        {
            var middle = (from + to) / 2;
            if (Vector3.Dot(Outside(middle, half), along) < 0) from = middle;
            else to = middle;
        }

        return to;
    }

    /// <summary>For a core that cuts the box: the face through which it leaves soonest, its deepest end, and that end's height.</summary>
    static (Vector3 End, Vector3 Outward, float Height) ShallowestWayOut(Vector3 bottom, Vector3 top, Vector3 half)
    {
        (Vector3 End, Vector3 Outward, float Height) best = (bottom, Vector3.UnitY, float.MinValue);
        for (int face = 0; face < 6; face++)
        {
            var outward = Vector3.Zero;
            outward[face / 2] = face % 2 == 0 ? 1 : -1;
            var end = Vector3.Dot(bottom - top, outward) <= 0 ? bottom : top;
            float height = Vector3.Dot(end, outward) - half[face / 2];
            if (height > best.Height) best = (end, outward, height);
        }

        return best;
    }
}
