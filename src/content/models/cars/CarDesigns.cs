/*
 * Holds the measurements, colours and trim choices from which car meshes are built. Each design is
 * one shared static value: CarMeshes and TrafficModel use it as part of their cache keys, while
 * TrafficModel picks street cars from some of these fields. Its Extras names the CarExtras method
 * that draws the details peculiar to that car. Static fields are set in the order they are
 * written, so Taxi must follow Saloon, and Ownable must follow the six cars it lists. Taxi, Van,
 * KitRacer and Toy stay out of Ownable and so have no saved index.
 */
namespace Tavrin.Content;

/// <summary>Every car in Tavrin. Cross-sections read (z, half width, sill, shoulder), from tail to nose.</summary>
public static class CarDesigns
{
    /// <summary>Short, round and eager.</summary>
    public static readonly CarDesign Hatchback = new()
    {
        Name = "Hatchback",
        Paint = Colour.Hex(0x14B1B3),
        Hull = new(Wheelbase: 2.44f, WheelRadius: 0.32f,
        [
            new(-1.88f, 0.84f, 0.28f, 0.98f), new(-1.22f, 0.88f, 0.2f, 0.98f), new(0, 0.86f, 0.19f, 0.92f),
            new(1.22f, 0.875f, 0.2f, 0.87f), new(1.65f, 0.85f, 0.21f, 0.81f), new(1.97f, 0.8f, 0.22f, 0.74f),
        ]),
        Cabin = new(-1.76f, -1.36f, 0.25f, 1.02f, Roof: 1.39f, RoofHalfWidth: 0.61f) { Pillars = [-0.38f], RearPillar = 0.26f },
        HeadLamps = new(new(0.53f, 0.605f), new(0.34f, 0.115f), Slant: 0.035f),
        TailLamps = new(new(0.57f, 0.79f), new(0.36f, 0.15f), Slant: 0.025f),
        Grille = new(0.59f, new(0.6f, 0.09f), Bars: 1),
        DoorSeams = [0.74f, -0.42f],
        Extras = CarExtras.Tailgate,
    };

    /// <summary>Three boxes, chrome and dignity.</summary>
    public static readonly CarDesign Saloon = new()
    {
        Name = "Saloon",
        Paint = Colour.Hex(0x1E6650),
        Hull = new(Wheelbase: 2.74f, WheelRadius: 0.33f,
        [
            new(-2.36f, 0.84f, 0.3f, 0.92f), new(-1.37f, 0.9f, 0.21f, 0.96f), new(0, 0.9f, 0.2f, 0.93f),
            new(1.37f, 0.9f, 0.21f, 0.89f), new(2.22f, 0.85f, 0.24f, 0.8f),
        ])
        { Roundness = 0.75f },
        Cabin = new(-1.66f, -1.02f, 0.3f, 0.98f, Roof: 1.39f, RoofHalfWidth: 0.63f) { Pillars = [-0.95f, -0.22f], RearPillar = 0.2f },
        HeadLamps = new(new(0.58f, 0.65f), new(0.36f, 0.125f)),
        TailLamps = new(new(0.53f, 0.745f), new(0.48f, 0.13f)),
        Grille = new(0.63f, new(0.66f, 0.18f), Bars: 7, Upright: true),
        Bumpers = BumperFinish.Chrome,
        DoorSeams = [0.8f, -0.22f, -1.1f],
        Spokes = 10,
        Extras = CarExtras.ChromeStrips,
    };

    /// <summary>The blue workhorse of every bazaar.</summary>
    public static readonly CarDesign PickUp = new()
    {
        Name = "PickUp",
        Paint = Colour.Hex(0x2168C9),
        Hull = new(Wheelbase: 2.9f, WheelRadius: 0.37f,
        [
            new(-2.5f, 0.9f, 0.42f, 1.13f), new(-1.45f, 0.92f, 0.32f, 1.13f), new(0, 0.92f, 0.3f, 1.13f),
            new(1.45f, 0.92f, 0.32f, 1.09f), new(2.28f, 0.88f, 0.34f, 1.01f),
        ])
        { Roundness = 0.55f, ArchGap = 0.075f, Bed = new(Front: -0.5f, Rear: -2.4f, Floor: 0.84f) },
        Cabin = new(-0.46f, -0.34f, 0.62f, 1.12f, Roof: 1.68f, RoofHalfWidth: 0.7f),
        HeadLamps = new(new(0.66f, 0.81f), new(0.3f, 0.2f), Round: true),
        TailLamps = new(new(0.73f, 0.87f), new(0.22f, 0.26f)),
        Grille = new(0.8f, new(0.92f, 0.24f), Bars: 3),
        Bumpers = BumperFinish.Chrome,
        DoorSeams = [0.92f, -0.25f],
        Spokes = 6,
        Extras = CarExtras.PickUpRack,
    };

