/*
 * Copies in two passes that share one map from originals to copies. The first builds all objects
 * and transforms; the second constructs each component, attaches it and then copies its public
 * settings. Every value passes through Remap, which turns references into the subtree towards the
 * copy and leaves those to scene objects outside it alone.
 */
using System.Collections;
using System.Reflection;

namespace Tavrin.Platform;

/// <summary>
/// Makes one copy of a subtree; see <see cref="SceneObject.Copy"/>. Each component is constructed anew and given the original's
/// settings, rather than cloned, because its private state ties it to the simulation, the mixer or the pointer.
/// </summary>
sealed class SubtreeCopier
{
    const BindingFlags Settings = BindingFlags.Instance | BindingFlags.Public;
    /// <summary>
    /// DeclaredOnly makes KeeperOf climb the base types itself, which is how it reaches their
    /// private fields. IgnoreCase lets a parameter speed match a property Speed.
    /// </summary>
    const BindingFlags OwnMembers = Settings | BindingFlags.NonPublic | BindingFlags.DeclaredOnly | BindingFlags.IgnoreCase;

    /// <summary>
    /// Keyed by identity, not equality. It also remembers components, so a second Copy of the same
    /// root needs a new copier.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public SceneObject Copy(SceneObject root)
    {
        // All objects must be in the map before any component is remapped, since a setting may
        // point to an object later in the tree.
        var copy = CopyObjects(root);
        foreach (var original in root.Subtree().SelectMany(member => member.Components))
            CopySettings(original, ((SceneObject)copies[original.Owner]).Add((Component)Remap(original)!));
        return copy;
    }

    /// <summary>What a constructor's argument was kept in: a captured parameter, or a field or property of the same name.</summary>
    static FieldInfo? KeeperOf(Type? type, ParameterInfo parameter) => type is null
        ? null
        : type.GetField($"<{parameter.Name}>P", OwnMembers) ?? type.GetField($"<{parameter.Name}>k__BackingField", OwnMembers)
            ?? type.GetField(parameter.Name!, OwnMembers) ?? KeeperOf(type.BaseType, parameter);

    SceneObject CopyObjects(SceneObject original)
    {
        var copy = new SceneObject(original.Name, original.Transform.LocalPosition) { Tag = original.Tag, Layer = original.Layer };
        (copy.Transform.LocalRotation, copy.Transform.LocalScale) = (original.Transform.LocalRotation, original.Transform.LocalScale);
        copy.SetActive(original.ActiveSelf);
        (copies[original], copies[original.Transform]) = (copy, copy.Transform);
        foreach (var child in original.Children) copy.AddChild(CopyObjects(child));
        return copy;
    }

    Component Construct(Component original)
    {
        // Takes the constructor with the fewest parameters whose values can all be found again;
        // one without parameters always qualifies.
        var type = original.GetType();
        var constructor = type.GetConstructors(OwnMembers).OrderBy(candidate => candidate.GetParameters().Length)
            .FirstOrDefault(candidate => candidate.GetParameters().All(parameter => KeeperOf(type, parameter) is not null))
            ?? throw new InvalidOperationException($"{original} cannot be copied: it does not keep what it was constructed with.");
        object?[] arguments = [.. constructor.GetParameters().Select(parameter => Remap(KeeperOf(type, parameter)!.GetValue(original)))];
        return (Component)constructor.Invoke(arguments);
    }

    void CopySettings(Component original, Component copy)
    {
        foreach (var field in original.GetType().GetFields(Settings))
        {
            // The copy keeps its own signal and takes over only the wired listeners; those added
            // by code are left behind.
            if (field.GetValue(original) is SignalBase signal) CopyWiring(signal, (SignalBase)field.GetValue(copy)!);
            else field.SetValue(copy, Remap(field.GetValue(original)));
        }

        foreach (var property in original.GetType().GetProperties(Settings))
        {
            if (property.PropertyType.IsAssignableTo(typeof(SignalBase)))
                CopyWiring((SignalBase)property.GetValue(original)!, (SignalBase)property.GetValue(copy)!);
            else if (property.GetSetMethod() is not null && !property.IsDefined(typeof(NotCopiedAttribute)))
                property.SetValue(copy, Remap(property.GetValue(original)));
        }
    }

    void CopyWiring(SignalBase original, SignalBase copy) => copy.Wired = (Delegate[])Remap(original.Wired)!;

    /// <summary>
    /// The order of the cases matters: a known copy is reused before a component is constructed, so
    /// one that was needed early as a constructor argument is not made twice. Arrays and lists are
    /// duplicated, so a list of a child and an outside object becomes a new list of the copied
    /// child and the same outside object. Anything else is shared with the original.
    /// </summary>
    object? Remap(object? value) => value switch
    {
        null => null,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Component component when copies.ContainsKey(component.Owner) => copies[component] = Construct(component),
        Delegate { Target: Component or SceneObject or Transform, HasSingleTarget: true } call =>
            Delegate.CreateDelegate(call.GetType(), Remap(call.Target), call.Method),
        Array { Rank: 1 } array => RemapItems((IList)array.Clone()),
        IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>) =>
            RemapItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        _ => value,
    };

    IList RemapItems(IList items)
    {
        // Overwrites the items in place, so it must be given a duplicate and not the original's
        // own collection.
        for (int i = 0; i < items.Count; i++) items[i] = Remap(items[i]);
        return items;
    }
}
