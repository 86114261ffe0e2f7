/*
 * Checks how the cars drive by comparing measured speeds, angles, distances and times with allowed
 * ranges. Each handling test sets the clock's step first and runs at both values in Steps, so a
 * result must not hang on one step length. Cars come from the DrivingTest helpers and are driven
 * with fixed controls, and a test that tries several in one place deactivates each before the
 * next. The purchase test compares upgraded cars with a stock one by ratio.
 */
namespace Tavrin.Tests;

public sealed class HandlingTests : DrivingTest
{
    static readonly VehicleControls FlatOut = new(Throttle: 1);

    public static TheoryData<float> Steps => [0.02f, 0.04f];

    [Theory, MemberData(nameof(Steps))]
    public void TheFirstCarAcceleratesRunsStraightStopsAndReverses(float step)
    {
        Clock.Step = step;
        var car = Car();
        Assert.InRange(SecondsToHundred(car), 7, 11);
        Assert.InRange(StoppingDistance(car), 25, 50);
        // StoppingDistance leaves the brake on, and holding it at a standstill drives the car
        // backwards.
        Host.RunSeconds(2);
        Assert.True(car.ForwardSpeed < -4);

        Drive(car, FlatOut, 35);
        Assert.Equal(CarTunings.Hatchback.TopSpeed, car.Speed, 5f);
        // The car has only been driven without steering along Z, so X shows how far it wandered.
        Assert.Equal(0, car.Body.Position.X, 0.3f);
    }

    [Theory, MemberData(nameof(Steps))]
    public void ACarRestsOnASlopeWithoutCreeping(float step)
    {
        Clock.Step = step;
        var ramp = Block(new Vector3(0, 20, 0), new Vector3(40, 1, 40)).Transform;
        ramp.Angles = new Vector3(12, 0, 8);
        var car = Car();
        // A sleeping body would not move at all, and the test would pass without the tyres holding
        // anything.
        car.Body.CanSleep = false;
        // The ramp is 1 thick, so half a unit up its own axis is its top face. The car takes the
        // ramp's rotation to start with its wheels flat on it.
        car.Body.Teleport(ramp.PointToWorld(Vector3.UnitY * 0.5f), ramp.Rotation);
        Host.RunSeconds(3);

        var rest = car.Body.Position;
        Host.RunSeconds(30);
        AssertNear(rest, car.Body.Position, 0.01f);
    }

    [Theory, MemberData(nameof(Steps))]
    public void AThinWallStopsEveryCarAtTopSpeed(float step)
    {
        Clock.Step = step;
        Block(new Vector3(0, 2, 30), new Vector3(5000, 4, 0.1f));
        // At 250 km/h a car covers about 2.8 metres in a step of 0.04, far more than the wall's
        // 0.1. The growing yaw makes each car meet the wall at another angle.
        var cars = CarDesigns.Ownable.Select((design, i) => Car(design, new Vector3(i * 200, 0, 0), yaw: i * 8, speed: 250)).ToList();
        foreach (var car in cars) car.Controls = FlatOut;
        Host.RunSeconds(3);
        Assert.All(cars, car => Assert.True(car.Body.Position.Z < 30 && Tilt(car) < 10, car.Owner.Name));
    }

    [Theory, MemberData(nameof(Steps))]
    public void NoCarRollsOrSpinsInAViolentSlalom(float step)
    {
        Clock.Step = step;
        foreach (var design in CarDesigns.Ownable)
        {
            var car = Car(design, speed: 110);
            for (int swerve = 0; swerve < 6; swerve++)
            {
                // Steer alternates between -1 and 1, beginning with -1. The hand brake joins in
                // for the last two swerves, where a larger slip angle is allowed.
                var controls = FlatOut with { Steer = swerve % 2 * 2 - 1, HandBrake = swerve > 3 };
                Assert.InRange(Drive(car, controls, 0.9f, Tilt), 0, 12);
                Assert.InRange(MathF.Abs(car.SlipAngle), 0, controls.HandBrake ? 60 : 6);
            }

            // The next car starts from the same spot.
            car.Owner.Deactivate();
        }
    }