    /// <summary>Tall and square, with its spare wheel on its back.</summary>
    public static readonly CarDesign OffRoader = new()
    {
        Name = "OffRoader",
        Paint = Colour.Hex(0xD2A552),
        Hull = new(Wheelbase: 2.6f, WheelRadius: 0.42f,
        [
            new(-2.1f, 0.92f, 0.48f, 1.22f), new(-1.3f, 0.94f, 0.4f, 1.22f), new(1.3f, 0.94f, 0.4f, 1.19f), new(2.1f, 0.88f, 0.46f, 1.14f),
        ])
        { Roundness = 0.45f, ArchGap = 0.09f },
        Cabin = new(-2.04f, -1.92f, 0.45f, 0.8f, Roof: 1.84f, RoofHalfWidth: 0.77f) { Pillars = [-1.1f, -0.25f] },
        HeadLamps = new(new(0.63f, 0.94f), new(0.32f, 0.22f), Round: true),
        TailLamps = new(new(0.75f, 0.96f), new(0.2f, 0.26f)),
        Grille = new(0.92f, new(0.8f, 0.28f), Bars: 2),
        Bumpers = BumperFinish.Plastic,
        DoorSeams = [0.66f, -0.25f, -1.1f],
        Spokes = 6,
        Extras = CarExtras.ExpeditionKit,
    };

    /// <summary>A long bonnet, wide haunches and a roof that runs out into the tail.</summary>
    public static readonly CarDesign Coupe = new()
    {
        Name = "Coupe",
        Paint = Colour.Hex(0xDE2A22),
        Hull = new(Wheelbase: 2.62f, WheelRadius: 0.345f,
        [
            new(-2.14f, 0.89f, 0.27f, 0.9f), new(-1.31f, 0.97f, 0.17f, 0.93f), new(-0.5f, 0.92f, 0.15f, 0.85f),
            new(0.4f, 0.91f, 0.15f, 0.82f), new(1.31f, 0.95f, 0.16f, 0.84f), new(1.8f, 0.91f, 0.16f, 0.75f),
            new(2.24f, 0.83f, 0.17f, 0.63f),
        ])
        { ArchGap = 0.04f },
        Cabin = new(-1.78f, -0.92f, 0.1f, 0.84f, Roof: 1.21f, RoofHalfWidth: 0.57f) { Pillars = [-0.58f], RearPillar = 0.2f },
        HeadLamps = new(new(0.54f, 0.515f), new(0.38f, 0.075f), Slant: 0.035f),
        TailLamps = new(new(0.47f, 0.745f), new(0.64f, 0.085f), Slant: 0.015f),
        Grille = new(0.48f, new(0.56f, 0.07f), Bars: 0),
        DoorSeams = [0.62f, -0.6f],
        Extras = CarExtras.SportsVents,
    };

    /// <summary>A bull-nosed haulier with a painted timber body.</summary>
    public static readonly CarDesign Lorry = new()
    {
        Name = "Lorry",
        Paint = Colour.Hex(0xEE7A1A),
        Hull = new(Wheelbase: 3.9f, WheelRadius: 0.5f,
        [
            new(-3.3f, 1.15f, 0.68f, 1.52f), new(-1.95f, 1.15f, 0.66f, 1.52f), new(0.1f, 1.15f, 0.66f, 1.52f), new(0.4f, 1.13f, 0.5f, 1.6f),
            new(1.95f, 1.12f, 0.5f, 1.58f), new(2.6f, 1.06f, 0.5f, 1.53f), new(2.86f, 1, 0.5f, 1.46f), new(3, 0.94f, 0.5f, 1.37f),
        ])
        { Roundness = 0.4f, ArchGap = 0.09f, Bed = new(Front: 0.1f, Rear: -3.2f, Floor: 1.14f) },
        Cabin = new(0.2f, 0.3f, 1.5f, 1.86f, Roof: 2.48f, RoofHalfWidth: 0.96f) { RearPillar = 0.22f },
        HeadLamps = new(new(0.69f, 0.99f), new(0.32f, 0.24f), Round: true),
        TailLamps = new(new(0.83f, 1.1f), new(0.42f, 0.17f)),
        Grille = new(1.05f, new(0.92f, 0.44f), Bars: 5),
        Bumpers = BumperFinish.Plastic,
        DoorSeams = [1.3f, 0.46f],
        Spokes = 8,
        Extras = CarExtras.TimberBody,
    };

    /// <summary>
    /// Saloon with four things replaced, so any change to the Saloon's hull, cabin, lamps, grille,
    /// seams or ten spokes reaches the taxi too. It must stay below Saloon, which would still be
    /// null if this ran first. Replacing Extras drops the chrome strips and puts the roof sign and
    /// chequers in their place. The paint here is what keeps street taxis yellow:
    /// TrafficModel.Random passes no paint for this design, and Body then falls back on the
    /// design's own. The new Name also names the root object of its TrafficModel.
    /// </summary>
    public static readonly CarDesign Taxi = Saloon with
    {
        Name = "Taxi",
        Paint = Colour.Hex(0xF7C51E),
        Bumpers = BumperFinish.Plastic,
        Extras = CarExtras.TaxiMarkings,
    };

