namespace Tavrin.Game.Shop;

/// <summary>Says which piece of the car-parts kit a button stands for.</summary>
public sealed class Item : Component
{
    public Type _Type;
    public int Index;

    public enum Type
    {
        Body, Wheels, Spoiler, RoofScoop, HoodScoop, FrontBumper, SideBumper, RearBumper, FrontLight, Backlight, DownLight, PoliceLight,
        SmokeColor, Glass, Pelak,
    }
}
