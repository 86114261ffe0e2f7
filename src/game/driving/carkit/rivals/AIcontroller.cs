using Tavrin.Game.Core;

namespace Tavrin.Game.Driving.CarKit;

/// <summary>Drives a kit car round the scene's path at a constant throttle, steering for a node a few ahead of the nearest.</summary>
public sealed class AIcontroller : KitDriveline
{
    /// <summary>Aimed at while the look-ahead runs past the end of the path.</summary>
    const int WrapNode = 1;

    /// <summary>The look-ahead, in nodes.</summary>
    public int distanceOffset = 5;

    public float sterrForce = 1;

    /// <summary>The throttle.</summary>
    public float acceleration = 0.5f;

    public int carPrice;

    public trackWaypoints? waypoints;
    public Transform? currentWaypoint;
    public List<Transform> nodes = [];

    bool isOnShow;

    public AIcontroller() => (smoothTime, DownForceValue) = (0.08f, 100);

    protected override void OnCreate()
    {
        isOnShow = Scenes.ActiveName == SceneNames.Showroom;
        if (isOnShow) return;

        FindParts();
        waypoints = Find.Tagged(KitTags.Path)?.Get<trackWaypoints>();
        nodes = waypoints?.nodes ?? nodes;
        currentWaypoint = Transform;
    }

    protected override void OnPhysicsStep()
    {
        if (isOnShow) return;
        Drive();
        if (!HasTag(KitTags.Rival)) return;

        ChooseWaypoint();
        horizontal = sterrForce * Transform.PointToLocal(currentWaypoint!.Position).Normalized().X;
        vertical = acceleration;
    }

    void ChooseWaypoint()
    {
        var (here, least) = (Transform.Position, float.PositiveInfinity);
        for (int i = 0; i < nodes.Count; i++)
        {
            float distance = Vector3.DistanceSquared(here, nodes[i].Position);
            if (distance >= least) continue;
            least = distance;
            currentWaypoint = nodes[i + distanceOffset < nodes.Count ? i + distanceOffset : Math.Min(WrapNode, nodes.Count - 1)];
        }
    }
}
