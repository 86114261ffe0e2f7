using System.Collections;
using System.Reflection;

namespace Tavrin.Tests;

/// <summary>Notes the kinds of component that the running scene holds, and those that its templates would build.</summary>
sealed class ComponentCensus
{
    public const BindingFlags OwnMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Templates hold templates (a guard's gun, its bullet, the bullet's sparks), and some hold themselves.</summary>
    const int DeepestTemplate = 4;

    readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);

    public HashSet<Type> Seen { get; } = [];

    public void CountScene()
    {
        foreach (var root in Scenes.Roots.ToList()) Count(root, depth: 0);
        visited.Clear();
    }

    void Count(SceneObject root, int depth)
    {
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
        {
            Seen.Add(component.GetType());

            // A stage's template sets the running city up for itself, so each stage is counted in a visit of its own.
            if (component is not (StageManager or StageRootLoader)) SearchFields(component, depth);
        }
    }

    void SearchFields(object holder, int depth)
    {
        for (var type = holder.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
            foreach (var field in type.GetFields(OwnMembers).Where(field => !field.FieldType.IsPrimitive))
                Search(field.GetValue(holder), depth);
    }

    void Search(object? value, int depth)
    {
        if (value is null or string or Component or SceneObject || !visited.Add(value)) return;
        if (value is Template template && depth < DeepestTemplate) Count(template(), depth + 1);
        else if (value is Template<Component> typed && depth < DeepestTemplate) Count(typed().Owner.Root, depth + 1);
        else if (value is IEnumerable<object> items and ICollection) SearchEach(items, depth);
        else if (value.GetType().Assembly == typeof(SceneNames).Assembly) SearchFields(value, depth);
    }

    void SearchEach(IEnumerable<object> items, int depth)
    {
        foreach (var item in items) Search(item, depth);
    }
}
