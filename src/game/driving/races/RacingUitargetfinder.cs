namespace Tavrin.Game.Driving;

/// <summary>A marker that trails the first car of the scene and faces it.</summary>
public sealed class RacingUitargetfinder : Component
{
    const float ShareOfGapPerStep = 0.125f;

    public Transform? Car1;
    public Vehicle? PlayerCar, carController;

    protected override void OnStart() => PlayerCar = carController = Find.First<Vehicle>();

    protected override void OnPhysicsStep()
    {
        if (!PlayerCar.Exists()) return;
        Transform.Position = Vector3.Lerp(Transform.Position, PlayerCar.Transform.Position, ShareOfGapPerStep);
        Transform.LookAt(PlayerCar.Transform.Position);
    }
}
