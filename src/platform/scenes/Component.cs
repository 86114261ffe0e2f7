namespace Tavrin.Platform;

/// <summary>One job done for a <see cref="SceneObject"/>. Public members are its settings; the engine calls the rest.</summary>
public abstract partial class Component
{
    bool enabled = true;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null) Refresh();
        }
    }

    /// <summary>Enabled, on an active object in the running scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Among components that come to life together, lower numbers are created first.</summary>
    protected virtual int CreationOrder => 0;

    public T? Get<T>() where T : class => Owner.Get<T>();

    public bool HasTag(string tag) => Owner.Tag == tag;

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void Remove() => Engine.Current.Lifecycle.MarkForDestruction(this);

    /// <summary>Runs a routine up to its first wait. It ends when this component is destroyed or its object deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Engine.Current.Scheduler.Start(this, steps);

    public void StopRoutines() => Engine.Current.Scheduler.StopRoutines(this);

    /// <summary>Calls a method once after some game time, even if the component is disabled by then.</summary>
    public void CallAfter(float seconds, Action method) => Engine.Current.Scheduler.Schedule(this, method, seconds, interval: 0);

    public void CallEvery(float interval, Action method, float firstAfter = 0) =>
        Engine.Current.Scheduler.Schedule(this, method, firstAfter, interval);

    /// <summary>Cancels the timed calls of one method, given by <c>nameof</c>, or all of them.</summary>
    public void CancelCalls(string? method = null) => Engine.Current.Scheduler.CancelCalls(this, method);

    public override string ToString() => $"{GetType().Name} on '{Owner?.Path}'";

    /// <summary>The first time its object is active, after all its settings are made; also when the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Before its first frame, when everything that came to life with it has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionStay(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    protected virtual void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Goes to the element that got the pointer down, wherever the pointer is by then.</summary>
    protected virtual void OnPointerUp(PointerEvent pointer) { }

    protected virtual void OnPointerClick(PointerEvent pointer) { }

    protected virtual void OnPointerDrag(PointerEvent pointer) { }

    protected virtual void OnPointerEnter(PointerEvent pointer) { }

    protected virtual void OnPointerExit(PointerEvent pointer) { }

    /// <summary>The renderer on this object has come into a camera's view.</summary>
    protected virtual void OnBecameVisible() { }

    protected virtual void OnBecameInvisible() { }
}
