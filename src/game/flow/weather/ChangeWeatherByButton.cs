/*
 * Finds the scene's DayNight once at start and forwards weather indices to it; until one is found,
 * ChangeWeather does nothing.
 */
namespace Tavrin.Game.Flow;

/// <summary>What the weather buttons are wired to.</summary>
public sealed class ChangeWeatherByButton : Component
{
    DayNight? dayNightManager;

    public void ChangeWeather(int weatherIndex) => dayNightManager.OrNull()?.SetWeather(weatherIndex);

    protected override void OnStart()
    {
        dayNightManager = Find.First<DayNight>();
        if (dayNightManager is null) Log.Error("DayNight system not found in the scene!");
    }
}
