/*
 * Turns changes in a component's own flag, its object's activity and its removal into callbacks in
 * a fixed order. Refresh compares what should run with IsRunning and acts only on a difference,
 * handing a component that begins to run to the Lifecycle, which calls Start later. Retire passes
 * through Refresh once more, so that OnDisable precedes OnDestroy.
 */
namespace Tavrin.Platform;

// The engine's side of a component: its state, and the guarded calls into its callbacks.
public abstract partial class Component
{
    /// <summary>
    /// Stays true while the component is switched off, so switching it on again bypasses the start
    /// queue and OnStart is not repeated.
    /// </summary>
    bool started;

    protected Component() => Overrides = CallbackTable.OverriddenBy(GetType());

    internal Callback Overrides { get; }

    /// <summary>The per-frame lists that hold this component. They drop it lazily, once it has stopped running.</summary>
    internal Callback Listed { get; set; }

    internal int Order => CreationOrder;

    internal bool IsCreated { get; private set; }

    internal bool IsDestroyed { get; private set; }

    internal bool HasRoutines { get; set; }

    /// <summary>Brings the component in line with its own flag and its object's, raising whatever callbacks that takes.</summary>
    internal void Refresh()
    {
        if (IsDestroyed) return;
        if (Owner.IsActive && !IsCreated)
        {
            // Set before the call because OnCreate may change Enabled, which re-enters Refresh and
            // would otherwise create the component again.
            IsCreated = true;
            Log.Guard(this, static c => c.OnCreate());
        }

        if (!Owner.IsActive && HasRoutines) StopRoutines();

        // Worked out after OnCreate, which may have changed the flag. A disabled component on an
        // active object gets false here, equal to IsRunning, so it is created but not enabled.
        bool shouldRun = enabled && Owner.IsActive && !IsDestroyed;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Engine.Current.Lifecycle.Admit(this, started);
            Log.Guard(this, static c => c.OnEnable());
        }
        else
        {
            Log.Guard(this, static c => c.OnDisable());
        }
    }

    internal void Start()
    {
        if (started) return;
        started = true;
        Log.Guard(this, static c => c.OnStart());
    }

    internal void Retire()
    {
        if (IsDestroyed) return;
        // Sets the field, as the property would call Refresh at once, even for a component that
        // was never created.
        enabled = false;
        if (IsCreated)
        {
            Refresh();
            Log.Guard(this, static c => c.OnDestroy());
        }

        // Set only now, so that the component still passes Exists during OnDisable and OnDestroy.
        IsDestroyed = true;
        // Refresh leaves routines alone while the object is active, so removing a single component
        // has to end them here.
        if (HasRoutines) StopRoutines();
    }

    /// <summary>
    /// Trigger callbacks need other and pointer callbacks need pointer. An exception ends in the
    /// log, so the caller's loop goes on to the next component.
    /// </summary>
    internal void Raise(Callback callback, Collider? other = null, in Collision collision = default, PointerEvent? pointer = null)
    {
        try
        {
            switch (callback)
            {
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.TriggerEnter: OnTriggerEnter(other!); break;
                case Callback.TriggerStay: OnTriggerStay(other!); break;
                case Callback.TriggerExit: OnTriggerExit(other!); break;
                case Callback.CollisionEnter: OnCollisionEnter(collision); break;
                case Callback.CollisionStay: OnCollisionStay(collision); break;
                case Callback.CollisionExit: OnCollisionExit(collision); break;
                case Callback.PointerDown: OnPointerDown(pointer!); break;
                case Callback.PointerUp: OnPointerUp(pointer!); break;
                case Callback.PointerClick: OnPointerClick(pointer!); break;
                case Callback.PointerDrag: OnPointerDrag(pointer!); break;
                case Callback.PointerEnter: OnPointerEnter(pointer!); break;
                case Callback.PointerExit: OnPointerExit(pointer!); break;
                case Callback.BecameVisible: OnBecameVisible(); break;
                case Callback.BecameInvisible: OnBecameInvisible(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
