namespace Tavrin.Platform;

/// <summary>A scene that can be loaded.</summary>
/// <param name="Build">Fills a dormant holder; its children become the scene's root objects.</param>
/// <param name="Preparations">
/// Slow work whose results are cached (meshes, sounds). A background load does one a frame, which is its progress.
/// </param>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build, params Action[] Preparations);
