/*
 * Opens the real city and sweeps a sphere along each pedestrian route, listing what it strikes.
 * Blocked spots are gathered first, so one failure names them all.
 */
namespace Tavrin.Tests;

public sealed class WalkingRouteTests() : EngineTest(GameScenes.All)
{
    [Fact]
    public void NothingStandsInThePedestriansWay()
    {
        const float Radius = 0.26f;

        Scenes.Open(SceneNames.City);
        var scenery = Layers.Mask(Layers.World, Layers.Props, StreetLayers.Slight);
        List<string> blocked = [];
        foreach (var route in Find.First<NPCSpawner>()!.waypointManagers)
        {
            var points = route.waypoints.Select(waypoint => waypoint.point!.Position + Vector3.UnitY * (Radius + 0.1f)).ToList();
            // Pairs each point with the next and the last with the first: A, B, C gives AB, BC and
            // CA.
            foreach (var (from, to) in points.Zip([.. points.Skip(1), points[0]]))
            {
                if (Physics.CastSphere(from, Radius, (to - from).Normalized(), Vector3.Distance(from, to), out var hit, scenery))
                    blocked.Add($"{hit.Collider.Owner.Path} at {hit.Point}");
            }
        }
        Assert.True(blocked.Count == 0, string.Join('\n', blocked));
    }
}
