using static Tavrin.Game.Core.PlayerProfileSystem;

namespace Tavrin.Content;

/// <summary>An avatar or a frame in the profile's shop. One that costs nothing is owned from the start.</summary>
public sealed record Portrait(Icon Picture, int Price = 0, CurrencyType Currency = CurrencyType.Coin);
