namespace Tavrin.Game.Driving;

/// <summary>Stands the character a metre to the right of the car: in every frame while it is enabled, and whenever it is asked.</summary>
public sealed class EnterAndExitCar(SceneObject human, SceneObject car) : Component
{
    public void EnterExit() => GetOutOfCar();

    public void GetOutOfCar()
    {
        human.Activate();
        human.Transform.Position = car.Transform.Position + car.Transform.Right;
    }

    protected override void OnFrame() => GetOutOfCar();
}
