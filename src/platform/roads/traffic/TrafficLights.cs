namespace Tavrin.Platform;

/// <summary>Runs every junction that has lights: the streets that run north and south take turns with those that cross them.</summary>
public sealed class TrafficLights : Component
{
    /// <summary>The only side that the lanes are laid out for.</summary>
    public const int RightHand = 0;

    public const float GreenSeconds = 10, AmberSeconds = 2.5f, AllRedSeconds = 1.5f;

    const float Phase = GreenSeconds + AmberSeconds + AllRedSeconds;

    /// <summary>Junctions change this much later for each metre north or east, so traffic going that way meets a run of greens.</summary>
    const float DelayPerMetre = 1 / 11f;

    public IReadOnlyList<SignalHead> Heads = [];

    /// <summary>Makes traffic obey these lights.</summary>
    public void SetUp(RoadTraffic traffic, int drivingSide)
    {
        if (drivingSide != RightHand) Log.Warning("The lanes are laid out for driving on the right.");
        traffic.Lights = this;
    }

    public SignalAspect AspectOf(Lane arriving)
    {
        if (!arriving.Junction.HasLights) return SignalAspect.Green;

        var (way, place) = (arriving.End - arriving.Start, arriving.Junction.Position);
        float turn = MathF.Abs(way.Z) > MathF.Abs(way.X) ? 0 : Phase;
        return Maths.Wrap(Clock.Time + turn - (place.X + place.Z) * DelayPerMetre, 2 * Phase) switch
        {
            < GreenSeconds => SignalAspect.Green,
            < GreenSeconds + AmberSeconds => SignalAspect.Amber,
            _ => SignalAspect.Red,
        };
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < Heads.Count; i++)
            if (AspectOf(Heads[i].Lane) is var aspect && aspect != Heads[i].Aspect) Heads[i].Aspect = aspect;
    }
}
