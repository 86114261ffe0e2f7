namespace Tavrin.Content;

/// <summary>Drives like someone who wonders whether he is followed: he dawdles, stops to look, and then hurries.</summary>
public sealed class Courier(Vehicle van, RoutePilot pilot) : Component
{
    /// <summary>He begins to slow for a stop this far before it, with his hazard lights on.</summary>
    const float WarningDistance = 22, Crawl = 18, StopSeconds = 3.5f;

    /// <summary>Having got no farther for this long, he never will.</summary>
    const float HopelessSeconds = 30, Headway = 3;

    /// <summary>From each share of the route on, his speed in kilometres an hour.</summary>
    static readonly (float From, float Speed)[] Paces =
        [(0, 24), (0.06f, 40), (0.33f, 52), (0.46f, 36), (0.62f, 56), (0.76f, 42), (0.93f, 28)];

    static readonly float[] Stops = [0.33f, 0.62f];

    int stopsMade;
    float stoodFor, farthest, stuckFor;

    public float Share => pilot.Progress / pilot.Route.Length;

    public bool HasArrived => pilot.HasArrived;

    public bool IsStranded => stuckFor > HopelessSeconds;

    protected override void OnPhysicsStep()
    {
        float toStop = stopsMade < Stops.Length ? Stops[stopsMade] * pilot.Route.Length - pilot.Progress : float.MaxValue;
        pilot.CruiseSpeed = toStop <= 0 ? 0 : toStop < WarningDistance ? Crawl : Pace();
        van.Lights.Indicators = toStop < WarningDistance ? IndicatorState.Hazard : IndicatorState.Off;
        if (toStop <= 0 && (stoodFor += Clock.Delta) >= StopSeconds) (stopsMade, stoodFor) = (stopsMade + 1, 0);

        (farthest, stuckFor) = pilot.Progress > farthest + Headway ? (pilot.Progress, 0) : (farthest, stuckFor + Clock.Delta);
    }

    float Pace()
    {
        int leg = Paces.Length - 1;
        while (leg > 0 && Share < Paces[leg].From) leg--;
        return Paces[leg].Speed;
    }
}
