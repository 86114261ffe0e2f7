namespace Tavrin.Platform;

/// <summary>A channel's values at even steps through a clip, so that playing needs no search for keys.</summary>
sealed record Track(Channel Channel, Vector4[] Samples, Func<SceneObject, Action<float>>? BindNumber = null);
