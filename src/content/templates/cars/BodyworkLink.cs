/*
 * Holds on to the CarFinish of one active model until that model is destroyed or switched off,
 * then searches again, so swapped bodywork is picked up without being announced. Wheels and glass
 * are tied only at that moment, while colours are copied every frame.
 */
namespace Tavrin.Content;

/// <summary>
/// Ties whichever model is under its object to the car: wheels to the suspension, lamp glass to the lamps, colours to both.
/// </summary>
public sealed class BodyworkLink(Vehicle car, VehicleLamp[] lamps, CarTyreEffects tyres) : Component
{
    CarFinish? finish;

    protected override void OnFrame()
    {
        if (!finish.Exists() || !finish.Owner.IsActive) Link(Owner.GetInChildren<CarFinish>());
        if (finish is null) return;
        tyres.SmokeColour = finish.SmokeColour;
        foreach (var lamp in lamps)
            if (lamp.Role == LampRole.Head) lamp.Colour = finish.LightColour;
    }

    void Link(CarFinish? found)
    {
        finish = found;
        if (found is null) return;
        // Zip pairs names with wheels by position, so both must keep the same order. A model
        // linked before still has its followers and gets no second set.
        foreach (var (name, wheel) in CarBodywork.WheelNames.Zip(car.Wheels))
            if (found.Owner.Child(name) is { } model && model.Get<WheelFollower>() is null) model.Add(new WheelFollower { Wheel = wheel });

        foreach (var lamp in lamps)
        {
            lamp.Glass = lamp.Role switch
            {
                LampRole.Head => found.HeadLamps,
                LampRole.Tail => found.BrakeLamps,
                LampRole.Reverse => found.ReverseLamps,
                LampRole.LeftIndicator => found.LeftIndicators,
                _ => found.RightIndicators,
            };
        }
    }
}
