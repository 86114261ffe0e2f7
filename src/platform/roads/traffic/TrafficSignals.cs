/*
 * Turns a driver's state into lamps and horn on each call of Show, which must be given the seconds
 * since the last so that the blinking keeps time.
 */
namespace Tavrin.Platform;

/// <summary>A traffic car's brake lamps, indicators and horn.</summary>
public sealed class TrafficSignals : Component
{
    const float BlinkPeriod = 0.7f, ShortestHornPause = 3, LongestHornPause = 7;

    public SceneObject? BrakeLamps, LeftIndicators, RightIndicators;
    public AudioSource? Horn;

    float nextHorn, blinkTime;

    public void Show(TrafficDriver driver, float seconds)
    {
        bool hazard = driver.Status == TrafficStatus.crashed;
        // Held at zero while nothing blinks, so a new signal starts lit: 0.35 seconds on, then
        // 0.35 off.
        blinkTime = hazard || driver.Signal != 0 ? (blinkTime + seconds) % BlinkPeriod : 0;
        bool lit = blinkTime < BlinkPeriod / 2;
        Light(driver.IsBraking, lit && (hazard || driver.Signal < 0), lit && (hazard || driver.Signal > 0));

        if (!driver.IsAnnoyed || Clock.Time < nextHorn) return;
        // Drawn afresh after each sounding, so annoyed drivers in one queue do not hoot in step.
        nextHorn = Clock.Time + Chance.Between(ShortestHornPause, LongestHornPause);
        Horn?.Play();
    }

    public void SwitchOff() => Light(false, false, false);

    void Light(bool brake, bool left, bool right)
    {
        BrakeLamps?.SetActive(brake);
        LeftIndicators?.SetActive(left);
        RightIndicators?.SetActive(right);
    }
}
