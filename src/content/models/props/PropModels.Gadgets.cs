/*
 * Models a bomb, a mine, a drone and a camera on a post out of simple solids. Each property builds
 * its model when first read and keeps it in its own backing field, so later readers share it. The
 * drone and the camera are split into a still part and a moving part, which is modelled about its
 * own origin; DroneRotorHubs and CameraPivot tell where to set it. Paint applies to the shapes
 * after it until the next Paint, so the order of the calls decides the colours.
 */
namespace Tavrin.Content;

public static partial class PropModels
{
    /// <summary>Where <see cref="CameraHead"/> sits on <see cref="CameraPost"/>.</summary>
    public static readonly Vector3 CameraPivot = new(0, 3.2f, 0);

    /// <summary>Where the four <see cref="DroneRotor"/>s turn on <see cref="DroneBody"/>.</summary>
    public static readonly IReadOnlyList<Vector3> DroneRotorHubs =
        [new(0.55f, 0.16f, 0.55f), new(-0.55f, 0.16f, 0.55f), new(0.55f, 0.16f, -0.55f), new(-0.55f, 0.16f, -0.55f)];

    /// <summary>A bundle of charges with a timer, 0.6 m long.</summary>
    public static Model Bomb => field ??= Make("Bomb", mesh =>
    {
        const float Stick = 0.065f;
        // Heights and offsets count in stick radii. The lower three rest on the ground, two radii
        // apart, so they touch. The upper two lie in the hollows, where round sticks would rest at
        // 1 + √3 = 2.73; at 2.7 they press in slightly.
        foreach (var (y, z) in new[] { (1, -2), (1, 0), (1, 2), (2.7f, -1), (2.7f, 1) })
            mesh.Paint(Red).Rod(new(-0.3f, y * Stick, z * Stick), new(0.3f, y * Stick, z * Stick), Stick);
        mesh.Paint(Iron).BothSides(() => mesh.Taper(new(0.19f, 0, 0), new(0.05f, 0.46f), new(0.05f, 0.24f), 0.25f));
        mesh.Box(new(0, 0.27f, 0), new(0.26f, 0.08f, 0.18f));
        // The wire leaves the timer and ends at the end of an upper stick, whose centre is 2.7 ×
        // 0.065 = 0.176 high.
        mesh.Paint(Saffron).Tube(0.01f, new(0.12f, 0.29f, 0), new(0.28f, 0.33f, 0.02f), new(0.35f, 0.24f, 0.05f), new(0.3f, 0.18f, Stick));
        // The timer's top is at 0.31, so the display stands 5 mm above it and isn't lost in the
        // same plane.
        mesh.Paint(Colour.Hex(0x6BFF7A), Surfaces.Luminous).Box(new(0, 0.31f, 0), new(0.19f, 0.01f, 0.1f));
    });

    /// <summary>0.7 m across.</summary>
    public static Model Mine => field ??= Make("Mine", mesh =>
    {
        // Each point is a radius and a height. The profile ends at no radius, which closes the
        // top, but starts at the rim, so the underside stays open.
        mesh.Paint(Olive).Lathe(Vector3.Zero, [new(0.35f, 0), new(0.35f, 0.07f), new(0.27f, 0.12f), new(0, 0.12f)]);
        // The blocks reach 0.36 outwards and 0.1225 upwards, just past the body's 0.35 and 0.12,
        // so their faces don't coincide with it.
        mesh.Paint(Saffron).AllRound(6, () => mesh.Box(new(0, 0.06f, 0.3f), new(0.1f, 0.125f, 0.12f), bottom: false));
        mesh.Paint(Iron).Lathe(Vector3.Zero, [new(0.17f, 0.12f), new(0.15f, 0.16f), new(0, 0.16f)]);
        mesh.Paint(WarningLamp, Surfaces.Luminous).Ball(new(0, 0.17f, 0), 0.055f, sides: 6);
    });

    /// <summary>About its origin, looking along z; 1.8 m across with its rotors.</summary>
    public static Model DroneBody => field ??= Make("Drone", mesh =>
    {
        mesh.Paint(White, Surfaces.Glossy).Ball(Vector3.Zero, new Vector3(0.28f, 0.16f, 0.42f));
        foreach (var hub in DroneRotorHubs)
        {
            mesh.Paint(Iron).Rod(Vector3.Zero, hub with { Y = 0.05f }, 0.04f, sides: 5, capped: false);
            // The motor runs from 0.02 below the origin to 0.14, so it takes in the end of its arm
            // at 0.05 and stops 20 mm under the rotor.
            mesh.Paint(Red).Rod(hub with { Y = -0.02f }, hub - Vector3.UnitY * 0.02f, 0.08f);
        }

        mesh.Paint(Iron).Ball(new(0, -0.17f, 0.22f), 0.13f, sides: 8);
        mesh.BothSides(() => mesh.Tube(0.018f, new(0.15f, -0.1f, -0.1f), new(0.28f, -0.36f, -0.2f), new(0.28f, -0.36f, 0.25f)));
        mesh.Paint(WarningLamp, Surfaces.Luminous).Ball(new(0, -0.19f, 0.32f), 0.06f, sides: 6);
    });

    /// <summary>Turns about y.</summary>
    public static Model DroneRotor => field ??= Make("Rotor", mesh => mesh.Paint(Iron).AllRound(2, () =>
    {
        // The blade runs from -0.005 to 0.365, so the two overlap slightly at the hub. The second
        // is turned and not mirrored, which pitches both the same way as they spin. Tilted by 14
        // degrees, a blade dips about 16 mm, which still clears the motor.
        using (mesh.At(new(0.18f, 0, 0), Rotations.FromAngles(14, 0, 0))) mesh.Box(Vector3.Zero, new(0.37f, 0.012f, 0.08f));
    }));

    /// <summary>
    /// The pole is drawn up to CameraPivot itself, so moving the pivot lengthens the post and the
    /// head stays on top.
    /// </summary>
    public static Model CameraPost => field ??= Make("CameraPost", mesh => mesh
        .Paint(Concrete).Taper(Vector3.Zero, new(0.45f), new(0.3f), 0.3f, bottom: false)
        .Paint(Steel).Rod(Vector3.Zero, CameraPivot, 0.07f, endRadius: 0.05f)
        .Paint(Saffron).Box(new(0, 1.3f, 0.1f), new(0.26f, 0.36f, 0.16f)));

    /// <summary>Swivels about its origin and looks along z.</summary>
    public static Model CameraHead => field ??= Make("CameraHead", mesh => mesh
        .Paint(Iron).Ball(Vector3.Zero, 0.09f, sides: 6).Rod(new(0, 0.16f, 0.35f), new(0, 0.16f, 0.44f), 0.085f)
        .Paint(White).Pod(new(0, 0.16f, 0.1f), new(0.24f, 0.22f, 0.55f)).Box(new(0, 0.285f, 0.17f), new(0.28f, 0.025f, 0.68f))
        .Paint(WarningLamp, Surfaces.Luminous).Ball(new(0, 0.16f, 0.43f), 0.045f, sides: 6));
}
