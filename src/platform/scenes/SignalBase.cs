namespace Tavrin.Platform;

/// <summary>
/// An event with two kinds of listener: those wired by the scene, which stay, and those added by code, which can be removed.
/// A listener that belongs to something destroyed is skipped; one that throws is logged and the rest still run.
/// </summary>
public abstract class SignalBase
{
    // Replaced rather than changed, so that a listener may add or remove listeners while the signal is being raised.
    private protected Delegate[] wired = [], added = [];

    public int ListenerCount => wired.Length + added.Length;

    internal Delegate[] Wired
    {
        get => wired;
        set => wired = value;
    }

    private protected void RemoveListener(Delegate listener) => added = Array.FindAll(added, other => other != listener);

    private protected static void Call<T>(Delegate[] listeners, T value)
    {
        foreach (var listener in listeners)
        {
            if (listener.Target is Component { IsDestroyed: true } or SceneObject { IsDestroyed: true }) continue;
            try
            {
                if (listener is Action plain) plain();
                else ((Action<T>)listener)(value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener.Target);
            }
        }
    }
}
