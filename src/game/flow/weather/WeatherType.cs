/*
 * DayNight casts indices to these values and picks entries by them, so their order matters.
 */
namespace Tavrin.Game.Flow;

public enum WeatherType { Day, Night, CloudyDay, CloudyNight, Evening, Rainy }
