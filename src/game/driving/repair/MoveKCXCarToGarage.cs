namespace Tavrin.Game.Driving;

/// <summary>Puts a car, the player's if there is one, at rest on the garage's spawn point.</summary>
public sealed class MoveKCXCarToGarage : Component
{
    public Transform? garageSpawnPoint;

    Vehicle? cachedCar;

    public void MoveCarToGarage()
    {
        if (!cachedCar.Exists()) FindCar();
        if (!cachedCar.Exists() || !garageSpawnPoint.Exists()) return;
        cachedCar.Body.Teleport(garageSpawnPoint.Position, garageSpawnPoint.Rotation);
        cachedCar.Body.Halt();
    }

    protected override void OnStart() => FindCar();

    void FindCar() => cachedCar = Vehicles.ActivePlayerVehicle ?? Find.First<Vehicle>();
}
