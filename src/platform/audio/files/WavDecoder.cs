/*
 * Decodes WAV data on demand. The constructor takes the layout from the "fmt " chunk, then finds
 * "data" and keeps its byte bounds. After that the file's own position is the play position:
 * MoveTo sets it and Decode advances it, so nothing else may move the stream.
 */
using System.Buffers.Binary;
using System.IO;

namespace Tavrin.Platform;

/// <summary>Reads whole-number and floating-point WAV straight from the file, since a song held in memory would take some 80 MB.</summary>
sealed class WavDecoder : FileDecoder
{
    const int WholeNumbers = 1, FloatingPoint = 3, Extensible = 0xFFFE;
    const int RiffHeaderBytes = 12, SubFormatOffset = 24;

    readonly Stream file;
    readonly long start, end;
    readonly int sampleBytes;
    readonly bool isFloat;

    public WavDecoder(Stream file) : base(file)
    {
        this.file = file;
        var reader = new BinaryReader(file);
        // At most 26 bytes are needed, up to the sub-format, which is read only for the extensible
        // encoding.
        byte[] format = reader.ReadBytes((int)Math.Min(FindChunk(reader, "fmt "u8), SubFormatOffset + sizeof(ushort)));
        int encoding = Word(format, 0) == Extensible ? Word(format, SubFormatOffset) : Word(format, 0);
        Channels = Word(format, 2);
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(format.AsSpan(4));
        sampleBytes = Word(format, 14) / 8;
        isFloat = encoding == FloatingPoint;
        if ((encoding, sampleBytes) is not ((WholeNumbers, >= 1 and <= 4) or (FloatingPoint, 4)))
            throw new InvalidDataException("This kind of WAV file is not supported.");

        long size = FindChunk(reader, "data"u8);
        start = file.Position;
        // A declared size that runs past the file is cut to what is there.
        end = Math.Min(start + size, file.Length);
    }

    public override int SampleRate { get; }

    public override int Channels { get; }

    public override long Frames => (end - start) / (sampleBytes * Channels);

    protected override void MoveTo(long frame) => file.Position = start + frame * sampleBytes * Channels;

    protected override int Decode(float[] samples)
    {
        // Counts single samples, not frames; it reaches 0 at the end of the data, which ends the
        // stream.
        int count = (int)Math.Min(samples.Length, (end - file.Position) / sampleBytes);
        Span<byte> word = stackalloc byte[sizeof(int)];
        for (int i = 0; i < count; i++)
        {
            // Read into the top of a 32-bit word, every width has the same scale. Only 8-bit samples are unsigned.
            file.ReadExactly(word[^sampleBytes..]);
            // Flipping the top bit centres unsigned samples: byte 128 becomes 0 and byte 0 becomes
            // -1.
            int bits = BinaryPrimitives.ReadInt32LittleEndian(word) ^ (sampleBytes == 1 ? int.MinValue : 0);
            samples[i] = isFloat ? BitConverter.Int32BitsToSingle(bits) : bits / (float)int.MaxValue;
        }

        return count;
    }

    static int Word(byte[] bytes, int offset) => BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(offset));

    /// <summary>Moves to the content of a chunk and returns its size.</summary>
    static long FindChunk(BinaryReader reader, ReadOnlySpan<byte> name)
    {
        // Each search restarts at the first chunk, so chunk order does not matter.
        reader.BaseStream.Position = RiffHeaderBytes;
        while (true)
        {
            bool found = name.SequenceEqual(reader.ReadBytes(name.Length));
            // Past the last chunk this throws, which ends the loop.
            long size = reader.ReadUInt32();
            if (found) return size;
            // Chunks are padded to even length: size 5 skips 6 bytes.
            reader.BaseStream.Position += size + size % 2;
        }
    }
}
