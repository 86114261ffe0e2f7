using System.Collections.Concurrent;

namespace Tavrin.Content;

/// <summary>
/// A freshly built cheap car: one draw, wheels and all, and one more for each lamp that is lit. The lamps start switched off.
/// </summary>
public sealed class TrafficModel
{
    const float FarDistance = 55;

    static readonly CarDesign[] Common =
    [
        CarDesigns.Hatchback, CarDesigns.Hatchback, CarDesigns.Saloon, CarDesigns.Saloon, CarDesigns.Taxi, CarDesigns.Taxi,
        CarDesigns.Van, CarDesigns.PickUp, CarDesigns.OffRoader,
    ];

    static readonly Colour[] StreetColours =
    [
        .. new[] { 0xF1EFE8, 0xF1EFE8, 0xB9BFC6, 0x3B4048, 0x2168C9, 0x9C2B30, 0x4E7F5A, 0xD8C39A, 0x5BA7C4 }
            .Select(rgb => Colour.Hex(rgb)),
    ];

    static readonly ConcurrentDictionary<(CarDesign, Colour, Detail, bool), Model> Painted = [];

    public TrafficModel(CarDesign design, Colour? paint = null)
    {
        Design = design;
        Root = new SceneObject($"{design.Name}Model");
        var near = AddRollingBody(Root, design, paint, shownWithin: FarDistance);
        near.DrawRange = (0, FarDistance);
        Root.AddModel(Body(design, paint, Detail.Far), name: "FarBody").DrawRange = (FarDistance, float.PositiveInfinity);
        var centre = near.Mesh!.Bounds.Centre.Flat();
        Root.Add(new BlobShadow { Size = new Vector2(design.Width, design.Length), Centre = centre });
        HeadLamps = Lamp("HeadLamps", CarColours.HeadLampLit, mesh => LampParts.LitLenses(mesh, design, CarEnd.Front));
        BrakeLamps = Lamp("BrakeLamps", CarColours.BrakeLampLit, mesh => LampParts.LitLenses(mesh, design, CarEnd.Rear));
        LeftIndicators = Lamp("LeftIndicators", CarColours.IndicatorLit, mesh => LampParts.LitIndicators(mesh, design, side: -1));
        RightIndicators = Lamp("RightIndicators", CarColours.IndicatorLit, mesh => LampParts.LitIndicators(mesh, design, side: 1));
    }

    public CarDesign Design { get; }

    public SceneObject Root { get; }

    public SceneObject HeadLamps { get; }

    public SceneObject BrakeLamps { get; }

    public SceneObject LeftIndicators { get; }

    public SceneObject RightIndicators { get; }

    /// <summary>Whatever might come down the street next. Taxis are always yellow.</summary>
    public static TrafficModel Random(RandomSource chance)
    {
        var design = chance.Pick(Common);
        return new TrafficModel(design, design == CarDesigns.Taxi ? null : chance.Pick(StreetColours));
    }

    /// <summary>Shapes the common bodies ahead of need. Any thread may.</summary>
    public static void Prepare()
    {
        foreach (var design in Common) _ = (Body(design, rolling: true), Body(design, detail: Detail.Far));
    }

    /// <summary>
    /// Adds to an object the whole car in one draw, as a child named "Body" whose wheels, named as in
    /// <see cref="TrafficCar.WheelNames"/>, roll and steer as it goes. Beyond a distance they are left as they are.
    /// </summary>
    public static MeshRenderer AddRollingBody(SceneObject parent, CarDesign design, Colour? paint = null, float shownWithin = 60)
    {
        var body = parent.AddChild("Body");
        Transform[] hubs = [.. TrafficCar.WheelNames.Zip(design.WheelPositions, (name, hub) => body.AddChild(name, hub).Transform)];
        body.Add(new WheelRoller
        {
            Front = hubs[..2],
            Back = hubs[2..],
            Radius = design.WheelRadius,
            Wheelbase = design.Wheelbase,
            ShownWithin = shownWithin,
        });
        return body.Add(new MeshRenderer(Body(design, paint, Detail.Plain, rolling: true)) { Joints = [body.Transform, .. hubs] });
    }

    /// <summary>
    /// The whole car as one mesh in one material; also for parked cars that are merged into scenery. Wheels that roll lie each in
    /// the space of its joint, after the car's own (see <see cref="WheelParts.Plain"/>).
    /// </summary>
    public static Model Body(CarDesign design, Colour? paint = null, Detail detail = Detail.Plain, bool rolling = false)
    {
        var colour = paint ?? design.Paint;
        return Painted.GetOrAdd((design, colour, detail, rolling), _ => CarMeshes.Merged(
            CarMeshes.Shared(design, $"{detail}{(rolling ? "Rolling" : "")}Body", mesh => Draw(mesh, design, detail, rolling)),
            detail == Detail.Far ? Surfaces.Matt : Surfaces.Glossy,
            (material, _) => material.Name == CarSurfaces.Paint.Name ? colour : material.Colour));
    }

    static void Draw(MeshBuilder mesh, CarDesign car, Detail detail, bool rolling)
    {
        Coachwork.Draw(mesh, car, detail);
        mesh.Paint(CarColours.Glass, CarSurfaces.Glass).BothSides(() => CabinMesh.Glaze(mesh, car, detail));
        WheelParts.Plain(mesh, car, detail, rolling);
        foreach (var end in Enum.GetValues<CarEnd>())
        {
            LampParts.Plain(mesh, car, end, detail);
            if (detail == Detail.Far) continue;
            BumperParts.Plain(mesh, car, end);
            PlateParts.Blank(mesh, car, end);
        }
    }

    SceneObject Lamp(string name, Colour light, Action<MeshBuilder> draw)
    {
        var lamp = Root.AddModel(CarMeshes.Shared(Design, name, mesh => draw(mesh.Paint(light, Surfaces.Luminous))));
        lamp.CastsShadows = false;
        lamp.Owner.SetActive(false);
        return lamp.Owner;
    }
}
