/*
 * Checks what the player sees and hears around the car: the dashboard, a fuel gauge that stands
 * alone, and music that fades out. Only the dashboard test needs the car from Begin; the others
 * spawn single components and run frames so that these can start.
 */
namespace Tavrin.Tests;

public sealed class KitPresentationTests : KitTest
{
    [Fact]
    public void TheDashboardFollowsRevsFuelAndDirection()
    {
        Begin(fuel: 57);
        var dashboard = Controller.manager!;
        Press(Key.S, 2);
        Assert.Equal("R", dashboard.gearNum!.Text);

        // With the controller off, nothing overwrites the values set by hand, and the dashboard
        // still has to show them.
        Controller.Enabled = false;
        (Controller.engineRPM, Controller.fuelValue) = (5000, 57);
        Host.RunSeconds(0.1f);
        // The difference is taken round the circle, so a needle angle stored as 352.5 counts as
        // -7.5.
        Assert.Equal(0, Maths.DeltaAngle(-7.5f, dashboard.neeedle!.Transform.Angles.Z), 0.01f);
        Assert.Equal(0.5f, dashboard.fuelSlider!.Value, 0.001f);
    }

    [Fact]
    public void TheLooseGaugeStaysWithinItsTankAndIsRemembered()
    {
        var gauge = Spawn(new FuelSystem());
        Host.RunFrames();
        gauge.Refuel(50);
        Press(Key.Space, 0.5f);

        RestartAfterCrash();
        gauge = Spawn(new FuelSystem { fuelSlider = Spawn(new Slider()) });
        Host.RunFrames();
        Assert.Equal(99, gauge.fuelSlider!.Value);
    }

    [Fact]
    public void MusicFadesOnlyUntilItIsToldToStopFading()
    {
        var source = Spawn(new AudioSource(Sounds.Horn) { Loop = true });
        var music = Spawn(new FadeMusic { audioSource = source });
        music.StartFade();
        Host.RunSeconds(4);
        music.StopFade();
        Host.RunSeconds(4);
        // Four seconds take the volume from 1 to 0.6, or 0.1 a second, and the next four must take
        // nothing. The remaining 0.6 then needs 6 s, hence the 6.1 below.
        Assert.Equal(0.6f, source.Volume, 0.01f);

        music.StartFade();
        Host.RunSeconds(6.1f);
        Assert.False(source.IsPlaying || music.isFading);
    }
}
