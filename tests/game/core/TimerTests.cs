/*
 * Tests countdowns, a delayed event and fading notices by running Host for simulated seconds and
 * reading the label, slider, image or panel they drive. xUnit creates the class anew for each
 * test, so the label made in the constructor is not shared between them.
 */
namespace Tavrin.Tests;

public sealed class TimerTests : EngineTest
{
    readonly Label label;

    public TimerTests() => label = Spawn(new Label());

    [Fact]
    public void TheCountdownShowsZeroForASecondAndThenOpensItsPanel()
    {
        var (panel, dial) = (Spawn("Panel"), Spawn(new Image()));
        // Ticks once a second from 4: after 1.5 s it shows 3 and 3/4 of the dial. Zero stays from
        // 4 s to 5 s, so it is still there at 4.9 s and the panel is open at 5.1 s.
        Spawn(new Countdown { panel = panel, _time = dial, _timeText = label, _duration = 4 });
        Host.RunSeconds(1.5f);
        Assert.Equal(("3", 0.75f), (label.Text, dial.FillAmount));
        Host.RunSeconds(3.4f);
        Assert.Equal(("0", false), (label.Text, panel.IsActive));
        Host.RunSeconds(0.2f);
        Assert.Equal(("", true), (label.Text, panel.IsActive));
    }

    [Fact]
    public void TheTimeLimitEndsOnceUntilItIsReset()
    {
        int ends = 0;
        // The slider shows the share of time left, 0.5 after 1 of 2 s, despite the Max of 50 given
        // here.
        var timer = Spawn(new CountdownTimer { totalTime = 2, timerSlider = Spawn(new Slider { Max = 50 }) });
        timer.onTimerEnd.Wire(() => ends++);
        Host.RunSeconds(1);
        Assert.Equal(0.5f, timer.timerSlider!.Value, 0.01f);
        Host.RunSeconds(5);
        Assert.Equal(1, ends);

        timer.ResetTimer();
        Assert.Equal(1, timer.timerSlider.Value);
        Host.RunSeconds(5);
        Assert.Equal(2, ends);
    }

    [Theory]
    [InlineData(70, 5.5f, "1:05")]
    [InlineData(130, 61.5f, "1:09")]
    [InlineData(30, 65, "0:00")]
    public void TheClockCountsDownOnce(int start, float after, string shown)
    {
        // Whole seconds are taken off: 70 less 5 is 1:05, and 30 less 65 stops at 0:00.
        Spawn(new Timer { timerText = label, startingSeconds = start });
        Host.RunSeconds(after);
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void EachCallHasItsOwnDelay()
    {
        var counter = Spawn(new CounterManager { counterText = label });
        var delay = Spawn(new DelayedEvent());
        delay.onDelayFinished.Wire(() => counter.AddValue(2.5f));
        delay.StartDelayedEvent();
        Host.RunSeconds(1);
        // Starts 1 s after the first call and must neither restart nor replace it: 2.5 is shown at
        // 3.5 s, 5 at 4.5 s.
        delay.StartDelayedEvent();
        Host.RunSeconds(2.5f);
        Assert.Equal("2.5", label.Text);
        Host.RunSeconds(1);
        Assert.Equal("5", label.Text);
    }

    [Fact]
    public void NoticesFadeIfTheyCanAndVanishIfNot()
    {
        var board = Spawn("Board");
        var spawner = Spawn(new ItemSpawnerUI
        {
            canvasParent = board.Transform,
            items =
            [
                new() { template = () => new SceneObject("Plain") },
                new() { template = () => new SceneObject("Soft").Add(new CanvasGroup()).Owner },
            ],
        });
        // Index 2 has no item and logs an error. At 3.25 s Plain is already gone and Soft is half
        // faded; by 3.55 s it is gone too.
        for (int i = 0; i < 3; i++) spawner.CreateItem(i);
        ExpectError("Invalid item index!");

        Host.RunSeconds(3.25f);
        Assert.Equal(0.5f, Assert.Single(board.Children).Require<CanvasGroup>().Alpha, 0.05f);
        Host.RunSeconds(0.3f);
        Assert.Empty(board.Children);
    }
}
