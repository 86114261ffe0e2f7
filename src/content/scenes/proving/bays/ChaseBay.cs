/*
 * Sets three differently driven cameras to chase one parked player's car. The cameras share one
 * holder, which the stepper is given along with their titles, and every driver receives the same
 * car transform. A glowing marker is driven from that transform too.
 */
using static Tavrin.Content.Texts.Proving;

namespace Tavrin.Content;

/// <summary>The three spare chase cameras, and a marker that trails the car.</summary>
static class ChaseBay
{
    const float MarkerHeight = 2.3f;

    static readonly Vector3 Behind = new(0, 3, -8), Aloft = new(9, 12, -14);

    public static Bay Bay { get; } = new("Chase", ChaseTitle, ChaseAdvice, Icons.Video, SetUp);

    static void SetUp(BayVisit bay)
    {
        var car = bay.AddPlayersCar(CarDesigns.Coupe).Root.Transform;
        var cameras = bay.Root.AddChild("Camera");
        AddCamera(new CarCameraScript { car = car, distance = 8, height = 2.8f });
        // Only Z is changed here, so this offset is (0, 3, -2).
        AddCamera(new CameraController { player = car, Offset = Behind with { Z = -2 }, speed = 5 });
        AddCamera(new CameraFollow { target = car, offset = Aloft });
        // These titles stand in the order the cameras were added, and must be moved with them.
        bay.AddStepper(cameras, ChaseSwinging, ChaseTrailing, ChaseAloft);

        // The finder moves this empty child, and the bulb rides 2.3 above it.
        var marker = bay.Root.AddChild("Trailing Marker", bay.Start.Offset(0, -1)).With(new RacingUitargetfinder { Car1 = car });
        marker.AddModel(BayProps.Bulb(Theme.Saffron, 0.18f), Vector3.UnitY * MarkerHeight).CastsShadows = false;

        void AddCamera(Component driver) => cameras.AddChild("Chase Camera", bay.Start.Position + Behind).With(new Camera()).Add(driver);
    }
}
