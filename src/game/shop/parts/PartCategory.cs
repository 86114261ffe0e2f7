namespace Tavrin.Game.Shop;

/// <summary>
/// What the shop sells for a car, in the order of the save record. Lebel is decals, DownLight neon, Ex the exhaust, Pelak the
/// plate.
/// </summary>
public enum PartCategory
{
    Lebel, Wheel, Spoiler, RoofScoop, HoodScoop, FrontBumper, SideBumper, RearBumper, FrontLight, BackLight, DownLight, LightColor,
    PoliceLight, SmokeColor, Glass, Ex, Pelak,
}
