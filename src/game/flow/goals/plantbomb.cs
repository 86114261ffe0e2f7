using Tavrin.Game.Core;

namespace Tavrin.Game.Flow;

/// <summary>A gauge that rises while a button is held and sinks when it is not. Near the top it offers the arming button.</summary>
public sealed class plantbomb : Component
{
    public const int Full = 2000, Ready = 1900;
    const int Rise = 9;

    public Mybutton? Plantbutton;
    public required Slider slider;
    public AudioSource? plantingBomb;
    public SceneObject? dobombbutton;

    // For whoever wires the arming button; the gauge itself has no use for them.
    public int maxnumber;
    public M2Missions? m2Missions;
    public SceneObject? FinishMission;

    public int currentNumber;

    protected override void OnPhysicsStep()
    {
        slider.Value = currentNumber;
        currentNumber = (int)MathF.Round(slider.Value);

        if (Plantbutton is not { isPressed: true })
        {
            plantingBomb?.Stop();
        }
        else if (currentNumber <= Full)
        {
            currentNumber += Rise;
            plantingBomb?.Play();
        }

        if (currentNumber >= 0) currentNumber--;
        dobombbutton?.SetActive(currentNumber >= Ready);
    }
}
