namespace Tavrin.Game.Driving;

/// <summary>Blinks two indicator lamps and a warning lamp in step, for as long as its object is active.</summary>
public sealed class BlinkerLight : Component
{
    public SceneObject? RightBlinker;
    public SceneObject? LeftBlibker;
    public SceneObject? ErrorLight;
    public float waitTime = 0.2f;

    bool started;

    protected override void OnEnable()
    {
        // Hiding the object ends its routines, and a dashboard is hidden whenever the player gets out.
        if (started) StartBlinking();
    }

    protected override void OnStart()
    {
        started = true;
        StartBlinking();
    }

    void StartBlinking()
    {
        StopRoutines();
        Run(Blink(RightBlinker));
        Run(Blink(LeftBlibker));
        Run(Blink(ErrorLight));
    }

    IEnumerable<Wait> Blink(SceneObject? lamp)
    {
        while (lamp.Exists())
        {
            yield return Wait.Seconds(waitTime);
            lamp.Activate();
            yield return Wait.Seconds(waitTime);
            lamp.Deactivate();
        }
    }
}
