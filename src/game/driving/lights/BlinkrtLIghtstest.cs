/*
 * Counts down by frame time and flips one lamp whenever the time has run out, starting by
 * switching it on. The other lamp changes only when ToggleObject is called.
 */
namespace Tavrin.Game.Driving;

/// <summary>Blinks one lamp on a countdown, and lets a button switch another.</summary>
public sealed class BlinkrtLIghtstest : Component
{
    public SceneObject? ChechLight;
    public SceneObject? LightBlibker;

    readonly float baseDuration = 0.5f;
    float countDown;
    bool isOn;

    public void ToggleObject()
    {
        if (ChechLight.Exists()) ChechLight.SetActive(!ChechLight.ActiveSelf);
    }

    protected override void OnStart() => countDown = baseDuration;

    protected override void OnFrame()
    {
        if (countDown > 0)
        {
            countDown -= Clock.Delta;
            return;
        }

        // Starts from the full duration again; any overshoot is not carried over.
        countDown = baseDuration;
        isOn = !isOn;
        LightBlibker.OrNull()?.SetActive(isOn);
    }
}
