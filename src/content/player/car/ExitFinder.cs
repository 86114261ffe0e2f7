namespace Tavrin.Content;

/// <summary>
/// Keeps a car's exit point where a person can stand: by the driver's door if there is room, else on the other side, behind or ahead,
/// and failing all that on top.
/// </summary>
public sealed class ExitFinder(Vehicle car, Vector3 door) : Component
{
    const float Radius = 0.36f, Height = 1.8f, StepHeight = 0.3f;
    const float EndGap = 0.7f, LongestDrop = 2.5f;

    static readonly int Solids = Layers.Scenery | Layers.Mask(Layers.Vehicles, Layers.Traffic);

    readonly Collider[] found = new Collider[1];

    readonly Vector3[] sides =
    [
        door,
        door with { X = -door.X },
        new(0, 0, car.Outline.Min.Z - EndGap),
        new(0, 0, car.Outline.Max.Z + EndGap),
    ];

    protected override void OnLateFrame()
    {
        var heading = Rotations.Yaw(car.Transform.Forward.Heading());
        var middle = car.Transform.PointToWorld(car.Outline.Centre);
        foreach (var side in sides)
        {
            if (FootingAt(middle, middle + heading.Turn(side - car.Outline.Centre).Flat()) is not { } feet) continue;
            Transform.SetPose(feet, heading);
            return;
        }

        Transform.SetPose(middle + Vector3.UnitY * (car.Outline.Size.Y / 2), heading);
    }

    /// <summary>The ground below a point, if nothing stands there and no wall lies between it and the car.</summary>
    Vector3? FootingAt(Vector3 middle, Vector3 point)
    {
        if (Physics.CastLine(middle, point, out _, Layers.Scenery)) return null;
        if (!Physics.CastRay(point, -Vector3.UnitY, LongestDrop, out var ground, Layers.Scenery)) return null;

        var (bottom, top) = (ground.Point + Vector3.UnitY * (StepHeight + Radius), ground.Point + Vector3.UnitY * (Height - Radius));
        return Physics.OverlapCapsule(bottom, top, Radius, found, Solids) == 0 ? ground.Point : null;
    }
}
