/*
 * Drives cars through the built city, over its ramps and along a planned route into the garage.
 * The constructor builds the city anew for each case, before any car is placed.
 */
namespace Tavrin.Tests;

public sealed class CityDrivingTests : DrivingTest
{
    public CityDrivingTests() => City.Build(Spawn("Scene"));

    [Theory]
    [InlineData(0, 70)]
    [InlineData(0, 110)]
    [InlineData(1, 70)]
    [InlineData(1, 110)]
    public void ARampLaunchesACarThatLandsOnItsWheelsAndDrivesOn(int ramp, float speed)
    {
        var start = Places.Ramps[ramp].Offset(0, -20);
        var car = Car(position: start, yaw: start.Yaw, speed: speed);

        float highest = Drive(car, new VehicleControls(Throttle: 0.3f), 2.9f, flier => flier.Body.Position.Y);

        Assert.InRange(highest, 2.3f, 6);
        Assert.InRange(Tilt(car), 0, 15);
        // At a launch speed of 70 the car must end between 42 and 91, so one that is stopped by
        // its landing fails.
        Assert.InRange(car.Speed, speed * 0.6f, speed * 1.3f);
    }

    [Fact]
    public void ACarFollowsARouteThroughTheRoundaboutAndOverTheKerbIntoTheGarage()
    {
        var from = new Place(new Vector3(-2.5f, 0, 110), 180);
        var points = CityPlan.Roads.Route(from, Places.Garage.Offset(6, -18), from.Forward);
        // The road route ends outside the garage, so the door and the bay are added by hand to
        // lead the car off the road and inside.
        var pilot = new RoutePilot(new DrivingRoute([.. points, Places.Garage, Places.GarageBay]));
        var car = Launch(new DrivableCar(CarDesigns.Hatchback).At(from, from.Yaw).DrivenBy(pilot));

        Assert.True(Host.RunUntil(() => pilot.HasArrived, 90));
        AssertNear(Places.GarageBay, car.Body.Position, 4);
    }
}
