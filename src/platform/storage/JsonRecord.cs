/*
 * Converts records through one shared set of serializer options, whose modifier strips everything
 * but fields from each type's description, so writing and reading agree on the members. Read
 * reports bad text as a FormatException, and TryRead turns that exception into false.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tavrin.Platform;

/// <summary>Compact JSON for plain records: their public fields in declaration order, enumerations as numbers, Persian unescaped.</summary>
public static class JsonRecord
{
    /// <summary>
    /// A null in a field annotated as non-nullable is refused, which Read reports as a
    /// FormatException.
    /// </summary>
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    public static string Write<T>(T record) where T : class => JsonSerializer.Serialize(record, Options);

    /// <summary>Suits <see cref="DataFolder.ReadText{T}"/>: <c>Files.ReadText(name, JsonRecord.Read&lt;Choice&gt;)</c>.</summary>
    /// <exception cref="FormatException">The text is not such a record.</exception>
    public static T Read<T>(string json) where T : class
    {
        try
        {
            // The text "null" is valid JSON and deserializes to null, so it needs its own refusal.
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new FormatException("The record is null.");
        }
        catch (JsonException exception)
        {
            throw new FormatException(exception.Message, exception);
        }
    }

    /// <summary>
    /// Only a FormatException becomes false; others, such as that for a null text, reach the
    /// caller.
    /// </summary>
    public static bool TryRead<T>(string json, [NotNullWhen(true)] out T? record) where T : class
    {
        try
        {
            record = Read<T>(json);
            return true;
        }
        catch (FormatException)
        {
            record = null;
            return false;
        }
    }

    static void KeepFieldsOnly(JsonTypeInfo type)
    {
        // Backwards, because a removal shifts the later entries down: going forwards, removing
        // entry 1 would move entry 2 into its place and skip it.
        for (int i = type.Properties.Count - 1; i >= 0; i--)
            if (type.Properties[i].AttributeProvider is not FieldInfo) type.Properties.RemoveAt(i);
    }
}
