namespace Tavrin.Platform;

/// <summary>Builds a fresh subtree that is not yet part of any scene.</summary>
public delegate SceneObject Template();

/// <summary>Builds a fresh subtree and returns the component on its root that the user of the template cares about.</summary>
public delegate T Template<out T>() where T : Component;

/// <summary>
/// A named node of the scene, holding components and ordered children. A new object is dormant: nothing in it is called until it
/// is spawned or put under an object of the running scene, so a template can finish all its wiring first.
/// </summary>
public sealed partial class SceneObject
{
    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];

    public SceneObject(string name, Vector3 position = default, float yaw = 0)
    {
        Name = name;
        Transform = new Transform(this) { LocalPosition = position, LocalRotation = Rotations.Yaw(yaw) };
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. Cameras, queries and the collision matrix choose objects by layer.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This object's own flag, whatever its parents' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the running scene, with its own flag and those of all its parents set.</summary>
    public bool IsActive { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public bool HasTag(string tag) => Tag == tag;

    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null) throw new InvalidOperationException($"{component} already has an object.");
        component.Owner = this;
        components.Add(component);
        Overrides |= component.Overrides;
        component.Refresh();
        return component;
    }

    /// <summary>Makes an empty child at a local position.</summary>
    public SceneObject AddChild(string name, Vector3 position = default, float yaw = 0) => AddChild(new SceneObject(name, position, yaw));

    /// <summary>Adopts a subtree, keeping its local placement. Under an object of the running scene it comes to life at once.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>The first component of a type on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>For wiring that is a bug if it is missing.</summary>
    public T Require<T>() where T : class =>
        GetInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"'{Path}' holds no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of a type on this object or, depth first, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(o => o.components.OfType<T>())];

    /// <summary>This object and all below it, depth first.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--)
                if (includeInactive || next.children[i].ActiveSelf) pending.Push(next.children[i]);
        }
    }

    /// <summary>The direct child with this name.</summary>
    public SceneObject? Child(string name)
    {
        foreach (var child in children)
            if (child.Name == name) return child;
        return null;
    }

    /// <summary>The root search: this object or, depth first, the first below it with this name, active or not.</summary>
    public SceneObject? FindInTree(string name)
    {
        if (Name == name) return this;
        foreach (var child in children)
            if (child.FindInTree(name) is { } found) return found;
        return null;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetLayerOfTree(int layer)
    {
        foreach (var member in Subtree()) member.Layer = layer;
    }

    /// <summary>Moves this object among its siblings. In the interface, later siblings are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    /// <summary>
    /// A dormant copy of this object and all below it, as they are set now. References within the subtree, wired listeners included,
    /// lead to the copies. Everything else is shared, lambdas too; private state and listeners added by code start afresh.
    /// </summary>
    public SceneObject Copy() => new SubtreeCopier().Copy(this);

    public override string ToString() => Path;
}
