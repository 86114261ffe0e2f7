namespace Tavrin.Platform;

/// <summary>What a host hands the engine. Given the same options, input and frame times, a run repeats exactly.</summary>
public sealed record EngineOptions(string Home, int Seed, IReadOnlyList<SceneDefinition> Scenes, IDevice Device, TimeProvider Calendar);
