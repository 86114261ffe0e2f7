namespace Tavrin.Content;

/// <summary>What a traffic car adds to the mood of a street: lamps after dark, and an engine that is heard in passing.</summary>
public sealed class TrafficAmbience(TrafficCar car, SceneObject lamps) : Component
{
    const float Interval = 0.2f;

    /// <summary>Lamps come on when the green of the sky's light, which is most of its brightness, is below this.</summary>
    const float Dusk = 0.42f;

    const float Earshot = 28, EngineVolume = 0.3f, IdlePitch = 0.9f, PitchPerSpeed = 0.1f, RevRate = 0.6f;

    AudioSource engine = null!;
    float untilUpdate = Chance.Between(0, Interval);

    protected override void OnCreate() => engine = Owner.Add(new AudioSource(Sounds.SaloonEngine.LowAccel)
    {
        Loop = true,
        Spatial = 1,
        Doppler = 1,
        Volume = EngineVolume,
        SilentDistance = Earshot,
    });

    protected override void OnFrame()
    {
        if (engine.IsPlaying) engine.Pitch = Maths.MoveTowards(engine.Pitch, IdlePitch + car.Speed * PitchPerSpeed, RevRate * Clock.Delta);
        if ((untilUpdate -= Clock.Delta) > 0) return;

        untilUpdate = Interval;
        lamps.SetActive(Atmosphere.AmbientSky.G < Dusk);
        bool heard = car.player.Exists() && Vector3.Distance(car.player.Position, Transform.Position) < Earshot;
        if (!heard) engine.Stop();
        else if (!engine.IsPlaying) engine.Play();
    }
}
