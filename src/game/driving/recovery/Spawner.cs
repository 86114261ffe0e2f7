namespace Tavrin.Game.Driving;

/// <summary>Keeps one car in the scene, and replaces it when it lies on its roof.</summary>
public sealed class Spawner : Component
{
    public Template? CarTemplate;

    SceneObject? carInstance;

    public void CreateNewCar()
    {
        if (CarTemplate is null) return;

        carInstance = Scenes.Spawn(CarTemplate);
        carInstance.Activate();
    }

    protected override void OnStart() => CreateNewCar();

    protected override void OnFrame()
    {
        if (!carInstance.Exists() || carInstance.Transform.Up.Y >= 0) return;

        carInstance.Destroy();
        CreateNewCar();
    }
}
