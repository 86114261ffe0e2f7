/*
 * SetWeather stores the weather, then applies everything that follows from it: sky, ambient
 * colours, main light, town materials, street lamps, the weather object and the rain detector.
 * ChangeMaterial repeats all but the last two from the stored weather. Starting up applies no
 * look; it only schedules the search for the player's PlayerPositionManager, to which the rain
 * detector is attached. The city and the lamps are looked up by name on every change, so those
 * names must match the scene.
 */
using Tavrin.Game.Driving;

namespace Tavrin.Game.Flow;

/// <summary>Gives the city one of six looks: its sky, ambient light, sun or moon, windows, street lamps and rain.</summary>
public sealed class DayNight : Component
{
    /// <summary>The names by which the town and its lamps are found.</summary>
    public const string CityName = "City-Maker", LampName = "_LightV", SpotName = "_Spot_Light", PoolName = "PDE_Plane_Emiss_Decal";

    const float WeatherHeight = 10, Percent = 100;

    public Template? dayObject, nightObject, cloudyDayObject, cloudyNightObject, eveningObject, rainyObject;

    /// <summary>Entry by entry, the day and the night version of each of the town's materials.</summary>
    public IReadOnlyList<Material> materialDay = [], materialNight = [];

    /// <summary>These four weathers swap nothing: the town keeps the materials that it had.</summary>
    public IReadOnlyList<Material> materialCloudyDay = [], materialCloudyNight = [], materialEvening = [], materialRainy = [];

    public Sky? skyBoxDay, skyBoxNight, skyBoxCloudyDay, skyBoxCloudyNight, skyBoxEvening, skyBoxRainy;
    public Light? directionalLight;
    public WeatherType currentWeather;

    /// <summary>In percent of full daylight.</summary>
    public float intenseMoonLight = 0.2f, intenseSunLight = 1;

    public Colour skyColorDay = new(0.74f, 0.62f, 0.6f), equatorColorDay = Grey(0.74f);
    public Colour skyColorNight = new(0.78f, 0.72f, 0.72f), equatorColorNight = Grey(0.16f);
    public Colour skyColorCloudyDay = Grey(0.65f), skyColorCloudyNight = new(0.25f, 0.25f, 0.35f);
    public Colour skyColorEvening = new(0.9f, 0.5f, 0.3f), skyColorRainy = new(0.4f, 0.45f, 0.5f);
    public Colour sunLightColor = Colour.White, moonLightColor = Colour.White;

    /// <summary>Whether the light stays on at night.</summary>
    public bool isMoonLight;

    public Transform? playerRoot;
    public Template? rainDetectorPrefab;
    public float playerSearchDelay = 10;

    SceneObject? currentWeatherObject, currentRainDetector;
    PlayerPositionManager? cachedPlayerPositionManager;

    /// <summary>
    /// CloudyNight counts both as night and as raining, so it lights the lamps and also calls for
    /// the rain detector.
    /// </summary>
    public bool IsNight => currentWeather is WeatherType.Night or WeatherType.CloudyNight;
    public bool IsRaining => currentWeather is WeatherType.CloudyNight or WeatherType.Rainy;

    public void SetWeather(int weatherIndex)
    {
        // The cast checks no range. An index of 6, for example, leaves sky and ambient light as
        // they are, removes the weather object and rain detector, and otherwise counts as day.
        currentWeather = (WeatherType)weatherIndex;
        ChangeMaterial();
        SpawnWeatherObject();
        HandleRainDetector();
    }

    /// <summary>Applies the current look, but for the weather object and the rain. Safe at any time, and as often as needed.</summary>
    public void ChangeMaterial()
    {
        SetSkybox();
        UpdateColor();
        SetDirectionalLight();
        ChangeMaterials();
        SetStreetLights();
    }

    protected override void OnStart() => CallAfter(playerSearchDelay, InitializePlayerPositionManager);

    static Colour Grey(float level) => new(level, level, level);

    void InitializePlayerPositionManager()
    {
        // With no player root the manager stays null, and this class does not search again.
        if (!playerRoot.Exists()) return;
        cachedPlayerPositionManager = playerRoot.Owner.GetInChildren<PlayerPositionManager>(includeInactive: true);
        // Rain may have been chosen before the player was found, when no detector could be made;
        // this second call makes it now.
        HandleRainDetector();
    }

    /// <summary>The current weather's entry of six, given in the order of <see cref="WeatherType"/>.</summary>
    T? Current<T>(params ReadOnlySpan<T?> entries) where T : class => Enum.IsDefined(currentWeather) ? entries[(int)currentWeather] : null;

