namespace Tavrin.Content;

/// <summary>A racer with a kit driver, who never lifts: the air holds it to its pace, and its tyres take every bend at that pace.</summary>
public sealed class KitRival : KitBody
{
    const float Throttle = 1.3f, Grip = 3, SteeringGain = 1.25f;

    /// <summary>Further off than this, in metres, a plain model stands in for the detailed one.</summary>
    const float DetailRange = 28;

    const float EngineVolume = 0.7f, IdlePitch = 0.3f, KphAtFullPitch = 75;

    static readonly KitTuning Tuning = KitTuning.Racer;

    /// <param name="pace">In km/h.</param>
    /// <param name="lookAhead">In nodes of the path. The further a driver looks, the more it cuts the bends.</param>
    public KitRival(Place place, Colour paint, float pace, int lookAhead) : base(Tuning, place, Grip, DragFor(pace))
    {
        (Root.Name, Root.Tag, Paint) = ("Rival", KitTags.Rival, paint);
        Driver =
            Root.Add(Tuning.Apply(new AIcontroller { acceleration = Throttle, distanceOffset = lookAhead, sterrForce = SteeringGain }));
        Bodywork.Finish.Paint.Colour = paint;
        foreach (var detail in Root.GetAllInChildren<MeshRenderer>()) detail.DrawRange = (0, DetailRange);
        Root.AddModel(TrafficModel.Body(Tuning.Design, paint)).DrawRange = (DetailRange - Tuning.Design.Length, float.PositiveInfinity);
    }

    public AIcontroller Driver { get; }

    public Colour Paint { get; }

    public KitRival WithEngineRunning()
    {
        var engine = Root.AddChild("Engine Sound").Add(new AudioSource(Tuning.Voice.HighAccel) { Loop = true, PlayOnStart = true });
        (engine.Spatial, engine.Doppler, engine.Volume) = (1, 1, EngineVolume);
        Root.Add(new EachFrame(() => engine.Pitch = IdlePitch + Driver.KPH / KphAtFullPitch));
        return this;
    }

    /// <summary>A kit driver's engine stays at idle, where its push is the power times 3.6 over the wheel's radius.</summary>
    static float DragFor(float pace) =>
        Throttle * Tuning.IdlePower * 3.6f / Tuning.Design.WheelRadius / MathF.Pow(pace / Vehicle.KphPerMetreASecond, 2);
}
