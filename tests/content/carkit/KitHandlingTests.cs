/*
 * Drives the kit car with held keys over flat ground and checks its speed, gears, slide, nitro and
 * engine sound against ranges. Each test calls Begin first, because Car, and the Controller read
 * through it, are null until then. A held key stays down until it is released, so each step starts
 * from the state that the last one left. The handling theories repeat at 20, 60 and 144 frames a
 * second, so the same ranges must hold whatever the frame length.
 */
namespace Tavrin.Tests;

public sealed class KitHandlingTests : KitTest
{
    [Theory, InlineData(20), InlineData(60), InlineData(144)]
    public void ItPullsThroughTheGearsToItsTopSpeedAndBrakesIntoReverse(int fps)
    {
        Begin(fps);
        // SpeedUpTo leaves W held, so the ten seconds that follow are still at full throttle.
        Assert.InRange(SpeedUpTo(100), 3.8f, 5.2f);
        Host.RunSeconds(10);
        Assert.InRange(Controller.KPH, Car.Input.MaxSpeed - 3, Car.Input.MaxSpeed + 3);
        Assert.Equal("5", Controller.manager!.gearNum!.Text);

        Release(Key.W);
        Hold(Key.S);
        Assert.InRange(SecondsUntil(() => Controller.reverse), 2, 4);
        Host.RunSeconds(8);
        Assert.Equal("R", Controller.manager.gearNum.Text);
        Assert.True(Controller.GoBackLight!.ActiveSelf);
        Assert.InRange(Controller.KPH, 20, 60);
    }

    [Theory, InlineData(20), InlineData(60), InlineData(144)]
    public void FullLockGripsAndTheHandBrakeDriftsWithoutASpin(int fps)
    {
        Begin(fps);
        SpeedUpTo(120);
        Hold(Key.D);
        Assert.InRange(WidestSlideOver(2), 0, 8);
        Assert.True(Controller.wheels[1].SteerAngle > Controller.wheels[0].SteerAngle);

        Hold(Key.Space);
        Assert.InRange(WidestSlideOver(2), 18, 40);
        Assert.True(Controller.CarEffects!.smoke[0].IsEmitting && Controller.CarEffects.tireMarks[0].Emitting);

        Release(Key.Space);
        Release(Key.D);
        Host.RunSeconds(1);
        Assert.InRange(Slide, 0, 2);
        Assert.False(Controller.CarEffects.smoke[0].IsEmitting || Controller.CarEffects.tireMarks[0].Emitting);
    }

    [Fact]
    public void NitroPushesWidensTheViewRunsOutAndComesBack()
    {
        Begin();
        float view = Camera.Main!.FieldOfView;
        Hold(Key.LeftShift);
        // Without nitro the same sprint takes 3.8 s or more, so a time of at most 3.2 s can't be
        // reached by the engine alone.
        Assert.InRange(SpeedUpTo(100), 2, 3.2f);
        Assert.True(Camera.Main.FieldOfView > view + 14);

        // Shift is still down, so the flag has to drop because the nitro is used up and not
        // because the key was let go.
        Assert.True(Host.RunUntil(() => !Controller.nitrusFlag, withinSeconds: 3));
        Release(Key.LeftShift);
        Host.RunSeconds(9);
        Assert.Equal(2, Controller.nitrusValue, 0.1f);
    }

    [Fact]
    public void TheEngineSoundFollowsThePedalAndGoesWithTheCamera()
    {
        Begin();
        var sound = Car.EngineSound.Require<audio>();
        Assert.Equal((0, 1), (sound.m_LowAccel!.Volume, sound.m_LowDecel!.Volume));
        SpeedUpTo(40);
        Assert.True(sound.m_HighAccel is { Volume: > 0.5f, IsPlaying: true } && sound.m_HighDecel!.Volume == 0);

        var farOff = Spawn(new Camera { DrawOrder = 1 });
        farOff.Transform.Position = Vector3.UnitY * 600;
        Host.RunSeconds(0.1f);
        // The sources must be gone, not just silent, while the camera 600 units up is enabled;
        // four playing ones must return once it is off.
        Assert.Empty(Car.EngineSound.GetAllInChildren<AudioSource>());
        farOff.Enabled = false;
        Host.RunSeconds(0.1f);
        Assert.Equal(4, Car.EngineSound.GetAllInChildren<AudioSource>().Count(source => source.IsPlaying));
    }

    [Fact]
    public void ACarThatIsSwitchedOffStopsInsteadOfDrivingOn()
    {
        Begin();
        SpeedUpTo(30);
        // W is still held here, so the car would go on gaining speed if switching off left the
        // last drive torque on the wheels.
        Controller.Enabled = false;
        Assert.True(Host.RunUntil(() => Car.Body.Speed < 0.1f, withinSeconds: 2));
    }

    float WidestSlideOver(float seconds)
    {
        float widest = 0;
        // The slide is read after each frame and the largest kept, so a brief spin fails even if
        // the car has straightened by the end.
        for (float end = Clock.Time + seconds; Clock.Time <= end; widest = MathF.Max(widest, Slide)) Host.RunFrames();
        return widest;
    }
}
