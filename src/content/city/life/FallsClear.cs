namespace Tavrin.Content;

/// <summary>Throws a pedestrian who has been run down a little way, and takes them out of the way of cars.</summary>
public sealed class FallsClear(NPCReaction pedestrian) : Component
{
    const float ShareOfCarSpeed = 0.55f, Lift = 3, Drag = 1.2f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!pedestrian.isDead || Owner.Layer == StreetLayers.Fallen || other.Body is not { } car) return;
        Owner.Layer = StreetLayers.Fallen;

        // Facing the car, they fall on their back away from it.
        Transform.Rotation = Rotations.Facing(-car.Velocity.Flat());
        var body = Owner.Require<RigidBody>();
        (body.Velocity, body.Damping) = (car.Velocity.Flat() * ShareOfCarSpeed + Vector3.UnitY * Lift, Drag);
    }
}
