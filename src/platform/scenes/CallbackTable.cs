using System.Reflection;

namespace Tavrin.Platform;

/// <summary>Which callbacks each kind of component overrides, so that it is called for those alone.</summary>
static class CallbackTable
{
    static readonly Dictionary<Type, Callback> Known = [];

    public static Callback OverriddenBy(Type type)
    {
        if (Known.TryGetValue(type, out var overridden)) return overridden;
        foreach (var callback in Enum.GetValues<Callback>())
        {
            var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic);
            if (method is not null && method.DeclaringType != typeof(Component)) overridden |= callback;
        }

        return Known[type] = overridden;
    }
}
