/*
 * Tests lamps, sounds, zone events and the steering and dashboard choices around cars. The zone
 * test spawns a whole car, while the others use loose objects; they run Host past the blinks,
 * frames or physics steps they need and then read IsActive, IsPlaying or a listener count. The
 * steering mode is read from Vehicles, and the dashboard choice comes from the SaveCars spawned
 * beforehand.
 */
namespace Tavrin.Tests;

public sealed class CarAccessoryTests : PhysicsTest
{
    [Fact]
    public void LampsBlinkInTimeAndAgainAfterBeingHidden()
    {
        SceneObject indicator = Spawn("Indicator").Hidden(), red = Spawn("Red"), blue = Spawn("Blue");
        var holder = Spawn(new BlinkerLight { LeftBlibker = indicator }).Owner.With(new PoliceLight { redLight = red, blueLight = blue });
        // The second pass expects the same states at the same times after showing, so the blinking
        // must run again once the holder has been hidden.
        for (int showing = 0; showing < 2; showing++)
        {
            holder.Activate();
            Host.RunSeconds(0.3f);
            Assert.Equal((true, false, true), (indicator.IsActive, red.IsActive, blue.IsActive));
            Host.RunSeconds(0.2f);
            Assert.Equal((false, true, false), (indicator.IsActive, red.IsActive, blue.IsActive));
            holder.Deactivate();
        }
    }

    [Fact]
    public void AZoneReportsAParkedCarOnceAStepAndIgnoresOtherThings()
    {
        Ground();
        var events = Spawn("Zones").AddZone("Zone", default, new Vector3(20)).Add(new CarTriggerActiveEvent());
        int stays = 0;
        events.onCarStay.Wire(() => stays++);
        // An ordinary body inside the zone, which must not count as a car.
        Body(new Vector3(5, 1, 0));
        Host.RunSeconds(1);
        Assert.Equal(0, stays);

        Scenes.Spawn(new DrivableCar(CarDesigns.Hatchback).Root);
        Host.RunSeconds(2);
        // 2 s hold 100 physics steps. A few may pass before the car is noticed, but more than one
        // report a step would go above 100.
        Assert.InRange(stays, 97, 100);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData(Tags.Player, false)]
    public void OnlyUntaggedThingsMakeACrashSound(string tag, bool sounds)
    {
        // The bumper is a trigger in the same place as the block, so they overlap without any
        // movement.
        var bumper = Body(Vector3.Zero, new BoxCollider { IsTrigger = true }, kinematic: true).Owner;
        var crash = bumper.Add(new Accident_sound { Impact = bumper.Add(new AudioSource()), Impactsound = Sounds.ImpactHeavy });
        Block(Vector3.Zero, Vector3.One).Owner.Tag = tag;
        Host.RunSeconds(0.1f);
        Assert.Equal(sounds, crash.Impact!.IsPlaying);
    }

    [Fact]
    public void SteeringButtonsAreBoundByNameOnlyIfBothExist()
    {
        var modes = Spawn(new SteeringModeSwitch());
        var arrows = Spawn(new Button(), "Button_Steering_Button");
        // One of the two buttons is missing, so the one that exists must stay unbound too.
        Spawn(new KCX_Demo_AutoBindButtons { kcxDemo = modes });
        Host.RunFrames(3);
        ExpectError("Wheel Button پیدا نشد: Steering_Wheel_Button");
        Assert.Equal(0, arrows.Clicked.ListenerCount);

        var wheel = Spawn(new Button(), "Steering_Wheel_Button").Hidden();
        // The hidden button still has to be found, and binding it twice must leave one listener.
        for (int i = 0; i < 2; i++) Spawn(new KCX_Demo_AutoBindButtons { kcxDemo = modes });
        Host.RunFrames(3);
        wheel.Clicked.Raise();
        Assert.Equal((SteeringMode.Wheel, 1), (Vehicles.SteeringMode, wheel.Clicked.ListenerCount));
    }

    [Fact]
    public void TheDashboardSwitchShowsTheStoredChoiceAndIgnoresAnUnknownOne()
    {
        Spawn(new SaveCars { CarSave = SaveFiles.OwnedCars, currentCanvas = 2 });
        var boards = Spawn(new BlinkerLIghtActive());
        boards.Canvases = [.. "012".Select(name => boards.Owner.AddChild($"{name}"))];
        Host.RunFrames();
        // With three canvases, 3 and -1 are out of range and leave the shown one alone: first the
        // stored 2, then 0.
        foreach (var (choice, shown) in ((int, string)[])[(3, "2"), (0, "0"), (-1, "0")])
        {
            boards.ChangeCanvas(choice);
            Assert.Equal(shown, Assert.Single(boards.Owner.Children, child => child.IsActive).Name);
        }
    }

    [Fact]
    public void ATestLampBlinksEveryHalfSecondWhileTheSirenAndTheSkidFollowTheirButtons()
    {
        SceneObject lamp = Spawn("Lamp").Hidden(), beacon = Spawn("Beacon").Hidden();
        Spawn(new BlinkrtLIghtstest { LightBlibker = lamp });
        var siren = Spawn(new Siren { SirenLightOn = beacon });
        var skid = Spawn(new AudioSource(Sounds.Horn) { Loop = true }).Owner.Add(new SKID_Sound());
        Host.RunFrames();
        // The lamp changes every 0.5 s on its own: at 0.6 s it has changed once and is on, at 1.2
        // s twice and is off. The presses are timed to match.
        foreach (var (press, on) in ((Action, bool)[])[(skid.playHorn, true), (skid.stopHorn, false)])
        {
            press();
            siren.ToggleObject();
            Host.RunSeconds(0.6f);
            Assert.Equal((on, on, on), (lamp.IsActive, beacon.IsActive, skid.tormoz!.IsPlaying));
        }
    }
}
