namespace Tavrin.Platform;

/// <summary>A mesh with one material for each of its sections. Build it once and share it between objects.</summary>
public sealed record Model(Mesh Mesh, IReadOnlyList<Material> Materials);
