using System.Formats.Nrbf;
using System.IO;
using System.Reflection;

namespace Tavrin.Platform;

/// <summary>
/// Reads a record from an MS-NRBF stream. The caller names the type, never the stream, so a forged file can do no more than fail.
/// Members are matched by name: unknown ones are ignored, and missing ones keep the record's defaults.
/// </summary>
public static class InfoReader
{
    /// <exception cref="FormatException">The bytes are not a stream that holds this record.</exception>
    public static T Read<T>(byte[] bytes) where T : class, new()
    {
        var layout = RecordLayout.Of(typeof(T));
        if (Decode(bytes) is not ClassRecord root || root.TypeName.FullName != layout.ClassName)
            throw new FormatException($"The file does not hold a {layout.ClassName}.");

        var record = new T();
        foreach (var member in layout.Members)
            if (root.HasMember(member.Name)) member.SetValue(record, ValueOf(root, member, bytes.Length));
        return record;
    }

    static SerializationRecord Decode(byte[] bytes) => Guarded(() => NrbfDecoder.Decode(new MemoryStream(bytes)));

    static object? ValueOf(ClassRecord root, FieldInfo member, int fileLength) => Guarded(() => root.GetRawValue(member.Name)) switch
    {
        int number when !member.FieldType.IsArray => number,
        null when member.FieldType.IsArray => null,
        SZArrayRecord<bool> array when member.FieldType.IsArray && array.Length <= fileLength => array.GetArray(),
        _ => throw new FormatException($"The member {member.Name} has the wrong type."),
    };

    // The decoder answers damaged input with exceptions of many kinds, and documents only some of them.
    static TResult Guarded<TResult>(Func<TResult> decode)
    {
        try
        {
            return decode();
        }
        catch (Exception exception)
        {
            throw new FormatException(exception.Message, exception);
        }
    }
}
