/*
 * Checks that cars built for the road take up what was saved for them, both suspension settings
 * and chosen wheels. The saved values are written before PlayerCar.Build is called.
 */
namespace Tavrin.Tests;

public sealed class SavedCarTests : DrivingTest
{
    public static TheoryData<int> Cars => [.. Enumerable.Range(0, CarDesigns.Ownable.Count)];

    [Theory, MemberData(nameof(Cars))]
    public void OnItsLowestSuspensionACarSitsWhereTheGarageShowsItAndStillClimbsAKerb(int index)
    {
        var design = CarDesigns.Ownable[index];
        var suspension = new SavedSuspension(design);
        Preferences.SetFloat(suspension.HeightKey, SavedSuspension.Lowest);
        Preferences.SetFloat(suspension.TravelKey, SavedSuspension.ShortestTravel);
        // The slab is 200 long and centred on 106, so its kerb edge is at Z = 6 and its top at
        // kerb height. Passing Z = 12 later means the car has climbed it.
        Spawn("Pavement", new Vector3(0, CityPlan.KerbHeight / 2, 106)).Add(new BoxCollider { Size = new(20, CityPlan.KerbHeight, 200) });

        var car = Scenes.Spawn(PlayerCar.Build(design)).Require<Vehicle>();
        // The player's driver is switched off so that the test alone works the controls.
        car.Get<PlayerDriver>()!.Enabled = false;
        Host.RunSeconds(2);
        Assert.Equal(SavedSuspension.Lift(suspension.Height, suspension.Travel), car.Body.Position.Y, tolerance: 0.02f);

        car.SetControl(true);
        car.SetEngine(true);
        Drive(car, new VehicleControls(Throttle: 0.6f), seconds: 5);
        Assert.True(car.Body.Position.Z > 12);
        Assert.Equal(1, car.Get<Kcx_Health>()!.Fraction);
    }

    [Fact]
    public void TheCarsWithTheirOwnPartsWearThemOnTheRoad()
    {
        InfoFile.Save(PartKits.LorryFile, new Car.InfoToSave { Wheels = 2 });
        // The two cars keep their wheel choice differently: the lorry in a saved object, the
        // off-roader in a plain text file named after its design.
        Files.WriteText($"{CarDesigns.OffRoader.Name}Wheel_Index.txt", "3");
        var lorry = Scenes.Spawn(PlayerCar.Build(CarDesigns.Lorry));
        var offRoader = Scenes.Spawn(() => PlayerCar.Build(CarDesigns.OffRoader), new Vector3(20, 0, 0), Quaternion.Identity);
        Host.RunFrames(2);

        Assert.Equal(Enumerable.Repeat("Wheel2", 4), WheelsOf(lorry));
        Assert.Equal(Enumerable.Repeat("Wheel3", 4), WheelsOf(offRoader));

        static IEnumerable<string> WheelsOf(SceneObject car) =>
            car.Subtree().Where(part => part.Parent?.Name == "WheelMount").Select(part => part.Name);
    }
}
