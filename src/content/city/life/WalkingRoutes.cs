namespace Tavrin.Content;

/// <summary>Where pedestrians walk: both ways round every block, each on its own side of the pavement, and through the sights.</summary>
static class WalkingRoutes
{
    /// <summary>From the kerb. Both clear the lamps and trees, and leave room between them for someone standing.</summary>
    const float KerbsideInset = 2, HousesideInset = 3.25f;

    const float Spacing = 13;

    /// <summary>From the middle of the bazaar's long hall, and of the park's pool.</summary>
    const float HallSide = 1.9f, HallEnd = 57, PoolSide = 6, PoolEnd = 38;

    public static List<WaypointManagers> AddTo(SceneObject parent)
    {
        // Mere marks, so they stay inactive and out of the way of searches.
        var root = parent.AddChild("Walking Routes").Hidden();
        return
        [
            .. CityPlan.Blocks.Select(block => root.AddLoop(block.Outline(HousesideInset))),
            .. CityPlan.Blocks.Select(block => root.AddLoop([.. block.Outline(KerbsideInset).Reverse()])),
            root.AddLoop(Rectangle(Places.Bazaar, HallEnd, HallSide), spacing: Spacing / 3),
            root.AddLoop(Rectangle(Places.ParkPool, PoolSide, PoolEnd), spacing: Spacing / 2),
        ];
    }

    static Vector3[] Rectangle(Place centre, float east, float north) =>
        [centre.Offset(-east, -north), centre.Offset(east, -north), centre.Offset(east, north), centre.Offset(-east, north)];

    static WaypointManagers AddLoop(this SceneObject parent, Vector3[] corners, float spacing = Spacing)
    {
        var route = parent.AddChild("Route");
        List<Waypoint> waypoints = [];
        for (int side = 0; side < corners.Length; side++)
        {
            Vector3 from = corners[side], to = corners[(side + 1) % corners.Length];
            int stretches = (int)MathF.Ceiling(Vector3.Distance(from, to) / spacing);
            for (int i = 0; i < stretches; i++)
                waypoints.Add(new Waypoint { point = route.AddChild("Waypoint", Vector3.Lerp(from, to, (float)i / stretches)).Transform });
        }
        return route.Add(new WaypointManagers { waypoints = waypoints });
    }
}
