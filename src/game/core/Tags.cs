namespace Tavrin.Game.Core;

/// <summary>The tags by which components recognise each other's objects.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string PlayerCar = "PlayerCar";
    public const string GasStation = "GasStation";
}
