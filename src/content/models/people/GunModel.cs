namespace Tavrin.Content;

/// <summary>A gun whose grip is at its origin and whose barrel points along z, ready for a figure's hand.</summary>
/// <param name="AimState">The upper-body state in which a figure aims it.</param>
public sealed record GunModel(Model Model, Vector3 Muzzle, string AimState);
