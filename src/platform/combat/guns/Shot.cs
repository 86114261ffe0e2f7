namespace Tavrin.Platform;

/// <summary>What became of one pellet.</summary>
/// <param name="End">Where it struck, or where its range ran out.</param>
/// <param name="Struck">Null if it met nothing.</param>
/// <param name="Victim">Whoever was hurt by it, if anyone.</param>
public readonly record struct Shot(Vector3 End, Vector3 Normal, Collider? Struck = null, Health? Victim = null, bool ToHead = false);
