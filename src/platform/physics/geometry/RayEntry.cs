/*
 * Measures how far along a ray a shape is entered, and the outward normal there. Find treats a box
 * as three crossing slabs, and a capsule or sphere as a round side with a ball at each end, all
 * solved by IntoRound. On the capsule's path float.MaxValue stands for a miss.
 */
namespace Tavrin.Platform;

/// <summary>Where a ray enters a shape. A ray that starts inside does not hit it.</summary>
static class RayEntry
{
    public static bool Find(in Ray ray, in Shape shape, out float distance, out Vector3 normal)
    {
        if (shape.IsBox) return IntoBox(ray, shape, out distance, out normal);
        distance = IntoCapsule(ray, shape);
        bool hit = distance < float.MaxValue;
        normal = hit ? (ray.At(distance) - shape.ClosestCorePoint(ray.At(distance))).Normalized() : default;
        return hit;
    }

    static bool IntoBox(in Ray ray, in Shape box, out float distance, out Vector3 normal)
    {
        var origin = box.DirectionToLocal(ray.Origin - box.Centre);
        var direction = box.DirectionToLocal(ray.Direction);
        var inverse = Reciprocal(direction);
        Vector3 low = (-box.Half - origin) * inverse, high = (box.Half - origin) * inverse;
        Vector3 enter = Vector3.MinNative(low, high), leave = Vector3.MaxNative(low, high);

        // The ray is in the box only once it is in all three slabs, so the latest entry counts.
        int axis = enter.X > enter.Y ? (enter.X > enter.Z ? 0 : 2) : (enter.Y > enter.Z ? 1 : 2);
        distance = enter[axis];
        normal = direction[axis] > 0 ? -box.Axis(axis) : box.Axis(axis);
        // A negative entry means the box lies behind or around the origin; an entry later than any
        // exit means the ray passes by.
        return distance >= 0 && Vector3.LessThanOrEqualAll(new Vector3(distance), leave);
    }

    /// <summary>One over each component, kept finite so that a ray along an axis needs no special case.</summary>
    public static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.One / Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(direction), new Vector3(1e-12f)), direction);

    static float IntoCapsule(in Ray ray, in Shape capsule)
    {
        // Without this, a ray starting inside the tube could report an end ball that it meets from
        // within.
        if (Vector3.Distance(ray.Origin, capsule.ClosestCorePoint(ray.Origin)) < capsule.Radius) return float.MaxValue;
        // The flattened direction is not rescaled, so the result is still a distance along the ray
        // itself.
        float side = IntoRound((ray.Origin - capsule.Centre).OnPlane(capsule.Y), ray.Direction.OnPlane(capsule.Y), capsule.Radius);
        if (side < float.MaxValue && MathF.Abs(Vector3.Dot(ray.At(side) - capsule.Centre, capsule.Y)) <= capsule.Half.Y) return side;
        return MathF.Min(
            IntoRound(ray.Origin - capsule.Bottom, ray.Direction, capsule.Radius),
            IntoRound(ray.Origin - capsule.Top, ray.Direction, capsule.Radius));
    }

    static float IntoRound(Vector3 origin, Vector3 direction, float radius)
    {
        float speedSquared = direction.LengthSquared();
        // A ray along the capsule's axis has nothing left once flattened; only the ends can stop
        // it.
        if (speedSquared < 1e-10f) return float.MaxValue;
        float nearest = -Vector3.Dot(origin, direction) / speedSquared;
        float room = radius * radius - (origin + direction * nearest).LengthSquared();
        if (room < 0) return float.MaxValue;
        // From (-10, 3, 0) along (1, 0, 0) with radius 5, nearest is 10, room 25 - 9 = 16 and
        // entry 6.
        float entry = nearest - MathF.Sqrt(room / speedSquared);
        return entry >= 0 ? entry : float.MaxValue;
    }
}
