/*
 * Assembles the menu's scenery under one Backdrop object: light, streets, hills, the player with
 * their car, passers-by, and a camera that drifts round Spot. Spot anchors the composition, since
 * the car and hero are offsets from it and the choice of city blocks is measured from it. Blocks
 * is also read by the main menu's groundwork, which prepares the same scenery before the scene is
 * built.
 */
namespace Tavrin.Content;

/// <summary>
/// What is behind the menu: the player and their car on the avenue below the clock tower, late in the afternoon.
/// Only the blocks in view are built, and the city finds them ready.
/// </summary>
public static class MenuBackdrop
{
    const float SunElevation = 29, SunYaw = 12;
    const int RoundaboutCars = 5;
    const float RoundaboutRadius = 20, RoundaboutSpeed = 6;
    /// <summary>
    /// Distance from the road's centre line to the middle of a pavement. Its sign picks the side of
    /// the road.
    /// </summary>
    const float PavementMiddle = CityPlan.RoadHalfWidth + CityPlan.PavementWidth / 2;

    /// <summary>
    /// The camera's subject as well as the origin for the two places below, so moving it shifts the
    /// whole view and the blocks that get built.
    /// </summary>
    static readonly Place Spot = new(new Vector3(-2.2f, 0, -92));
    static readonly Place CarPlace = Spot.Offset(-0.7f, 0.4f, turn: 138), HeroPlace = Spot.Offset(2.3f, -1.2f, turn: 204);

    static readonly Sky Evening = new()
    {
        Zenith = Colour.Hex(0x2F6CC4),
        Horizon = Colour.Hex(0xFFD3A4),
        Cloud = Colour.Hex(0xFFEEDC),
        CloudShade = Colour.Hex(0xD9B4C0),
    };

    /// <summary>
    /// Groundwork runs through this ahead of time and AddStreets reads it again, so both must use
    /// the same filter for the prepared blocks to be the ones needed.
    /// </summary>
    internal static IEnumerable<Scenery> Blocks => CityScenery.BlocksWhere(IsInView);

    public static void AddMenuBackdrop(this SceneObject scene)
    {
        var backdrop = scene.AddChild("Backdrop");
        AddLight(backdrop);
        AddStreets(backdrop);
        AddHills(backdrop);
        AddPlayer(backdrop);
        AddPassersBy(backdrop);

        var camera = backdrop.AddChild("Camera").Add(new Camera());
        // The component sits on the camera's own object because it steers by setting its owner's
        // pose.
        camera.Owner.Add(new DriftingCamera(camera, Spot));
    }

    static void AddStreets(SceneObject backdrop)
    {
        // Frame is added whatever the view, and only the blocks are filtered.
        foreach (var scenery in CityScenery.Frame.Concat(Blocks)) scenery.AddTo(backdrop);
        foreach (var markings in CityScenery.Markings)
            backdrop.AddChild("Road markings")
                .Add(new MeshRenderer(markings) { CastsShadows = false, DrawRange = (0, RoadMarkings.VisibleRange) });
        TrafficLightPosts.AddLamps(backdrop);
    }

    static void AddHills(SceneObject backdrop)
    {
        Hillside.AddTo(backdrop);
        Mountains.AddTo(backdrop);
    }

    static void AddLight(SceneObject backdrop)
    {
        var sun = Daylight.AddTo(backdrop);
        (sun.Colour, sun.Transform.Angles) = (Colour.Hex(0xFFD9A0), new Vector3(SunElevation, SunYaw, 0));
        // The sky is set on Atmosphere itself, not on the backdrop object.
        Atmosphere.Sky = Evening;
    }

    /// <summary>
    /// Keeps blocks centred less than one pitch either side of x = 0, and no more than half a pitch
    /// behind Spot towards lower z. There is no limit ahead, so blocks far up the avenue stay.
    /// Turning the camera much or moving Spot calls for another look at this test.
    /// </summary>
    static bool IsInView(Block block) =>
        MathF.Abs(block.Centre.Position.X) < CityPlan.Pitch && block.Centre.Position.Z > Spot.Position.Z - CityPlan.Pitch / 2;

    static void AddPlayer(SceneObject backdrop)
    {
        backdrop.AddChild("Parked Car", CarPlace.Position, CarPlace.Yaw).AddSavedCar();

        // The figure is dressed, tagged and set idling first, then hung on a stand that carries
        // its position and turn.
        var hero = new HeroFigure();
        hero.DressAsSaved();
        hero.Root.Tag = Tags.Player;
        hero.Animator.Play(FigureStates.Idle);
        backdrop.AddChild("Hero Stand", HeroPlace.Position, HeroPlace.Yaw).AddChild(hero.Root);
    }

    static void AddPassersBy(SceneObject backdrop)
    {
        // With a source of their own, they take nothing from the chances of the game itself.
        var chance = new RandomSource(seed: 3);
        // Spreads the cars evenly round the circle: with 5 of them the angles are 0, 72, 144, 216
        // and 288 degrees. The float 360f keeps the division exact for counts that do not divide
        // 360.
        for (int i = 0; i < RoundaboutCars; i++)
            backdrop.AddChild(TrafficModel.Random(chance).Root)
                .Add(new Circling(RoundaboutRadius, RoundaboutSpeed, 360f * i / RoundaboutCars));

        // The sign of length sets the direction: this one walks from z = -80 to -94, the next from
        // -84 to -54.
        backdrop.AddStroller(Looks.Teacher, x: -PavementMiddle, fromZ: -80, length: -14);
        backdrop.AddStroller(Looks.Elder, x: PavementMiddle, fromZ: -84, length: 30);
        backdrop.AddStroller(Looks.Painter, x: PavementMiddle + 1, fromZ: -58, length: -32);
    }

    /// <summary>
    /// Walks a figure along z from fromZ to fromZ + length, at kerb height. The outer object moves
    /// and turns, while the figure inside it only plays its walk.
    /// </summary>
    static void AddStroller(this SceneObject backdrop, Look look, float x, float fromZ, float length)
    {
        var figure = new Figure(look);
        figure.Animator.Play(FigureStates.Walk);
        var start = new Vector3(x, CityPlan.KerbHeight, fromZ);
        // A positive length faces yaw 0 and a negative one 180, so the figure looks towards its
        // goal and does not walk backwards.
        backdrop.AddChild("Stroller", start, yaw: length > 0 ? 0 : 180)
            .With(new Strolling(start + Vector3.UnitZ * length)).AddChild(figure.Root);
    }
}
