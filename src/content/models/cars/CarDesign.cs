namespace Tavrin.Content;

/// <summary>
/// What a car looks like and where everything on it is. The origin is on the ground midway between the axles, +z is forward.
/// Paired things are given for the right-hand side; negate x for the left.
/// </summary>
public sealed record CarDesign
{
    public required string Name { get; init; }

    /// <summary>The colour it leaves the factory in.</summary>
    public required Colour Paint { get; init; }

    public required Hull Hull { get; init; }

    public required Cabin Cabin { get; init; }

    public required LampCluster HeadLamps { get; init; }

    public required LampCluster TailLamps { get; init; }

    public required Grille Grille { get; init; }

    public BumperFinish Bumpers { get; init; }

    /// <summary>The z of each vertical door seam, front first.</summary>
    public required float[] DoorSeams { get; init; }

    public int Spokes { get; init; } = 5;

    /// <summary>Draws what only this car has: a spare wheel, a cargo body, a taxi sign.</summary>
    public Action<MeshBuilder, CarDesign, Detail>? Extras { get; init; }

    public float Length => Hull.Nose - Hull.Tail;

    public float Width => Hull.HalfWidth * 2;

    public float Height => Cabin.Roof + Cabin.Dome;

    public float Wheelbase => Hull.Wheelbase;

    public float WheelRadius => Hull.WheelRadius;

    public float WheelWidth => WheelRadius * 0.72f;

    /// <summary>The hubs at rest: front left, front right, rear left, rear right.</summary>
    public IReadOnlyList<Vector3> WheelPositions => [Hub(-1, 1), Hub(1, 1), Hub(-1, -1), Hub(1, -1)];

    /// <summary>Collider boxes: the body from the sills up, then the cabin.</summary>
    public IReadOnlyList<Bounds> Boxes =>
    [
        new(new(-Hull.HalfWidth, Hull.LowestSill + 0.05f, Hull.Tail), new(Hull.HalfWidth, Belt, Hull.Nose)),
        new(new(-Cabin.RoofHalfWidth, Belt, (Cabin.Rear + Cabin.RoofRear) / 2),
            new(Cabin.RoofHalfWidth, Height, (Cabin.Front + Cabin.RoofFront) / 2)),
    ];

    /// <summary>The height at which the side windows begin.</summary>
    public float Belt => Hull.At(Cabin.Middle).Shoulder;

    public Vector3 HeadLampPosition => Hull.OnEnd(CarEnd.Front, HeadLamps.Centre);

    public Vector3 TailLampPosition => Hull.OnEnd(CarEnd.Rear, TailLamps.Centre);

    /// <summary>The mouth of the tail pipe.</summary>
    public Vector3 ExhaustPosition => new(Hull.HalfWidth * 0.55f, Hull.At(Hull.Tail).Sill + 0.02f, Hull.Tail - 0.02f);

    /// <summary>Where someone stands to open the driver's door, which is on the left.</summary>
    public Vector3 DoorPosition => new(-Hull.HalfWidth - 0.6f, 0, (DoorSeams[0] + DoorSeams[1]) / 2);

    /// <summary>The middle of the load bed's floor; null for a car without one.</summary>
    public Vector3? CargoPosition => Hull.Bed is { } bed ? new Vector3(0, bed.Floor, (bed.Front + bed.Rear) / 2) : null;

    Vector3 Hub(int side, int axle)
    {
        float z = axle * Wheelbase / 2;
        return new Vector3(side * (Hull.At(z).HalfWidth - WheelWidth / 2 + 0.015f), WheelRadius, z);
    }
}
