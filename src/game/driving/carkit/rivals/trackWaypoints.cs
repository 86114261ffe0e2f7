namespace Tavrin.Game.Driving.CarKit;

/// <summary>The closed path that kit drivers follow.</summary>
public sealed class trackWaypoints : Component
{
    /// <summary>How a tool would draw the path; the game does not.</summary>
    public Colour linecolor;

    public float SphereRadius;

    /// <summary>In driving order.</summary>
    public List<Transform> nodes = [];

    /// <summary>For whoever builds the path: takes everything below its object as the nodes.</summary>
    public void CollectNodes() => nodes = [.. Owner.Subtree().Skip(1).Select(node => node.Transform)];
}
