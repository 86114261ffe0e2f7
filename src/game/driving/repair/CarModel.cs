using Tavrin.Game.Core;

namespace Tavrin.Game.Driving;

/// <summary>Puts the car that was chosen in the shop under its object.</summary>
public sealed class CarModel : Component
{
    public Template[] carModels { private get; init; } = [];

    public void ChooseCarModel(int index)
    {
        if (carModels.ElementAtOrDefault(index) is { } model) Scenes.Spawn(model, Transform.Position, Quaternion.Identity, Owner);
    }

    protected override void OnCreate() => ChooseCarModel(SaveCars.instance?.currentCar ?? 0);
}
