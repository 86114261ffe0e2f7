namespace Tavrin.Platform;

/// <summary>One blow: how hard it was, where it struck and who dealt it.</summary>
public readonly record struct Damage(float Amount, Vector3 Position = default, SceneObject? Source = null, bool ToHead = false);
