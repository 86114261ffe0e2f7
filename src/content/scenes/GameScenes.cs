namespace Tavrin.Content;

/// <summary>The scenes of the game.</summary>
public static class GameScenes
{
    /// <summary>In build-index order.</summary>
    public static IReadOnlyList<SceneDefinition> All { get; } = [];
}