    /// <summary>
    /// A weather with no sky assigned keeps the sky already showing.
    /// </summary>
    void SetSkybox() => Atmosphere.Sky =
        Current(skyBoxDay, skyBoxNight, skyBoxCloudyDay, skyBoxCloudyNight, skyBoxEvening, skyBoxRainy) ?? Atmosphere.Sky;

    /// <summary>
    /// The last arm assigns the present colours back to themselves, so an undefined weather changes
    /// nothing.
    /// </summary>
    void UpdateColor() => (Atmosphere.AmbientSky, Atmosphere.AmbientEquator, Atmosphere.AmbientGround) = currentWeather switch
    {
        WeatherType.Day => (skyColorDay, equatorColorDay, Grey(0.4f)),
        WeatherType.Night => (skyColorNight, equatorColorNight, Grey(0.07f)),
        WeatherType.CloudyDay => (skyColorCloudyDay, Grey(0.7f), Grey(0.3f)),
        WeatherType.CloudyNight => (skyColorCloudyNight, new Colour(0.2f, 0.2f, 0.3f), Grey(0.05f)),
        WeatherType.Evening => (skyColorEvening, new Colour(0.5f, 0.3f, 0.25f), new Colour(0.2f, 0.15f, 0.15f)),
        WeatherType.Rainy => (skyColorRainy, new Colour(0.35f, 0.4f, 0.45f), Grey(0.1f)),
        _ => (Atmosphere.AmbientSky, Atmosphere.AmbientEquator, Atmosphere.AmbientGround),
    };

    void SetDirectionalLight()
    {
        if (!directionalLight.Exists()) return;
        // By day the light is on whatever isMoonLight says; the flag matters only in the two night
        // weathers.
        directionalLight.Enabled = isMoonLight || !IsNight;
        // The default sun of 1 percent gives 0.01, and the default moon of 0.2 gives 0.002.
        directionalLight.Intensity = (IsNight ? intenseMoonLight : intenseSunLight) / Percent;
        directionalLight.Colour = IsNight ? moonLightColor : sunLightColor;
    }

    void ChangeMaterials()
    {
        if (Find.Active(CityName) is not { } city) return;
        // The same two lists serve both ways, with source and target exchanged, so entry n of one
        // must be the counterpart of entry n of the other.
        if (currentWeather == WeatherType.Night) city.SwapMaterials(materialDay, materialNight);
        else if (currentWeather == WeatherType.Day || !Enum.IsDefined(currentWeather)) city.SwapMaterials(materialNight, materialDay);
    }

    void SetStreetLights()
    {
        // ToList completes the search before the loop starts switching objects on and off.
        foreach (var lamp in Find.Objects().Where(found => found.Name == LampName).ToList())
        {
            Log.Info("Checking: " + lamp.Name);
            lamp.Get<MeshRenderer>()?.Enabled = IsNight;
            lamp.Get<Light>()?.Enabled = IsNight;
            lamp.Child(SpotName)?.Get<Light>()?.Enabled = IsNight;
            lamp.Child(PoolName)?.SetActive(IsNight);
        }
    }

    void SpawnWeatherObject()
    {
        // The old object goes first, even when the new weather has no template, so at most one
        // made here remains.
        currentWeatherObject.OrNull()?.Destroy();
        var template = Current(dayObject, nightObject, cloudyDayObject, cloudyNightObject, eveningObject, rainyObject);
        currentWeatherObject = template is null ? null : Hang(template, Owner, Vector3.UnitY * WeatherHeight);
    }

    void HandleRainDetector()
    {
        // Going from one rainy weather to another keeps the existing detector; a dry one removes
        // it.
        if (!IsRaining)
        {
            currentRainDetector.OrNull()?.Destroy();
            currentRainDetector = null;
        }
        else if (!currentRainDetector.Exists() && cachedPlayerPositionManager.Exists() && rainDetectorPrefab is not null)
        {
            currentRainDetector = Hang(rainDetectorPrefab, cachedPlayerPositionManager.Owner, Vector3.Zero);
        }
    }

    static SceneObject Hang(Template template, SceneObject parent, Vector3 localPosition)
    {
        // The pose is set before spawning, so the object is already placed when it joins its
        // parent.
        var made = template();
        made.Transform.SetPose(localPosition, Quaternion.Identity);
        return Scenes.Spawn(made, parent);
    }
}
