namespace Tavrin.Platform;

/// <summary>Holds the running scene and replaces it with others. Loads take effect at the end of a frame.</summary>
public sealed class SceneDirector(IReadOnlyList<SceneDefinition> buildList)
{
    readonly List<SceneObject> roots = [];
    SceneDefinition? requested;
    SceneLoad? background;

    /// <summary>Raised with the scene's name when its components have been created, before they start.</summary>
    public Signal<string> Loaded { get; } = new();

    /// <summary>Raised when the old scene has gone, before the new one is built.</summary>
    public Signal Unloaded { get; } = new();

    /// <summary>Every scene, in build-index order.</summary>
    public IReadOnlyList<SceneDefinition> All => buildList;

    public string ActiveName { get; private set; } = "";

    public int ActiveIndex => IndexOf(ActiveName);

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Brings a dormant subtree to life, at the top of the scene or under a parent, keeping its local placement.</summary>
    public SceneObject Spawn(SceneObject dormant, SceneObject? parent = null)
    {
        if (parent is null) SceneObject.EnterScene([dormant]);
        else parent.AddChild(dormant);
        return dormant;
    }

    public SceneObject Spawn(Template template, SceneObject? parent = null) => Spawn(template(), parent);

    /// <summary>Builds a template and brings it to life at a pose in the world.</summary>
    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var dormant = template();
        dormant.Transform.LocalPosition = parent?.Transform.PointToLocal(position) ?? position;
        dormant.Transform.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Transform.Rotation) * rotation;
        return Spawn(dormant, parent);
    }

    public T Spawn<T>(Template<T> template, SceneObject? parent = null) where T : Component
    {
        var component = template();
        Spawn(component.Owner.Root, parent);
        return component;
    }

    public void Load(string name) => requested = Resolve(IndexOf(name), $"'{name}'") ?? requested;

    public void Load(int buildIndex) => requested = Resolve(buildIndex, $"with build index {buildIndex}") ?? requested;

    /// <summary>Starts a load with progress, replacing any other that is under way. Null if there is no such scene.</summary>
    public SceneLoad? LoadInBackground(string name) => Begin(Resolve(IndexOf(name), $"'{name}'"));

    public SceneLoad? LoadInBackground(int buildIndex) => Begin(Resolve(buildIndex, $"with build index {buildIndex}"));

    /// <summary>Loads a scene this instant. For hosts, between frames; components use <see cref="Load(string)"/>.</summary>
    public void Open(string name)
    {
        Load(name);
        AdvanceLoads();
    }

    internal bool IsUnderWay(SceneLoad load) => background == load;

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void AdvanceLoads()
    {
        if (requested is { } scene)
        {
            Replace(scene);
        }
        else if (background is { CanActivate: true } load)
        {
            Replace(load.Scene);
            load.Finish();
        }
        else
        {
            background?.PrepareNext();
        }
    }

    internal void DestroyEverything() => DestroyRoots(static _ => true);

    int IndexOf(string name)
    {
        for (int i = 0; i < buildList.Count; i++)
            if (buildList[i].Name == name) return i;
        return -1;
    }

    SceneDefinition? Resolve(int index, string description)
    {
        if (index >= 0 && index < buildList.Count) return buildList[index];
        Log.Error($"There is no scene {description}.");
        return null;
    }

    SceneLoad? Begin(SceneDefinition? scene) => scene is null ? null : background = new SceneLoad(scene);

    void Replace(SceneDefinition scene)
    {
        DestroyRoots(static root => !root.OutlivesScene);
        (requested, background) = (null, null);
        Unloaded.Raise();

        ActiveName = scene.Name;
        var holder = new SceneObject(scene.Name);
        Log.Guard(holder, scene.Build);
        SceneObject.EnterScene([.. holder.Children]);
        Log.Info($"Scene loaded: {scene.Name}");
        Loaded.Raise(scene.Name);
    }

    // Anything that a dying component spawns belongs to the old scene as well.
    void DestroyRoots(Predicate<SceneObject> doomed)
    {
        while (roots.FindLast(doomed) is { } root) root.DestroyNow();
        Engine.Current.Lifecycle.DestroyMarked();
    }
}
