using System.Reflection;

namespace Tavrin.Platform;

/// <summary>The callbacks that a component only receives if it overrides them. Each is named after its <c>On...</c> method.</summary>
[Flags]
enum Callback
{
    None = 0,
    PhysicsStep = 1 << 0,
    Frame = 1 << 1,
    LateFrame = 1 << 2,
    TriggerEnter = 1 << 3,
    TriggerStay = 1 << 4,
    TriggerExit = 1 << 5,
    CollisionEnter = 1 << 6,
    CollisionStay = 1 << 7,
    CollisionExit = 1 << 8,
    PointerDown = 1 << 9,
    PointerUp = 1 << 10,
    PointerClick = 1 << 11,
    PointerDrag = 1 << 12,
    PointerEnter = 1 << 13,
    PointerExit = 1 << 14,
    PointerScroll = 1 << 15,
    BecameVisible = 1 << 16,
    BecameInvisible = 1 << 17,
}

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
