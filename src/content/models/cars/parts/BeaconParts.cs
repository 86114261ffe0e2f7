/*
 * Models roof beacons and has them flash. Part puts the mesh's frame on the roof, hands the style
 * a half width to fill, and adds a BeaconFlasher to the finished renderer. Styles choose what
 * blinks together by painting in BeaconFlasher.First or Second, which light in turn; other
 * surfaces stay as they are.
 */
namespace Tavrin.Content;

/// <summary>Flashing lights for the roof. They stand behind the roof scoop and ahead of the spoiler.</summary>
static class BeaconParts
{
    static readonly Colour Red = Colour.Hex(0xFF2630), Blue = Colour.Hex(0x2A6BFF);

    public static readonly CarPart[] All =
    [
        new(Texts.Parts.None), Part(Texts.Parts.Dome, Dome), Part(Texts.Parts.PatrolBar, PatrolBar), Part(Texts.Parts.AmberPods, AmberPods),
    ];

    /// <summary>
    /// Styles draw around the origin, which lies on the roof's centre line, and get 80% of the
    /// roof's half width to stay clear of its edges.
    /// </summary>
    static CarPart Part(string name, Action<MeshBuilder, float> draw) => new(name, (mesh, car) =>
    {
        using (mesh.At(car.Cabin.OnRoof(car.Hull, 0, -0.28f))) draw(mesh, car.Cabin.RoofHalfWidth * 0.8f);
    })
    { Animate = renderer => renderer.Owner.Add(new BeaconFlasher(renderer)) };

    /// <summary>
    /// The whole lamp is in First, so it blinks as one. The half width is there to match the other
    /// styles.
    /// </summary>
    static void Dome(MeshBuilder mesh, float halfWidth)
    {
        mesh.Paint(CarColours.Chrome, CarSurfaces.Metal).Rod(new(0, -0.02f, 0), new(0, 0.035f, 0), 0.115f, sides: 10);
        mesh.Paint(Red, BeaconFlasher.First)
            .Lathe(Vector3.Zero, [new(0.1f, 0.035f), new(0.09f, 0.15f), new(0.055f, 0.2f), new(0, 0.21f)], sides: 10);
    }

    static void PatrolBar(MeshBuilder mesh, float halfWidth)
    {
        Rail(mesh, halfWidth);
        mesh.Paint(CarColours.Chrome).Pod(new(0, 0.11f, 0), new(0.18f, 0.1f, 0.17f));
        // Each lamp reaches from 0.09 to halfWidth, so it starts where the 0.18 wide chrome pod
        // ends.
        var size = new Vector3(halfWidth - 0.09f, 0.1f, 0.18f);
        var centre = new Vector3(halfWidth - size.X / 2, 0.11f, 0);
        mesh.Paint(Red, BeaconFlasher.First).Pod(centre, size).Paint(Blue, BeaconFlasher.Second).Pod(centre with { X = -centre.X }, size);
    }

    static void AmberPods(MeshBuilder mesh, float halfWidth)
    {
        const int Pods = 4;
        Rail(mesh, halfWidth);
        // Three steps give four places, set in by 0.08 so that pods of radius 0.07 stay within the
        // rail.
        float[] places = Sheets.Steps(0.08f - halfWidth, halfWidth - 0.08f, Pods - 1);
        for (int i = 0; i < Pods; i++)
        {
            mesh.Paint(CarColours.IndicatorLit, i % 2 == 0 ? BeaconFlasher.First : BeaconFlasher.Second)
                .Rod(new(places[i], 0.06f, 0), new(places[i], 0.17f, 0), 0.07f, endRadius: 0.05f);
        }
    }

    static void Rail(MeshBuilder mesh, float halfWidth) => mesh.Paint(CarColours.Plastic, CarSurfaces.Metal)
        .Box(new(0, 0.045f, 0), new(halfWidth * 2, 0.03f, 0.16f))
        .BothSides(() => mesh.Box(new(halfWidth * 0.85f, 0, 0), new(0.05f, 0.08f, 0.12f)));
}