    [Theory, MemberData(nameof(Steps))]
    public void TheHandBrakeSwingsTheTailOutAndTheSlideEndsByItself(float step)
    {
        Clock.Step = step;
        var car = Car(speed: 70);
        // Steering this way makes the slip angle negative, so the gauge turns its sign for the
        // highest reading to be the widest slide.
        Assert.InRange(Drive(car, new VehicleControls(Steer: 1, HandBrake: true), 0.9f, sliding => -sliding.SlipAngle), 20, 50);
        Assert.Contains(car.Owner.GetAllInChildren<Trail>(), mark => mark.Emitting);

        // Only the throttle is held now, so the slide has to die away without any
        // counter-steering.
        Drive(car, FlatOut, 1.2f);
        Assert.Equal(0, car.SlipAngle, 2f);
        Assert.InRange(Heading(car), 50, 110);
        Assert.True(car.Speed > 45);
    }

    [Theory, MemberData(nameof(Steps))]
    public void AKerbIsClimbedWithoutDrama(float step)
    {
        Clock.Step = step;
        Block(new Vector3(105, 0, 0), new Vector3(200, 0.3f, 800));
        var car = Car(CarDesigns.Coupe, yaw: 30, speed: 80);
        Assert.InRange(Drive(car, FlatOut, 2, Tilt), 0, 8);
        // The kerb is 0.3 high and centred on the ground, so its top is at 0.15.
        Assert.Equal(0.15f, car.Body.Position.Y, 0.03f);
        Assert.Equal(30, Heading(car), 2f);
        Assert.True(car.Speed > 80);
    }

    [Theory, MemberData(nameof(Steps))]
    public void ACarScrapesAlongARowOfHousesWhereverItMeetsThem(float step)
    {
        Clock.Step = step;
        for (int i = 0; i < 20; i++) Block(new Vector3(10, 3, i * 6), new Vector3(8, 6, 6));
        // Houses are 6 long and stand end to end, so starts spread over 6 metres bring the cars to
        // different points of a house and its joints.
        for (float start = 0; start < 6; start += 0.4f)
        {
            var car = Car(position: new Vector3(0, 0, start), yaw: 25, speed: 70);
            // Drive returns a highest reading, so two minus signs make it a lowest: speeds of 70,
            // 52 and 60 are read as -70, -52 and -60, and the result is 52.
            Assert.InRange(-Drive(car, FlatOut with { Steer = 0.1f }, 2.5f, scraping => -scraping.Speed), 45, 75);
            car.Owner.Deactivate();
        }
    }

    [Fact]
    public void EveryPurchaseIsFelt()
    {
        var stock = Car();
        var (sprint, stop) = (SecondsToHundred(stock), StoppingDistance(stock));

        var bought = Launch(new DrivableCar(CarDesigns.Hatchback).At(new Vector3(-50, 0, 0)).ForPlayer()).Get<UpgradeManager>()!;
        // Seven rounds go past the last level: the levels read below must stop at 5.
        for (int i = 0; i < 7; i++)
        {
            bought.UpgradeEngine();
            bought.UpgradeHandling();
            bought.UpgradeBrake();
        }

        // A second player's car is built only after the purchases, and must come with the levels
        // bought on the first.
        var upgraded = Launch(new DrivableCar(CarDesigns.Hatchback).At(new Vector3(50, 0, 0)).ForPlayer());
        upgraded.Get<PlayerDriver>()!.Enabled = false;
        Assert.Equal(new UpgradeLevels(5, 5, 5), upgraded.Levels);
        Assert.InRange(SecondsToHundred(upgraded) / sprint, 0.5f, 0.8f);
        Assert.InRange(StoppingDistance(upgraded) / stop, 0.5f, 0.8f);
        Assert.InRange(CorneringForce(upgraded) / CorneringForce(stock), 1.15f, 1.4f);

        var (turbo, nitro) = (Car(position: new Vector3(500, 0, 0)), Car(position: new Vector3(900, 0, 0)));
        turbo.Turbo.IsFitted = nitro.Nitro.IsFitted = true;
        Assert.InRange(SecondsToHundred(turbo) / sprint, 0.6f, 0.9f);
        Assert.InRange(SecondsToHundred(nitro, nitro: true) / sprint, 0.3f, 0.7f);
    }

    /// <summary>
    /// Speed times turning rate, which in a steady turn is the acceleration towards the centre.
    /// Only the ratio of two cars is used, so units cancel. The velocity is set anew because both
    /// cars come here from a braking run.
    /// </summary>
    float CorneringForce(Vehicle car)
    {
        car.Body.Velocity = car.Transform.Forward * 22;
        Drive(car, new VehicleControls(Throttle: 0.3f, Steer: 1), 2);
        return car.Body.Speed * car.Body.AngularVelocity.Y;
    }
}