    /// <summary>
    /// A long box with a short nose. Three sections are enough because the body hardly changes from
    /// the tail at -2.35 to the front axle at 1.45, half the wheelbase of 2.9; the rear axle at
    /// -1.45 has no section of its own and takes its shape from those two. The rear pillar is 2.3
    /// deep, where the other designs that set one use 0.2 to 0.3, so it takes up more than half of
    /// a cabin 3.88 long. The paint shows only when no other is given, as TrafficModel.Random hands
    /// vans a street colour.
    /// </summary>
    public static readonly CarDesign Van = new()
    {
        Name = "Van",
        Paint = Colour.Hex(0xECE8DD),
        Hull = new(Wheelbase: 2.9f, WheelRadius: 0.34f,
        [
            new(-2.35f, 0.92f, 0.3f, 1.15f), new(1.45f, 0.94f, 0.24f, 1.12f), new(2.25f, 0.88f, 0.26f, 0.94f),
        ])
        { Roundness = 0.65f },
        Cabin = new(-2.28f, -2.18f, 0.9f, 1.6f, Roof: 1.95f, RoofHalfWidth: 0.77f) { RearPillar = 2.3f },
        HeadLamps = new(new(0.62f, 0.76f), new(0.32f, 0.17f), Slant: 0.03f),
        TailLamps = new(new(0.75f, 0.87f), new(0.2f, 0.3f)),
        Grille = new(0.73f, new(0.78f, 0.18f), Bars: 2),
        Bumpers = BumperFinish.Plastic,
        DoorSeams = [1, 0.05f],
    };

    /// <summary>The circuit car: a wedge with a canopy, its wheels standing in high wings.</summary>
    public static readonly CarDesign KitRacer = new()
    {
        Name = "KitRacer",
        Paint = Colour.Hex(0xF4B223),
        Hull = new(Wheelbase: 2.66f, WheelRadius: 0.34f,
        [
            new(-2.1f, 0.96f, 0.24f, 0.86f), new(-1.33f, 1, 0.13f, 0.87f), new(-0.3f, 0.93f, 0.12f, 0.74f), new(0.6f, 0.92f, 0.12f, 0.72f),
            new(1.33f, 0.98f, 0.12f, 0.8f), new(1.75f, 0.95f, 0.12f, 0.7f), new(2.3f, 0.86f, 0.12f, 0.52f),
        ])
        { ArchGap = 0.035f },
        Cabin = new(-1.45f, -0.68f, 0.25f, 1.05f, Roof: 1.1f, RoofHalfWidth: 0.5f) { RearPillar = 0.3f },
        HeadLamps = new(new(0.57f, 0.415f), new(0.36f, 0.065f), Slant: 0.02f),
        TailLamps = new(new(0.56f, 0.7f), new(0.56f, 0.09f)),
        Grille = new(0.39f, new(0.6f, 0.06f), Bars: 0),
        Bumpers = BumperFinish.Carbon,
        DoorSeams = [0.7f, -0.4f],
        Spokes = 7,
        Extras = CarExtras.RacingTrim,
    };

    /// <summary>All cabin and wheels, like a wind-up toy. Scale it to suit.</summary>
    public static readonly CarDesign Toy = new()
    {
        Name = "Toy",
        Paint = Colour.Hex(0xF0483E),
        Hull = new(Wheelbase: 1.3f, WheelRadius: 0.3f,
        [
            new(-1.3f, 0.68f, 0.22f, 0.84f), new(-0.65f, 0.74f, 0.2f, 0.9f), new(0.65f, 0.74f, 0.2f, 0.9f), new(1.32f, 0.68f, 0.22f, 0.82f),
        ])
        { ArchGap = 0.04f },
        Cabin = new(-0.95f, -0.62f, 0.25f, 0.62f, Roof: 1.45f, RoofHalfWidth: 0.5f),
        HeadLamps = new(new(0.42f, 0.62f), new(0.3f, 0.22f), Round: true),
        TailLamps = new(new(0.44f, 0.65f), new(0.24f, 0.14f)),
        Grille = new(0.56f, new(0.36f, 0.1f), Bars: 1),
        Bumpers = BumperFinish.Chrome,
        DoorSeams = [0.28f, -0.28f],
        Spokes = 3,
        Extras = CarExtras.WindUpKey,
    };

    /// <summary>The cars for sale, in the order of the saved car index.</summary>
    public static readonly IReadOnlyList<CarDesign> Ownable = [Hatchback, Saloon, PickUp, OffRoader, Coupe, Lorry];
}
