using System.Reflection;

namespace Tavrin.Platform;

/// <summary>How a record class appears in a save file.</summary>
/// <param name="ClassName">Without the namespace; a nested class is Outer+Inner.</param>
/// <param name="Members">The public fields, in the order of their declaration.</param>
public sealed record RecordLayout(string ClassName, IReadOnlyList<FieldInfo> Members)
{
    static readonly Dictionary<Type, RecordLayout> Known = [];

    public static RecordLayout Of(Type type)
    {
        if (Known.TryGetValue(type, out var layout)) return layout;
        var members = type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken).ToList();
        if (members.Find(field => field.FieldType != typeof(int) && field.FieldType != typeof(bool[])) is { } odd)
            throw new NotSupportedException($"{type.Name}.{odd.Name} is neither an int nor an array of bool.");
        return Known[type] = new RecordLayout(NameOf(type), members);
    }

    static string NameOf(Type type) => type.DeclaringType is { } outer ? $"{NameOf(outer)}+{type.Name}" : type.Name;
}
