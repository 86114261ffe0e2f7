namespace Tavrin.Game.Driving;

/// <summary>A place on a lane where a traffic car can be put.</summary>
/// <param name="locateZ">How far beyond the node it lies.</param>
/// <param name="node">The node at which its stretch of the lane begins.</param>
public sealed record WpDataSpawn(Vector3 position, Quaternion rotation, float locateZ, int side, int node, Roadway wayScript)
{
    public LaneSpot Spot => wayScript.SpotAfter(side, node, locateZ);
}
