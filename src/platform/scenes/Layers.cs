namespace Tavrin.Platform;

/// <summary>The layers that the engine's own cars, people and cameras tell apart. A game may use 16 to 31 as it likes.</summary>
public static class Layers
{
    /// <summary>Ground, buildings and everything else that stands still.</summary>
    public const int World = 0;

    /// <summary>Loose or thin things that block movement but that cameras look through: posts, trees, crates.</summary>
    public const int Props = 1;

    public const int Vehicles = 2;
    public const int Traffic = 3;
    public const int Player = 4;
    public const int Pedestrians = 5;
    public const int Enemies = 6;

    /// <summary>Trigger volumes and markers.</summary>
    public const int Zones = 7;

    /// <summary>Seen only by map cameras.</summary>
    public const int Map = 8;

    /// <summary>The triggers of <see cref="AimPoint"/>s.</summary>
    public const int AimPoints = 9;

    /// <summary>The mask of all layers.</summary>
    public const int Everything = ~0;

    /// <summary>The mask of what is stood on and walked or driven round: the world and its props.</summary>
    public const int Scenery = 1 << World | 1 << Props;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers) mask |= 1 << layer;
        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask & (1 << layer)) != 0;
}
