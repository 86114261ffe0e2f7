namespace Tavrin.Platform;

// How an object enters the scene, is switched on and off, and leaves.
public sealed partial class SceneObject
{
    // Activation nests (a callback may activate something else), so each level borrows a list of its own.
    static readonly Stack<List<Component>> SpareLists = new();

    bool isSceneRoot;

    /// <summary>Set on a root object to keep it, and everything below it, when the next scene loads.</summary>
    public bool OutlivesScene { get; set; }

    /// <summary>Part of the running scene, active or not.</summary>
    public bool IsInScene => Root.isSceneRoot;

    internal bool IsDestroyed { get; private set; }

    /// <summary>The callbacks that at least one component here overrides.</summary>
    internal Callback Overrides { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed) return;
        ActiveSelf = active;
        RefreshActivity([this]);
    }

    public void Activate() => SetActive(true);

    public void Deactivate() => SetActive(false);

    /// <summary>Moves this object under another or, given null, to the top of the scene it is in.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"'{Path}' cannot be its own ancestor.");
        bool wasInScene = IsInScene;
        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);

        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && wasInScene) BecomeSceneRoot();
        Transform.Invalidate();
        if (keepWorldPose)
        {
            Transform.SetPose(position, rotation);
            Transform.LocalScale = scale / (parent?.Transform.Scale ?? Vector3.One);
        }

        RefreshActivity([this]);
    }

    /// <summary>Destroys this object and all below it at the end of the frame. Until then it still counts as a child.</summary>
    public void Destroy() => Engine.Current.Lifecycle.MarkForDestruction(this);

    public void DestroyAfter(float seconds) => Engine.Current.Scheduler.DestroyAfter(this, seconds);

    public void DestroyChildren()
    {
        foreach (var child in children) child.Destroy();
    }

    /// <summary>Brings dormant trees to life together: all can be found before the first of their components is created.</summary>
    internal static void EnterScene(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.Unlink();
            root.Transform.Invalidate();
            root.BecomeSceneRoot();
        }

        RefreshActivity(roots);
    }

    /// <summary>Passes a contact, pointer or visibility callback to the components here that want it.</summary>
    internal void Send(Callback callback, Collider? other = null, in Collision collision = default, PointerEvent? pointer = null)
    {
        if ((Overrides & callback) == 0) return;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsRunning && (component.Overrides & callback) != 0) component.Raise(callback, other, collision, pointer);
        }
    }

    internal void Discard(Component component)
    {
        component.Retire();
        components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        SetActive(false);
        var doomed = Subtree().ToList();
        foreach (var member in doomed)
            for (int i = 0; i < member.components.Count; i++) member.components[i].Retire();
        foreach (var member in doomed) member.IsDestroyed = true;
        Unlink();
    }

    static void RefreshActivity(ReadOnlySpan<SceneObject> tops)
    {
        var changed = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var top in tops) top.SpreadActivity(top.Parent?.IsActive ?? top.isSceneRoot, changed);

        if (changed.Exists(static c => !c.IsCreated && c.Order != 0))
            foreach (var component in changed.OrderBy(static c => c.Order)) component.Refresh();
        else
            foreach (var component in changed) component.Refresh();

        changed.Clear();
        SpareLists.Push(changed);
    }

    void SpreadActivity(bool parentActive, List<Component> changed)
    {
        bool active = parentActive && ActiveSelf;
        if (active == IsActive) return;
        IsActive = active;
        changed.AddRange(components);
        foreach (var child in children) child.SpreadActivity(active, changed);
    }

    void BecomeSceneRoot()
    {
        isSceneRoot = true;
        Scenes.AddRoot(this);
    }

    void Unlink()
    {
        if (isSceneRoot) Scenes.RemoveRoot(this);
        isSceneRoot = false;
        Parent?.children.Remove(this);
        Parent = null;
    }
}
