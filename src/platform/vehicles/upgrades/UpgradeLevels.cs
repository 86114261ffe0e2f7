namespace Tavrin.Platform;

/// <summary>How far a car has been upgraded, and what that does to it.</summary>
public readonly record struct UpgradeLevels(int Engine = 0, int Handling = 0, int Brake = 0)
{
    public const int Highest = 5;

    internal float TorqueFactor => 1 + 0.09f * Engine;

    internal float TopSpeedFactor => 1 + 0.03f * Engine;

    internal float GripFactor => 1 + 0.05f * Handling;

    internal float BrakeFactor => 1 + 0.09f * Brake;
}
