/*
 * Follows the player between walking and driving, and the car through exchange, wreck, fall and
 * collision. Most tests begin with BeginDriving, act through keys or directly on the car, and let
 * the host run before they look at the result. AssertMode gathers everything that must switch over
 * together when the player gets in or out.
 */
namespace Tavrin.Tests;

public sealed class WalkAndDriveTests : RigTest
{
    [Fact]
    public void TheKeysMoveTheCharacterOrTheCarButNeverBoth()
    {
        Begin();
        AssertMode(driving: false);
        // Two seconds of walking take the player out of reach of the door, so the E that follows
        // must do nothing.
        Press(Key.W, 2);
        AssertNear(CarStart, Car.Transform.Position, 0.1f);
        Assert.False(IsShown("Get In"));
        Press(Key.E);
        AssertMode(driving: false);

        Hold(Key.S);
        Assert.True(Host.RunUntil(() => IsShown("Get In"), 3));
        Release(Key.S);
        Press(Key.E);
        AssertMode(driving: true);

        // The character's body stays where it got in while the car drives off, and is put beside
        // the car only on getting out.
        var gotInAt = Feet;
        Press(Key.W, 3);
        Assert.True(Car.Speed > 30);
        Assert.Equal(gotInAt, Feet);

        Press(Key.E);
        AssertMode(driving: false);
        AssertNear(Car.Transform.Position, Feet, 3);
        // Walking uses the same kind of keys as steering, so the empty car must not answer them.
        Press(Key.A, 4);
        Assert.InRange(Car.Speed, 0, 0.1f);
        Host.RunSeconds(2);
        AssertNear(Feet, Rig.Anchor.Transform.Position, 0.001f);
    }

    [Fact]
    public void TheDoorStaysShutFromThirdGearOn()
    {
        BeginDriving();
        Hold(Key.W);
        // Gears count from zero here, so 2 is third gear.
        Assert.True(Host.RunUntil(() => Car.Drivetrain.Gear == 2, 15));
        Host.RunSeconds(0.1f);
        Press(Key.E);
        Assert.True(Rig.IsDriving);
    }

    [Theory]
    [InlineData(1, 0.1f)]
    [InlineData(2, 0.1f)]
    [InlineData(3, 3)]
    [InlineData(4, 3)]
    public void GettingOutNeverEndsInOrBehindAWall(int walls, float thickness)
    {
        BeginDriving();
        // Each wall's near face stands 0.15 from the car's outline: half the car, plus the gap,
        // plus half the wall's thickness, so 1.65 beyond the outline for a wall 3 thick.
        var half = Car.Outline.Size / 2 + new Vector3(0.15f + thickness / 2);
        var (middle, alongSide, acrossEnd) = (Car.Outline.Centre, new Vector3(thickness, 9, 20), new Vector3(20, 9, thickness));
        (Vector3 Offset, Vector3 Size)[] around =
        [
            (new(-half.X, 0, 0), alongSide), (new(half.X, 0, 0), alongSide),
            (new(0, 0, -half.Z), acrossEnd), (new(0, 0, half.Z), acrossEnd),
        ];
        // The walls come in the order of the list, the two sides first and then the ends, so 4
        // boxes the car in completely.
        foreach (var (offset, size) in around.Take(walls)) Block(middle + offset, size);
        Host.RunSeconds(0.1f);

        Press(Key.E);
        Host.RunSeconds(1);
        Assert.False(Rig.IsDriving);
        // A world collider between the car's middle and the player would mean they were put out on
        // the far side of a wall.
        Assert.False(Physics.CastLine(middle, Feet + Vector3.UnitY, out _, Layers.Mask(Layers.World)));
        // A capsule of radius 0.2 from hips to chest must touch nothing but the player's own
        // layer, which rules out standing inside a wall.
        var (hips, chest) = (Feet + Vector3.UnitY * 0.7f, Feet + Vector3.UnitY * 1.4f);
        Assert.False(Physics.FindPenetration(hips, chest, 0.2f, out _, ~Layers.Mask(Layers.Player)));

        Press(Key.E);
        Assert.True(Rig.IsDriving);
    }

