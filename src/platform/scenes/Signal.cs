/*
 * Gives signals their typed listeners, with no argument or with one value. Raise runs wired
 * listeners before added ones.
 */
namespace Tavrin.Platform;

/// <inheritdoc/>
public sealed class Signal : SignalBase
{
    public void Wire(params Action[] listeners) => wired = [.. wired, .. listeners];

    public void Add(Action listener) => added = [.. added, listener];

    /// <summary>Makes this the only listener added by code; those wired by the scene stay.</summary>
    public void Replace(Action listener) => added = [listener];

    /// <summary>
    /// Drops every equal entry, so a listener added twice is gone after one call.
    /// </summary>
    public void Remove(Action listener) => RemoveListener(listener);

    public void Raise()
    {
        // The 0 is a filler that an Action never receives. A listener added by a wired one still
        // runs in this raise, because added is read afterwards.
        Call(wired, 0);
        Call(added, 0);
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase
{
    public void Wire(params Action<T>[] listeners) => wired = [.. wired, .. listeners];

    public void Add(Action<T> listener) => added = [.. added, listener];

    public void Remove(Action<T> listener) => RemoveListener(listener);

    public void Raise(T value)
    {
        Call(wired, value);
        Call(added, value);
    }
}
