namespace Tavrin.Game.Core;

/// <summary>The tags by which components recognise each other's objects.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string PlayerCar = "PlayerCar";
    public const string GasStation = "GasStation";
    public const string Glass = "Glass";
    public const string Wood = "Wood";
    public const string Item = "Item";

    /// <summary>Ground on which the character can be seen, and cover in which they cannot.</summary>
    public const string Expose = "Expose", Hide = "Hide";
}
