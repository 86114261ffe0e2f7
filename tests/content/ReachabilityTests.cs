using System.Reflection;

namespace Tavrin.Tests;

/// <summary>A component counts as part of the game only if a player can meet it.</summary>
public sealed class ReachabilityTests() : EngineTest(GameScenes.All)
{
    /// <summary>Long enough for a stage to begin.</summary>
    const float SettlingSeconds = 4;

    /// <summary>A return, and in a debug build a pause before it.</summary>
    const int EmptyMethodBytes = 2;

    readonly ComponentCensus census = new();

    [Fact]
    public void EveryWorkingComponentIsInASceneOrAStage()
    {
        foreach (var scene in GameScenes.All) Visit(scene.Name, stage: 0);
        for (int stage = 1; stage <= Stages.All.Count; stage++) Visit(SceneNames.City, stage);

        var components = typeof(SceneNames).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract);
        var unused = components.Where(HasBehaviour).Except(census.Seen).Select(type => type.Name).Order().ToList();
        Assert.True(unused.Count == 0, $"No scene or stage uses: {string.Join(", ", unused)}");
    }

    /// <summary>A mere label, whose methods are all empty if it has any, does nothing wherever it is put.</summary>
    static bool HasBehaviour(Type type) => type != typeof(Component)
        && (type.GetMethods(ComponentCensus.OwnMembers).Any(HasCode) || HasBehaviour(type.BaseType!));

    static bool HasCode(MethodInfo method) => method.GetMethodBody()?.GetILAsByteArray()?.Length > EmptyMethodBytes;

    /// <summary>Counts twice, since some components are gone once their work is done, and others come late.</summary>
    void Visit(string scene, int stage)
    {
        Preferences.SetInt("CurrentMission", stage);
        Scenes.Open(scene);
        census.CountScene();
        Host.RunSeconds(SettlingSeconds);
        census.CountScene();
    }
}
