namespace Tavrin.Platform;

/// <summary>Keeps its object flat on the ground below a person, however they jump or lean. It is for their shadow.</summary>
public sealed class LiesOnGround(CharacterMotor person) : Component
{
    const float FarthestDrop = 30;

    protected override void OnLateFrame()
    {
        var feet = person.Transform.Position;
        var filter = new QueryFilter(ignore: person.Owner);
        if (Physics.CastRay(feet + Vector3.UnitY * CapsuleMover.StepHeight, -Vector3.UnitY, FarthestDrop, out var ground, filter))
            Transform.SetPose(ground.Point, Rotations.Between(Vector3.UnitY, ground.Normal));
    }
}
