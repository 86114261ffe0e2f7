namespace Tavrin.Content;

/// <summary>
/// Puts a car back on the track, facing the right way. Kit drivers cannot reverse, so it does so by itself for one that is stuck.
/// </summary>
public sealed class TrackMarshal(RigidBody car) : Component
{
    const float CrawlingSpeed = 3, Patience = 2, Lane = 3.5f, Room = 2.8f, DropHeight = 0.05f;

    static readonly float[] Lanes = [0, Lane, -Lane];

    public bool WatchesOverIt;

    readonly Collider[] inTheWay = new Collider[1];
    float stuckSeconds;

    public void PutBack()
    {
        float distance = Circuit.DistanceOf(car.Position);
        var others = new QueryFilter(Layers.Mask(Layers.Vehicles), car.Owner);
        float lane = Array.Find(Lanes, right => Physics.OverlapSphere(Circuit.At(distance, right), Room, inTheWay, others) == 0);
        var place = Circuit.At(distance, lane).Raised(DropHeight);
        car.Teleport(place, place.Rotation);
        stuckSeconds = 0;
    }

    protected override void OnPhysicsStep()
    {
        if (!WatchesOverIt) return;
        stuckSeconds = !car.Kinematic && car.Speed < CrawlingSpeed ? stuckSeconds + Clock.Delta : 0;
        if (stuckSeconds > Patience) PutBack();
    }
}
