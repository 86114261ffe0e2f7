namespace Tavrin.Game.Driving.CarKit;

/// <summary>How far along the path a car has come.</summary>
public sealed record vehicle(int node, string name, bool hasFinished);
