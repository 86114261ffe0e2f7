using System.Diagnostics.CodeAnalysis;

namespace Tavrin.Platform;

/// <summary>
/// The one test for "is it still there?". A destroyed thing counts as none, which <c>?.</c> and <c>is null</c> cannot see.
/// </summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Transform? transform) => transform is { Owner.IsDestroyed: false };

    /// <summary>The object if it exists, else null, so that <c>panel.OrNull()?.Activate()</c> is safe.</summary>
    public static SceneObject? OrNull(this SceneObject? target) => target.Exists() ? target : null;

    public static T? OrNull<T>(this T? component) where T : Component => component.Exists() ? component : null;
}
