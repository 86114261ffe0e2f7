namespace Tavrin.Content;

/// <summary>Slows a car on the grass and gravel, or leaning on the barriers would be the quickest way round.</summary>
public sealed class RoughVerges(RigidBody car, ParticleEmitter dust) : Component
{
    /// <summary>The share of its speed lost in a second.</summary>
    const float Drag = 0.24f;

    /// <summary>Two wheels on the kerb are still on the road.</summary>
    const float RoadEdge = Circuit.HalfWidth + 1;

    const float DustyAbove = 8, SearchReach = 8;

    float distance;

    protected override void OnPhysicsStep()
    {
        // It is looked for near where it was, unless it has been put somewhere else.
        bool isNear = Circuit.At(distance).Position.FlatDistanceTo(car.Position) < Circuit.PitEdge;
        distance =
            isNear ? Circuit.Line.Locate(car.Position, distance - SearchReach, distance + SearchReach) : Circuit.DistanceOf(car.Position);
        distance = Maths.Wrap(distance, Circuit.Line.Length);

        float right = Vector3.Dot(car.Position - Circuit.Line.PointAt(distance), Circuit.Line.RightAt(distance));
        bool inPits = right < 0 && Circuit.BarrierAt(distance, side: -1) < -Circuit.Verge;
        bool offRoad = MathF.Abs(right) > RoadEdge && !inPits && !car.Kinematic && car.Speed > DustyAbove;
        if (offRoad) car.AddForce(-car.Velocity * car.Mass * Drag);

        if (offRoad == dust.IsEmitting) return;
        if (offRoad) dust.Play();
        else dust.Stop();
    }
}
