/*
 * Turns a record into bytes in one forward pass: a preamble, the class description, the member
 * values, then the arrays those values refer to. RecordLayout supplies the member order that
 * names, types and values share. Arrays are not written inline: WriteValues leaves a numbered
 * reference, and WriteArrays must later hand out the same numbers in the same order.
 */
using System.IO;

namespace Tavrin.Platform;

/// <summary>Writes a record as an MS-NRBF stream.</summary>
public static class InfoWriter
{
    public const string LibraryName = "Tavrin";

    const int RootId = 1, LibraryId = 2, FirstArrayId = 3, NoHeader = -1, MajorVersion = 1, MinorVersion = 0;

    enum Record : byte { Header = 0, Class = 5, Reference = 9, Null = 10, End = 11, Library = 12, PrimitiveArray = 15 }

    enum Shape : byte { Primitive = 0, PrimitiveArray = 7 }

    enum Primitive : byte { Boolean = 1, Int32 = 8 }

    public static byte[] Write(object record)
    {
        var layout = RecordLayout.Of(record.GetType());
        var values = layout.Members.Select(member => member.GetValue(record)).ToList();

        using var bytes = new MemoryStream();
        using var stream = new BinaryWriter(bytes);
        WritePreamble(stream);
        WriteClass(stream, layout);
        WriteValues(stream, values);
        // OfType skips ints and nulls, so the arrays left are just those that were given a
        // reference.
        WriteArrays(stream, values.OfType<bool[]>());
        stream.Write((byte)Record.End);
        return bytes.ToArray();
    }

    static void WritePreamble(BinaryWriter stream)
    {
        Begin(stream, Record.Header, RootId, NoHeader, MajorVersion, MinorVersion);
        Begin(stream, Record.Library, LibraryId);
        stream.Write(LibraryName);
    }

    /// <summary>
    /// Three parallel lists, each in layout order: names, shapes, then the primitive each member is
    /// or contains. The closing id ties the class to the library declared in the preamble.
    /// </summary>
    static void WriteClass(BinaryWriter stream, RecordLayout layout)
    {
        Begin(stream, Record.Class, RootId);
        stream.Write(layout.ClassName);
        stream.Write(layout.Members.Count);
        foreach (var member in layout.Members) stream.Write(member.Name);
        foreach (var member in layout.Members) stream.Write((byte)(member.FieldType.IsArray ? Shape.PrimitiveArray : Shape.Primitive));
        foreach (var member in layout.Members) stream.Write((byte)(member.FieldType.IsArray ? Primitive.Boolean : Primitive.Int32));
        stream.Write(LibraryId);
    }

    /// <summary>
    /// Values 7, an array, null and another array become a bare 7, reference 3, a null record and
    /// reference 4. Null uses up no id, which keeps the count in step with WriteArrays.
    /// </summary>
    static void WriteValues(BinaryWriter stream, List<object?> values)
    {
        int arrayId = FirstArrayId;
        foreach (object? value in values)
        {
            if (value is int number) stream.Write(number);
            else if (value is null) Begin(stream, Record.Null);
            else Begin(stream, Record.Reference, arrayId++);
        }
    }

    static void WriteArrays(BinaryWriter stream, IEnumerable<bool[]> arrays)
    {
        int arrayId = FirstArrayId;
        foreach (bool[] array in arrays)
        {
            Begin(stream, Record.PrimitiveArray, arrayId++, array.Length);
            stream.Write((byte)Primitive.Boolean);
            foreach (bool element in array) stream.Write(element);
        }
    }

    /// <summary>
    /// One byte for the record type, then four little-endian bytes per number: a reference to 3 is
    /// 09 03 00 00 00.
    /// </summary>
    static void Begin(BinaryWriter stream, Record record, params ReadOnlySpan<int> numbers)
    {
        stream.Write((byte)record);
        foreach (int number in numbers) stream.Write(number);
    }
}
