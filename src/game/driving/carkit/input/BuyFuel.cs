namespace Tavrin.Game.Driving.CarKit;

/// <summary>Marks an object that sells fuel. The selling itself is the <see cref="inputManager"/>'s.</summary>
public sealed class BuyFuel : Component;
