namespace Tavrin.Content;

/// <summary>
/// Keeps the street ahead of a fast driver from running empty. All of it is in plain sight, so no car can be put there; instead cars
/// are put in its side streets, early enough to turn in before the driver comes by.
/// </summary>
sealed class StreetAhead(TrafficSystem system, RoadTraffic roads, PlayerFinder player)
{
    /// <summary>What the pool needs to hold beyond the town's usual traffic.</summary>
    public const int SpareCars = 10;

    /// <summary>In metres a second.</summary>
    const float FastDriving = 5;

    /// <summary>The stretch that is kept busy, in metres from the driver, and the cars wanted on it or heading for it.</summary>
    const float Nearest = 55, Farthest = 200, HalfWidth = 12, CarsWanted = 5;

    /// <param name="share">Of the usual traffic.</param>
    public void KeepBusy(float share)
    {
        roads.Lure = player.DrivenCar is { Speed: > FastDriving } body
            ? new Ray(body.Position, body.Velocity.Flat().Normalized())
            : null;
        if (roads.Lure is { } course && CarsBoundFor(course) + 1 <= CarsWanted * share && FindSideStreet(course) is { } point)
            system.SpawnFromPool(point);
    }

    static bool LeadsOnto(Ray course, Lane lane)
    {
        var offset = lane.Junction.Position - course.Origin;
        return Vector3.Dot(offset, course.Direction) is > Nearest and < Farthest && offset.OnPlane(course.Direction).Length() < HalfWidth;
    }

    int CarsBoundFor(Ray course)
    {
        int count = 0;
        for (int i = 0; i < system.ActiveCars.Count; i++)
            if (system.ActiveCars[i].Lane is { } lane && LeadsOnto(course, lane)) count++;
        return count;
    }

    WpDataSpawn? FindSideStreet(Ray course)
    {
        var points = system.SpawnPoints;
        for (int i = 0, first = Chance.Index(points.Count); i < points.Count; i++)
        {
            var point = points[(first + i) % points.Count];
            if (LeadsOnto(course, point.wayScript.LaneOf(point.side)) && system.CanSpawnAt(point)) return point;
        }

        return null;
    }
}
