namespace Tavrin.Content;

/// <summary>What goes with the weather besides its sky and light: haze, wet streets, the sounds of the town and the headlights.</summary>
public sealed class WeatherMood(DayNight weather, SceneObject town, Light sun, PlayerRig rig) : Component
{
    const float FadeSeconds = 2;

    static readonly Material[] DryGround = [TownMaterials.Asphalt, TownMaterials.Paving];
    static readonly Material[] WetGround = [Wet(TownMaterials.Asphalt, shade: 0.68f, gloss: 0.7f), Wet(TownMaterials.Paving, 0.84f, 0.35f)];

    AudioSource bustle = null!, crickets = null!;
    WeatherLook look = WeatherLooks.Day;

    /// <summary>The car whose lamps have been set for this weather. After that they are the driver's business.</summary>
    Vehicle? lampsSetOn;

    protected override void OnCreate()
    {
        bustle = Owner.Add(new AudioSource(Sounds.CityAmbience) { Loop = true, PlayOnStart = true, Volume = 0 });
        crickets = Owner.Add(new AudioSource(Sounds.NightAmbience) { Loop = true, PlayOnStart = true, Volume = 0 });
    }

    protected override void OnStart() => weather.ChangeMaterial();

    protected override void OnFrame()
    {
        if (weather.currentWeather != look.Type) Apply(WeatherLooks.Of(weather.currentWeather));
        Fade(bustle, heard: !weather.IsNight);
        Fade(crickets, heard: weather.IsNight && !weather.IsRaining);

        if (!rig.IsDriving || rig.Vehicle is not { } car || car == lampsSetOn) return;
        lampsSetOn = car;
        (car.Lights.LowBeam, car.Lights.HighBeam) = (weather.IsNight, false);
    }

    static Material Wet(Material dry, float shade, float gloss)
    {
        var wet = dry.Copy();
        (wet.Colour, wet.Gloss) = (Colour.White.Shaded(shade), gloss);
        return wet;
    }

    static void Fade(AudioSource source, bool heard) =>
        source.Volume = Maths.MoveTowards(source.Volume, heard ? 1 : 0, Clock.Delta / FadeSeconds);

    void Apply(WeatherLook next)
    {
        (look, lampsSetOn) = (next, null);
        (Atmosphere.FogStart, Atmosphere.FogEnd) = look.Fog;
        if (weather.IsRaining) town.SwapMaterials(DryGround, WetGround);
        else town.SwapMaterials(WetGround, DryGround);

        // The moon's shadows would hardly show, and doing without them pays for the headlights.
        sun.CastsShadows = !weather.IsNight;
    }
}