    [Fact]
    public void EverythingFindsAnExchangedCar()
    {
        BeginDriving();
        Rig.Car!.Mount.Replace(() => PlayerCar.Build(CarDesigns.Lorry), new Place(new Vector3(50, 0, 0)));
        Host.RunSeconds(2.5f);
        Assert.Equal(CarDesigns.Lorry.Name, Car.Owner.Name);
        // The fuel panel and the health display hold references of their own to the car, which
        // must move to the new one.
        Assert.Same(Car, Rig.Car.Fuel.Panel.CarController);
        Assert.Same(CarHealth, Find.First<KCX_HealthUI>()!.targetHealth);

        Press(Key.F);
        Assert.True(Car.Transform.Position.Y > 1);
        Press(Key.W, 3);
        Assert.True(Car.Speed > 10);
        // The car is doing more than 10 by now, so it is braked before the door is tried.
        Press(Key.Space, 3);
        Press(Key.E);
        AssertNear(Car.Transform.Position, Feet, 4);
        Press(Key.E);
        Assert.True(Rig.IsDriving);
    }

    [Fact]
    public void AWreckThrowsTheDriverClearAndANewCarComesToTheNearestFreeRoadside()
    {
        // The far place is listed first, so simply taking the first entry would fail.
        Place near = new(new Vector3(8, 0, 0)), far = new(new Vector3(80, 0, 0));
        BeginDriving(roadsides: [far, near]);
        CarHealth.TakeDamage(new Damage(PlayerCar.MaxHealth));
        Host.RunSeconds(1);
        // One second after the wreck there is neither a car nor an offer to get in; the
        // replacement has come by the fifth.
        Assert.Equal((false, false, null), (Rig.IsDriving, IsShown("Get In"), Rig.Vehicle));

        Host.RunSeconds(4);
        AssertNear(near, Car.Transform.Position, 0.2f);
        Assert.Equal(1, CarHealth.Fraction);
    }

    [Fact]
    public void ACarThatFallsOutOfTheWorldIsBroughtBackAndDrivesOn()
    {
        BeginDriving();
        Host.RunSeconds(5);
        Car.Body.Teleport(new Vector3(0, -5, 0), Quaternion.Identity);
        Host.RunSeconds(3);
        Press(Key.W, 2);
        Assert.InRange(Car.Transform.Position.Y, -0.2f, 0.2f);
        Assert.True(Car.Speed > 20);
    }

    [Fact]
    public void AWallAtTownSpeedCostsALittleHealth()
    {
        BeginDriving();
        Block(new Vector3(0, 2, 40), new Vector3(40, 4, 2));
        Hold(Key.W);
        Assert.True(Host.RunUntil(() => CarHealth.Fraction < 1, 8));
        // W is still held, so pushing on against the wall must not keep wearing the health down.
        Host.RunSeconds(3);
        Assert.InRange(CarHealth.Fraction, 0.9f, 0.98f);
        Assert.Equal(CarHealth.Fraction, Find.Active("Car Health")!.Require<Gauge>().Fraction, 0.01f);
    }

    [Fact]
    public void AnOnFootRigHasAnAnchorAndLooksForNoCar()
    {
        Ground();
        var scene = new SceneObject("Scene");
        // Unlike Begin, this passes no place for a car, and the rig must accept that without
        // logging a warning.
        var rig = PlayerRig.AddTo(scene, default);
        Scenes.Spawn(scene);
        Press(Key.W, 2);
        Assert.True(rig.Position.Z > 5);
        Assert.Equal(rig.Position, Find.Active(PlayerPositionManager.AnchorName)!.Transform.Position);
        Assert.DoesNotContain(Log.Recent, entry => entry.Level == LogLevel.Warning);
    }

    void AssertMode(bool driving)
    {
        // Entries that belong to walking are negated, so that the whole list is true while driving
        // and false on foot.
        bool[] onWhileDriving =
        [
            Rig.IsDriving, Car.CanControl, Car.EngineRunning, IsShown("Car Camera"), IsShown("Accelerator"),
            IsShown(PlayerPositionManager.FuelCanvasName), !IsShown("Joystick"), !IsShown("Player Camera"),
            !Rig.Character.Figure.Root.IsActive, !Rig.Character.Motor.Capsule.Enabled,
        ];
        Assert.All(onWhileDriving, on => Assert.Equal(driving, on));
        Assert.True(Input.MouseCaptured);
    }
}
