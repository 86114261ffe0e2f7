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
        for (int stage = 1; stage <= Stages.All.Count; stage++)
        {
            Visit(SceneNames.City, stage);
            WreckEverything();
        }

        VisitBays();
        VisitGarage();
        VisitMenuAfterEachLevel();

        var components = typeof(SceneNames).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract);
        var unused = components.Where(HasBehaviour).Except(census.Seen).Select(type => type.Name).Order().ToList();
        Assert.True(unused.Count == 0, $"No scene or stage uses: {string.Join(", ", unused)}");
    }

    /// <summary>A mere label, whose methods are all empty if it has any, does nothing wherever it is put.</summary>
    static bool HasBehaviour(Type type) => type != typeof(Component)
        && (type.GetMethods(ComponentCensus.OwnMembers).Any(HasCode) || HasBehaviour(type.BaseType!));

    static bool HasCode(MethodInfo method) => method.GetMethodBody()?.GetILAsByteArray()?.Length > EmptyMethodBytes;

    /// <summary>Wrecks, of cars and of drones, are put together only when there is one.</summary>
    void WreckEverything()
    {
        foreach (var health in Find.All<Health>(includeInactive: true)) health.Change(-health.Maximum);
        census.CountScene();
    }

    void VisitBays()
    {
        Scenes.Open(SceneNames.ProvingGround);
        Host.RunFrames();
        foreach (var bay in ProvingGroundScene.Bays)
        {
            Find.First<BayMenu>()!.Open(bay);
            Host.RunSeconds(0.2f);

            // The badge that travels between scenes exists only once it has been asked for.
            Find.Active("Take Badge")?.Require<Button>().Clicked.Raise();
            census.CountScene();
        }
    }

    /// <summary>A tab's page exists only while it is open, and differs from car to car.</summary>
    void VisitGarage()
    {
        bool[] owned = [.. Enumerable.Repeat(true, Unlocks.DefaultCount)];
        for (int car = 0; car < CarDesigns.Ownable.Count; car++)
        {
            InfoFile.Save(SaveFiles.OwnedCars, new PlayerData_StorageCar { currentCar = car, carsUnlocked = owned });
            Scenes.Open(SceneNames.Garage);
            Host.RunFrames();
            foreach (var tab in GarageScene.Tabs)
            {
                Find.First<Workshop>()!.Open(tab.Name);
                Host.RunFrames();
                census.CountScene();
            }
        }
    }

    /// <summary>The menu offers the level that comes next.</summary>
    void VisitMenuAfterEachLevel()
    {
        foreach (var level in Levels.All)
        {
            Preferences.SetInt(LevelManager.KeyOf(level.Index), 1);
            Scenes.Open(SceneNames.MainMenu);
            census.CountScene();
        }
    }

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
