namespace Tavrin.Content;

/// <summary>What <see cref="CarCargo"/> can load.</summary>
public enum CargoKind { Crates, Barrels, Melons, Carpets }
