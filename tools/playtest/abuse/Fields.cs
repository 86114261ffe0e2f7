using System.Reflection;

namespace Tavrin.Playtest;

/// <summary>Looking inside objects, for checks that must hold for every type there is.</summary>
static class Fields
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every instance field, private and inherited ones too.</summary>
    public static IEnumerable<FieldInfo> Of(Type? type) => type is null ? [] : type.GetFields(Own).Concat(Of(type.BaseType));
}
