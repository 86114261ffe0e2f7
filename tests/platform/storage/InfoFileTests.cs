/*
 * Checks a writer and reader of .NET's binary serialization format against fixed bytes, against
 * the platform's own decoder and against damaged input. The tests share one sample, written once
 * from a small record with a negative number, two arrays and a null.
 */
using System.Formats.Nrbf;
using System.IO;
using CsCheck;

namespace Tavrin.Tests;

public sealed class InfoFileTests
{
    static readonly byte[] Sample = InfoWriter.Write(new Kit { n = -2, a = [true, false], b = null, c = [true] });

    [Fact]
    public void TheStreamIsLaidOutByteForByte()
    {
        // Integers are little-endian, so -2 is 254, 255, 255, 255, and names carry their length
        // first, 17 for the class. The values refer to arrays 3 and 4 by id, and the arrays
        // themselves follow the class.
        byte[] expected =
        [
            0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0, // header
            12, 2, 0, 0, 0, 6, .. "Tavrin"u8, // library
            5, 1, 0, 0, 0, 17, .. "InfoFileTests+Kit"u8, 4, 0, 0, 0, 1, .. "n"u8, 1, .. "a"u8, 1, .. "b"u8, 1, .. "c"u8, // class
            0, 7, 7, 7, 8, 1, 1, 1, 2, 0, 0, 0, // member types, library id
            254, 255, 255, 255, 9, 3, 0, 0, 0, 10, 9, 4, 0, 0, 0, // values
            15, 3, 0, 0, 0, 2, 0, 0, 0, 1, 1, 0, 15, 4, 0, 0, 0, 1, 0, 0, 0, 1, 1, // arrays
            11,
        ];
        Assert.Equal(expected, Sample);

        var decoded = NrbfDecoder.DecodeClassRecord(new MemoryStream(Sample));
        Assert.Equal(-2, decoded.GetInt32("n"));
        Assert.Equal([true, false], ((SZArrayRecord<bool>)decoded.GetArrayRecord("a")!).GetArray());
    }

    [Fact]
    public void DamageIsEitherHarmlessOrAFormatError()
    {
        // Every shorter prefix, the empty one included, must give a format error and not a
        // half-filled record.
        for (int length = 0; length < Sample.Length; length++) Assert.Throws<FormatException>(() => InfoReader.Read<Kit>(Sample[..length]));

        Gen.Select(Gen.Int[0, Sample.Length - 1], Gen.Byte).Array[1, 4].Sample(edits =>
        {
            // Edits go to a fresh copy, since the sample is shared. A random byte may equal the
            // old one or alter only a value, so reading without an error is also accepted.
            byte[] damaged = [.. Sample];
            foreach (var (at, value) in edits) damaged[at] = value;
            Assert.True(Record.Exception(() => InfoReader.Read<Kit>(damaged)) is null or FormatException);
        }, iter: 2000, threads: 1);
    }

    sealed class Kit
    {
        public int n;
        public bool[]? a, b, c;
    }
}
