namespace Tavrin.Platform;

/// <summary>One blow: how hard it was, where it struck, who dealt it, and which of the <see cref="DamageTypes"/> it is.</summary>
public readonly record struct Damage(
    float Amount, Vector3 Position = default, SceneObject? Source = null, bool ToHead = false, string Type = DamageTypes.Projectile);
