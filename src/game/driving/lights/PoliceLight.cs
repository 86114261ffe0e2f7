namespace Tavrin.Game.Driving;

/// <summary>Flashes a red and a blue lamp in turn, for as long as its object is active.</summary>
public sealed class PoliceLight : Component
{
    public SceneObject? redLight;
    public SceneObject? blueLight;
    public float waitTime = 0.2f;

    Routine? flashing;

    protected override void OnEnable()
    {
        // A siren is switched by hiding its object, which ends the routine.
        if (flashing is { IsRunning: false }) flashing = Run(Flash());
    }

    protected override void OnStart() => flashing = Run(Flash());

    IEnumerable<Wait> Flash()
    {
        for (bool red = false; ; red = !red)
        {
            yield return Wait.Seconds(waitTime);
            redLight.OrNull()?.SetActive(red);
            blueLight.OrNull()?.SetActive(!red);
        }
    }
}
