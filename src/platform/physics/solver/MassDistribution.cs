namespace Tavrin.Platform;

/// <summary>How a body's mass is spread, in its own axes: evenly through the boxes that hold its solid colliders.</summary>
/// <param name="InertiaPerKilogram">About the centre of the shapes, so that a lowered centre of mass does not change it.</param>
/// <param name="Reach">From the centre to the furthest corner.</param>
readonly record struct MassDistribution(Vector3 Centre, Vector3 InertiaPerKilogram, float Reach)
{
    public static MassDistribution Of(List<Proxy> proxies, Transform body)
    {
        var axes = Shape.Box(body.Position, Vector3.Zero, body.Rotation);
        Vector3 moment = default, squares = default;
        var bounds = Bounds.Empty;
        float total = 0;
        foreach (var proxy in proxies)
        {
            if (proxy.Collider.IsTrigger) continue;
            var shape = proxy.Shape;
            var centre = axes.DirectionToLocal(shape.Centre - axes.Centre);
            var half = new Vector3(shape.Reach(axes.X), shape.Reach(axes.Y), shape.Reach(axes.Z));
            float volume = half.X * half.Y * half.Z;
            total += volume;
            moment += centre * volume;
            squares += (centre * centre + half * half / (shape.IsBox ? 3 : 5)) * volume;
            bounds = bounds.Including(Bounds.Around(centre, half * 2));
        }

        if (total <= 0) return new MassDistribution(Vector3.Zero, Vector3.One, 0);
        var middle = moment / total;
        var spread = Vector3.Max(squares / total - middle * middle, new Vector3(1e-4f));
        return new MassDistribution(middle, new Vector3(Vector3.Sum(spread)) - spread, bounds.Size.Length() / 2);
    }
}
