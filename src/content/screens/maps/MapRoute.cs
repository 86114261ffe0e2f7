namespace Tavrin.Content;

/// <summary>Draws the way by road to the goal on the maps, while the player drives.</summary>
public sealed class MapRoute(MapPins pins, RoadNetwork roads) : Component
{
    const float Width = 6, Stride = 3;
    const int MostStrides = 400;

    /// <summary>The way is planned anew when the player or the goal is this far from it, but not more often than this.</summary>
    const float StrayMetres = 16, SecondsBetweenPlans = 1;

    /// <summary>Nearer than this the goal is in plain sight, and the lanes might lead round the block to it.</summary>
    const float PlainSight = 45;

    static readonly Material Ink = new("Route") { Unlit = true, Fogged = false, Colour = Colour.Hex(0x0FB5AE) };
    static readonly Mesh Dot = new MeshBuilder(Ink).Lathe(Vector3.Zero, [new(Width / 2, 0), new(0, 0.01f)], sides: 8).Build("Route").Mesh;

    readonly PlayerFinder player = new();
    readonly Matrix4x4[] dots = new Matrix4x4[MostStrides];
    DrivingRoute? route;
    Vector3 plannedGoal;
    float progress, nextPlanAt;

    protected override void OnLateFrame()
    {
        if (player.DrivenCar is not { } car || GoalPin()?.Transform.Position is not { } goal) return;
        var here = car.Transform.Position;
        if (route is not null) progress = route.Locate(here, progress - StrayMetres, progress + StrayMetres);

        bool holds = route?.PointAt(progress).FlatDistanceTo(here) < StrayMetres && plannedGoal.FlatDistanceTo(goal) < StrayMetres;
        if (holds) Draw(route!);
        else if (Clock.Time >= nextPlanAt && here.FlatDistanceTo(goal) > PlainSight) Plan(car.Transform, goal);
    }

    MapPin? GoalPin()
    {
        for (int i = pins.All.Count - 1; i >= 0; i--)
            if (pins.All[i] is { IsGoal: true, IsRunning: true } pin) return pin;
        return null;
    }

    void Plan(Transform car, Vector3 goal)
    {
        (plannedGoal, progress, nextPlanAt) = (goal, 0, Clock.Time + SecondsBetweenPlans);

        // Either side of the goal's street will do, or the way would often go round the block to arrive on the right one.
        var from = roads.NearestLane(car.Position, car.Forward);
        var near = roads.NearestLane(goal);
        route = new[] { near, roads.NearestLane(goal, -near.Direction) }
            .Select(end => new DrivingRoute([car.Position, .. roads.Route(from, end), goal])).MinBy(way => way.Length);
    }

    void Draw(DrivingRoute way)
    {
        // Counted from the far end, so that the dots stand still as the car eats them up.
        int count = 0;
        for (float along = way.Length; along > progress && count < MostStrides; along -= Stride)
            dots[count++] = Matrix4x4.CreateTranslation(way.PointAt(along) with { Y = 1 });
        Drawing.Copies(Dot, Ink, dots.AsSpan(0, count), layer: Layers.Map, castShadows: false, receiveShadows: false);
    }
}
